using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Events;

/// <summary>
/// A seasonal event: a map of levels played for tickets, joined at a player level, with a reward track of its own and
/// one encrypted profile. Who has joined, the level to play next, the tickets and their daily top-up live here; each
/// event says what its track counts and what it adds on top.
/// </summary>
public abstract class EventSystem<TSelf, TProfile> : Singleton<TSelf>, IPassEvent, IEventSystem
    where TSelf : EventSystem<TSelf, TProfile>
    where TProfile : EventProfile, new()
{
    /// <summary>What a won level pays, before the needle multiplies it.</summary>
    public const int LevelCoins = 40;

    private TProfile? profile;

    /// <summary>Today's id, written anew only when the UTC day turns, so that the open map's look costs nothing.</summary>
    private (DateTime Day, string Id) today;

    /// <summary>The tries at each level in this run, for the reports; the event keeps no count of its own.</summary>
    private readonly Dictionary<int, int> attempts = [];

    protected EventSystem(string levelPool, LevelVariant variant) =>
        Levels = Modes.Levels.Files.LevelPool.Load(levelPool, variant.Goals);

    public List<LevelSO> Levels { get; }

    public bool HasInit { get; private set; }
    public bool HasJoined => Profile.HasJoined;
    public int CurrentLevel => Profile.CurrentLevel;
    public int TicketCount => Profile.TicketCount;
    public bool IsComplete => Profile.IsComplete;

    public abstract BattlePassData BattlePassData { get; }

    IReadOnlyList<int> IPassEvent.ItemRequireds => Thresholds;

    public bool CanAutoShowTutorial => HasJoined && !Profile.HasShowTutorial;

    public virtual bool CanAccessToEvent => HasJoined && !IsComplete && !Profile.IsExpire;

    /// <summary>The track's points, which the level header shows.</summary>
    public int CloverCount => BattlePassData.Data.currentStarCount;

    public bool NeedRefreshTicket => Profile.LastDayIdUpdateFreeTicket != TodayId;

    /// <summary>The number of the level to play next, or of the last one once all are won.</summary>
    public virtual int ShownLevel => Math.Min(CurrentLevel, Levels.Count);

    public int AttemptsAtCurrentLevel => attempts.GetValueOrDefault(CurrentLevel);

    /// <summary>The points needed from the start to reach each row of the track, first entry 0.</summary>
    protected abstract IReadOnlyList<int> Thresholds { get; }

    /// <summary>The key of the event's encrypted entry.</summary>
    protected abstract string EntryKey { get; }

    /// <summary>The tutorial, the map and the board of this event.</summary>
    protected abstract (UIType Tutorial, UIType Map, GameMode Mode) Screens { get; }

    protected TProfile Profile => profile ??= LoadProfile();

    protected static BattlePasManager? Pass => BattlePasManager.Existing;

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

    public LevelSO? GetLevelData(int level) => level >= 1 && level <= Levels.Count ? Levels[level - 1] : null;

    public LevelSO? GetCurrentLevelData() => GetLevelData(CurrentLevel);

    public int GetCoinReward() => LevelCoins;

    public void CountAttempt() => attempts[CurrentLevel] = AttemptsAtCurrentLevel + 1;

    /// <summary>
    /// Today's free tickets, if they are due, and what the event notes beside them; saved only when they change. They
    /// are looked at as the game starts, as the player joins, and as the map opens and while it is open: a day that
    /// turns during a level or on the main screen brings its tickets once the map is seen again.
    /// </summary>
    public void OnRefreshFreeTicket()
    {
        TProfile data = Profile;
        bool changed = EventTickets.Refill(ref data.TicketCount, ref data.LastDayIdUpdateFreeTicket, TodayId);
        changed |= NoteWithTickets(data);
        if (changed)
            Save();
    }

    public bool OnUsedTicket() => Change(data => EventTickets.Spend(ref data.TicketCount));

    public void AddTicket(int count) => Change(data => data.TicketCount += count);

    public void OnShowTutorial() => Change(data => data.HasShowTutorial = true);

    public void ShowTutorial() => Ui.Show(Screens.Tutorial);

    /// <summary>Entering the map makes the event's track the active one, ready to count, for a player who joined just now too.</summary>
    public void OnRefreshProgressBar()
    {
        if (!HasInit || !HasJoined || Pass is not { } pass)
            return;
        pass.SetActiveBattlePass(this);
        OnTrackActivated(pass);
    }

    /// <summary>Leaves the main screen for the board of the level to play next.</summary>
    public void PlayLevel()
    {
        Ui.Hide(UIType.InGameUI);
        Ui.Hide(UIType.MainScreenUI);
        Ui.Hide(Screens.Map);
        GameModeManager.Instance.Load(Screens.Mode);
    }

    protected override void OnDestroyed()
    {
        if (ExperienceSystem.Existing is { } experience)
            experience.OnLevelUp -= onLevelUp;
    }

    /// <summary>
    /// Reads the profile, sets the track's targets again (the configuration has just written the track without them),
    /// and joins the player whose level is already high enough.
    /// </summary>
    protected void StartEvent()
    {
        _ = Profile;
        ReplaceData();
        HasInit = true;
        if (HasJoined)
            OnRefreshFreeTicket();
        onLevelUp(ExperienceSystem.Instance.Level);
        ExperienceSystem.Instance.OnLevelUp += onLevelUp;
    }

    /// <summary>Whether a player at this level joins the event.</summary>
    protected abstract bool Opens(int level);

    /// <summary>What the event writes on its track beyond the rows' targets, before the track is saved.</summary>
    protected abstract void DressTrack(BattlePass pass);

    /// <summary>Called once the track is saved with its targets.</summary>
    protected virtual void OnTrackReplaced() { }

    /// <summary>Opens the track for a player who joins now, between the first level and the day's tickets.</summary>
    protected abstract void OpenTrack();

    /// <summary>What the event keeps up to date each time the tickets are looked at; answers whether it changed.</summary>
    protected virtual bool NoteWithTickets(TProfile data) => false;

    /// <summary>Called once the event's track has become the active one.</summary>
    protected virtual void OnTrackActivated(BattlePasManager pass) { }

    /// <summary>A won level moves the event on; the last one completes it.</summary>
    protected void MoveOn() =>
        Change(data =>
        {
            data.CurrentLevel++;
            data.IsComplete |= data.CurrentLevel > Levels.Count;
        });

    protected bool Change(Func<TProfile, bool> change)
    {
        bool changed = change(Profile);
        if (changed)
            Save();
        return changed;
    }

    protected void Change(Action<TProfile> change)
    {
        change(Profile);
        Save();
    }

    protected void Save() => SaveDataHelper.SetJSONData(EntryKey, Profile);

    /// <summary>The track's rows follow the points: each row's target is the step to its threshold.</summary>
    protected void ReplaceData()
    {
        BattlePass pass = BattlePassData.Data;
        foreach ((int row, BattlePassReward reward) in pass.battlePassRewards.Take(Thresholds.Count - 1).Index())
            reward.targetStarCount = Thresholds[row + 1] - Thresholds[row];
        DressTrack(pass);
        BattlePassData.SaveData();
        OnTrackReplaced();
    }

    private void onLevelUp(int level)
    {
        if (HasJoined || !Opens(level))
            return;
        Profile.HasJoined = true;
        unlockEventNow();
        Pass?.RefreshProgressBar();
    }

    /// <summary>Joining starts the first level with the day's tickets, and opens the event's track.</summary>
    private void unlockEventNow()
    {
        Profile.CurrentLevel = 1;
        Profile.HasShowTutorial = false;
        OpenTrack();
        OnRefreshFreeTicket();
        Save();
    }

    /// <summary>An entry that cannot be read is kept aside by the helper; a missing one is written at once.</summary>
    private TProfile LoadProfile()
    {
        bool stored = StoredSettings.Has(EntryKey);
        TProfile loaded = SaveDataHelper.GetJSONData(EntryKey, new TProfile());
        loaded.Mend();
        if (!stored || !StoredSettings.Has(EntryKey))
            SaveDataHelper.SetJSONData(EntryKey, loaded);
        return loaded;
    }
}
