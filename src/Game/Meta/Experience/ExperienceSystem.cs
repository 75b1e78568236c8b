using Tovik.Game.App.Events;
using Tovik.Game.Meta.Missions;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Meta.Experience;

/// <summary>The player's experience and level. Only the total is saved; the level follows from it.</summary>
public sealed class ExperienceSystem : Singleton<ExperienceSystem>
{
    /// <summary>The picture of experience and the levels it brings, apart from the stars that levels of play give.</summary>
    public const string Picture = "up-arrow";

    private const int TestKeyExperience = 100;

    // csharpier-ignore
    private static readonly Milestones Milestones = new("experience", "exp",
        100, 500, 1000, 2500, 5000, 7500, 10000, 12500, 15000, 17500,
        20000, 30000, 40000, 50000, 60000, 70000, 80000, 90000, 100000);

    public event Action? OnExperienceChanged;
    public event Action<int>? OnLevelUp;

    public GameEvent OnLevelCompleted { get; } = new();

    /// <summary>The level last announced. It lags behind <see cref="Standing"/> while a level-up is held back.</summary>
    public int Level { get; private set; } = 1;

    /// <summary>The booking of the chest of the level last reached, which its screens pay.</summary>
    public int? OwedChest { get; private set; }

    /// <summary>The announcement hands the booking to the chest that it opens.</summary>
    public int? TakeOwedChest()
    {
        int? owed = OwedChest;
        OwedChest = null;
        return owed;
    }

    public int experiencePoint => Saves.Core.Data.ExpeirencePoint;
    public LevelStanding Standing => LevelStanding.Of(experiencePoint);

    /// <param name="canShowUI">When off, a level-up waits for the next gain that may show it.</param>
    public void AddExperience(int value, bool canShowUI)
    {
        Log.Info($"AddExperience {value}");
        int before = Standing.Level;
        LiveOpsManager.Existing?.MyProfile?.Properties.ExperiencePoint += value;
        Saves.Core.Data.ExpeirencePoint = int.CreateSaturating((long)experiencePoint + value);
        Saves.Core.SaveData();
        if (Standing.Level != before)
            BookChest(reachedWhileWaiting: Level != before);
        OnExperienceChanged?.Invoke();
        if (canShowUI && Standing.Level != Level)
        {
            Level = Standing.Level;
            LevelCompleted();
        }
        Outside.Analytics.SetPlayerExperience(experiencePoint);
        Milestones.ReportNext(experiencePoint);
    }

    /// <summary>
    /// The chest is owed from the moment the level is reached, even while its announcement waits. Levels that wait
    /// together are announced together, with one chest: the one of the newest level.
    /// </summary>
    private void BookChest(bool reachedWhileWaiting)
    {
        if (reachedWhileWaiting && OwedChest is int waiting)
            Saves.Pending.Settle(waiting);
        OwedChest = LevelUpChest.Book(Standing.Level);
    }

    protected override void OnCreated() => Level = Standing.Level;

    protected override void OnStarted()
    {
        Outside.Analytics.SetPlayerExperience(experiencePoint);
        Outside.Analytics.SetPlayerLevel(Level);
        Outside.Analytics.SetSoftCurrency(Saves.Core.Data.TotalCoin);
    }

    protected override void OnFrame()
    {
        if (Input.TestKeyElsewhere(Key.Space))
            AddExperience(TestKeyExperience, canShowUI: true);
    }

    private void LevelCompleted()
    {
        const string eventName = "experience_level_complete";
        MissionSystem.Existing?.DOMission(MissionType.Level, Level);
        Outside.Vendor.LogEvent(eventName, new EventData { ["level"] = Level });
        AttributionEventTokens.Track("level_complete", new() { ["level"] = $"{Level}" });
        new VexaCustomGameEvent(eventName, new EventData { ["level"] = Level }).Fire();
        Outside.Analytics.LevelUp("experience_level_up", new EventData { ["Level"] = Level });
        Outside.Analytics.SetPlayerLevel(Level);
        OnLevelCompleted.TriggerEvent();
        OnLevelUp?.Invoke(Level);
        LiveOpsManager.Existing?.MyProfile?.Properties.ExperienceLevel += 1;
    }
}
