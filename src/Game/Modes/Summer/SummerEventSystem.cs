using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Levels;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Modes.Summer;

/// <summary>
/// The summer event: who has joined, the level to play next, the tickets and their daily top-up, the card packs and
/// the six cake packs that they fill. The screens and the board change the event only through this.
/// </summary>
public sealed class SummerEventSystem : Singleton<SummerEventSystem>, IPassEvent
{
    public const string ProfileKey = "pf_summer_event_profile";
    public const string LevelPool = "summer";
    public const int CakePacks = 6;

    /// <summary>What a won level pays, before the needle multiplies it.</summary>
    public const int LevelCoins = 40;

    /// <summary>The summer pass's points at which each of its rows is reached, from nothing to all 90 levels won.</summary>
    // csharpier-ignore
    public static readonly int[] ItemRequireds =
        [0, 5, 10, 15, 25, 30, 35, 45, 60, 75, 85, 100, 110, 125, 135, 150, 160, 175, 200, 210, 225, 235, 250, 275, 300,
         325, 350, 375, 400, 425, 450];

    /// <summary>The cards that fill each cake pack.</summary>
    public static readonly int[] ItemRequiredsGacha = [30, 30, 30, 50, 50, 60];

    private SummerEventProfile? profile;

    /// <summary>Today's id, written anew only when the UTC day turns, so that the heartbeat's look costs nothing.</summary>
    private (DateTime Day, string Id) today;

    /// <summary>The tries at each level in this run, for the reports; the event keeps no count of its own.</summary>
    private readonly Dictionary<int, int> attempts = [];

    public List<LevelSO> Levels { get; } = Modes.Levels.Files.LevelPool.Load(LevelPool, SummerVariant.Level.Goals);

    public bool HasInit { get; private set; }
    public bool HasJoined => Profile.HasJoined;
    public int CurrentLevel => Profile.CurrentLevel;
    public int TicketCount => Profile.TicketCount;
    public int GachaCount => Profile.GachaCount;
    public IReadOnlyList<int> CakePackCounts => Profile.CakePackCounts;
    public bool IsComplete => Profile.IsComplete;

    public BattlePassData BattlePassData => Saves.SummerPass;

    IReadOnlyList<int> IPassEvent.ItemRequireds => ItemRequireds;
    public bool CanAutoShowTutorial => HasJoined && !Profile.HasShowTutorial;

    public bool CanAccessToEvent =>
        HasJoined && !IsComplete && !Profile.IsExpire && !BattlePassData.Data.battlePassEnded;

    /// <summary>The summer pass's points, which the level header shows.</summary>
    public int CloverCount => BattlePassData.Data.currentStarCount;

    public bool NeedRefreshTicket => Profile.LastDayIdUpdateFreeTicket != TodayId;

    /// <summary>The number of the level to play next, or of the last one once all are won.</summary>
    public int ShownLevel => Math.Min(CurrentLevel, Levels.Count);

    private SummerEventProfile Profile => profile ??= LoadProfile();

    private string TodayId
    {
        get
        {
            DateTime day = Clock.UtcNow.Date;
            if (day != today.Day)
                today = (day, EventTickets.DayId(day));
            return today.Id;
        }
    }

    /// <summary>The player's level opens the event once it reaches the summer pass's.</summary>
    private int LevelUnlock => BattlePassData.Data.LevelUnlock;

    private static BattlePasManager? Pass => BattlePasManager.Existing;

    public LevelSO? GetLevelData(int level) => level >= 1 && level <= Levels.Count ? Levels[level - 1] : null;

    public LevelSO? GetCurrentLevelData() => GetLevelData(CurrentLevel);

    /// <summary>A level that pays a spin of the prize machine.</summary>
    public static bool IsPrizeLevel(LevelSO? level) => level?.gachaChance == 1;

    public int GetCoinReward() => LevelCoins;

    public int AttemptsAtCurrentLevel => attempts.GetValueOrDefault(CurrentLevel);

    public void CountAttempt() => attempts[CurrentLevel] = AttemptsAtCurrentLevel + 1;

    /// <summary>Today's free tickets, if they are due, and the pass's end as it stands; saved only when they change.</summary>
    public void OnRefreshFreeTicket()
    {
        SummerEventProfile data = Profile;
        bool changed = EventTickets.Refill(ref data.TicketCount, ref data.LastDayIdUpdateFreeTicket);
        bool ended = BattlePassData.Data.battlePassEnded;
        changed |= data.IsExpire != ended;
        data.IsExpire = ended;
        if (changed)
            Save();
    }

    public bool OnUsedTicket() => Change(data => EventTickets.Spend(ref data.TicketCount));

    public void AddTicket(int count) => Change(data => data.TicketCount += count);

    /// <summary>Card packs from the pass, a pack or a grant.</summary>
    public void AddGachaTicket(int count) => Change(data => data.GachaCount += count);

    public bool UseGachaTicket() => Change(data => EventTickets.Spend(ref data.GachaCount));

    public void OnShowTutorial() => Change(data => data.HasShowTutorial = true);

    public void ShowTutorial() => Ui.Show(UIType.SummerEventTutorial);

    /// <summary>Entering the map makes the summer track the active one, ready to count, for a player who joined just now too.</summary>
    public void OnRefreshProgressBar()
    {
        if (!HasInit || !HasJoined || Pass is not { } pass)
            return;
        pass.SetActiveBattlePass(this);
        pass.RefreshProgressBar();
    }

    /// <summary>A won level moves the event on; the last one completes it.</summary>
    public void OnLevelComplete() =>
        Change(data =>
        {
            data.CurrentLevel++;
            data.IsComplete |= data.CurrentLevel > Levels.Count;
        });

    /// <summary>Leaves the main screen for the board of the level to play next.</summary>
    public void PlayLevel()
    {
        Ui.Hide(UIType.InGameUI);
        Ui.Hide(UIType.MainScreenUI);
        Ui.Hide(UIType.SummerEventMap);
        GameModeManager.Instance.Load(GameMode.SummerEvent);
    }

    public bool IsCakePackFull(int index) =>
        index >= 0 && index < CakePacks && Profile.CakePackCounts[index] >= ItemRequiredsGacha[index];

    public bool AllCakeIsFull() => Enumerable.Range(0, CakePacks).All(IsCakePackFull);

    /// <summary>The packs that the five cards of one opened card pack go to: five different packs while six are open.</summary>
    public List<int> GenerateCakePackCounts() =>
        CardDeal.Draw([.. Enumerable.Range(0, CakePacks).Where(pack => !IsCakePackFull(pack))]);

    /// <summary>Adds cards to a pack that is not full; the card that fills it unlocks its summer cake, once.</summary>
    public bool AddCakePack(int index, int count)
    {
        if (index < 0 || index >= CakePacks || IsCakePackFull(index))
            return false;
        Profile.CakePackCounts[index] += count;
        if (IsCakePackFull(index) && CakeManager.Instance.GetSummerCakeByIndex(index) is { } cake)
            CakeManager.Instance.UnlockCakeWithScriptableObject(cake, addScore: true);
        Save();
        return true;
    }

    public int GetCakePackCount(int index) => Profile.CakePackCounts.ElementAtOrDefault(index);

    protected override void OnStarted()
    {
        Pass?.Event = this;
        Init();
        onLevelUp(ExperienceSystem.Instance.Level);
        ExperienceSystem.Instance.OnLevelUp += onLevelUp;
    }

    protected override void OnDestroyed()
    {
        if (ExperienceSystem.Existing is { } experience)
            experience.OnLevelUp -= onLevelUp;
    }

    /// <summary>The free tickets are looked at on the heartbeat too, so that a day that turns is seen anywhere.</summary>
    protected override void OnFrame()
    {
        if (HasJoined && NeedRefreshTicket)
            OnRefreshFreeTicket();
    }

    private void Init()
    {
        _ = Profile;
        replaceData();
        HasInit = true;
        if (HasJoined)
            OnRefreshFreeTicket();
    }

    /// <summary>The summer pass is the event's reward track: its rows follow the points of the won levels.</summary>
    private void replaceData()
    {
        BattlePass pass = BattlePassData.Data;
        foreach ((int row, BattlePassReward reward) in pass.battlePassRewards.Take(ItemRequireds.Length - 1).Index())
            reward.targetStarCount = ItemRequireds[row + 1] - ItemRequireds[row];
        pass.isUnlock = pass.winCountMode = true;
        BattlePassData.timeData.Activate();
        BattlePassData.SaveData();
        Pass?.RefreshProgressBar();
    }

    private void onLevelUp(int level)
    {
        if (HasJoined || level < LevelUnlock)
            return;
        Profile.HasJoined = true;
        unlockEventNow();
        Pass?.RefreshProgressBar();
    }

    /// <summary>Joining starts the first level with the day's tickets, and opens the summer pass.</summary>
    private void unlockEventNow()
    {
        Profile.CurrentLevel = 1;
        Profile.HasShowTutorial = false;
        BattlePassData.Data.isActive = true;
        BattlePassData.Data.hasClaimBonusBankReward = false;
        Pass?.UnlockBattlePass();
        Pass?.SaveInit();
        replaceData();
        OnRefreshFreeTicket();
        Save();
    }

    /// <summary>An entry that cannot be read is kept aside by the helper; a missing one is written at once.</summary>
    private static SummerEventProfile LoadProfile()
    {
        bool stored = StoredSettings.Has(ProfileKey);
        SummerEventProfile loaded = SaveDataHelper.GetJSONData(ProfileKey, new SummerEventProfile()).Mended();
        if (!stored || !StoredSettings.Has(ProfileKey))
            SaveDataHelper.SetJSONData(ProfileKey, loaded);
        return loaded;
    }

    private bool Change(Func<SummerEventProfile, bool> change)
    {
        bool changed = change(Profile);
        if (changed)
            Save();
        return changed;
    }

    private void Change(Action<SummerEventProfile> change)
    {
        change(Profile);
        Save();
    }

    private void Save() => SaveDataHelper.SetJSONData(ProfileKey, Profile);
}
