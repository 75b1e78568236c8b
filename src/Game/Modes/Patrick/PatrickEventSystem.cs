using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Summer;

namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// The clover event: who has joined, the level to play next, the tickets and their daily top-up, and the milestone
/// packs. Its reward track is the clover pass, filled by the cakes served on shaped boards. The screens and the board
/// change the event only through this.
/// </summary>
public sealed class PatrickEventSystem : Singleton<PatrickEventSystem>, IPassEvent
{
    public const string ProfileKey = "pf_patrick_event_profile";
    public const string LevelPool = "patrick";

    /// <summary>The player level at which the event is joined, as the home page's button tells.</summary>
    public const int JoinLevel = 4;

    /// <summary>What a won level pays, before the needle multiplies it.</summary>
    public const int LevelCoins = 40;

    /// <summary>Every tenth level pays boosters and tickets in place of coins.</summary>
    public const int MilestoneEvery = 10;

    /// <summary>Of each milestone booster.</summary>
    public const int MilestoneBoosters = 3;

    public const int MilestoneTickets = 2;

    /// <summary>The boosters of a milestone pack, in the order they are given.</summary>
    public static readonly ItemType[] MilestonePack =
    [
        ItemType.breakerBooster,
        ItemType.replaceBooster,
        ItemType.refreshBooster,
    ];

    /// <summary>The clovers at which each row of the clover pass is reached, from nothing on.</summary>
    // csharpier-ignore
    public static readonly int[] ItemRequireds =
        [0, 60, 130, 204, 314, 446, 587, 738, 893, 1100, 1319, 1589, 1878, 2132, 2398, 2670, 2939, 3214, 3497, 3796,
         4140, 4484, 4832, 5190, 5558, 5926, 6298, 6536, 6872, 7250, 7580];

    /// <summary>The event ships awake: the player joins at <see cref="JoinLevel"/>. Off, nobody joins.</summary>
    public static readonly bool Wakes = true;

    private PatrickEventProfile? profile;
    private DateTime todayStart;
    private string todayId = "";

    /// <summary>The tries at each level in this run, for the reports; the event keeps no count of its own.</summary>
    private readonly Dictionary<int, int> attempts = [];

    public List<LevelSO> Levels { get; } = Modes.Levels.Files.LevelPool.Load(LevelPool, PatrickVariant.Level.Goals);

    public bool HasInit { get; private set; }
    public bool HasJoined => Profile.HasJoined;
    public int CurrentLevel => Profile.CurrentLevel;
    public int TicketCount => Profile.TicketCount;
    public bool IsComplete => Profile.IsComplete;

    public BattlePassData BattlePassData => Saves.PatrickPass;

    IReadOnlyList<int> IPassEvent.ItemRequireds => ItemRequireds;
    public bool CanAutoShowTutorial => HasJoined && !Profile.HasShowTutorial;
    public bool CanAccessToEvent => HasJoined && !IsComplete && !Profile.IsExpire;

    /// <summary>The clover pass's points.</summary>
    public int CloverCount => BattlePassData.Data.currentStarCount;

    public bool NeedRefreshTicket => Profile.LastDayIdUpdateFreeTicket != TodayId;

    /// <summary>The number of the level to play next, or of the last one once all are won.</summary>
    public int ShownLevel => Math.Clamp(CurrentLevel, 1, Levels.Count);

    private PatrickEventProfile Profile => profile ??= LoadProfile();

    /// <summary>Written anew only when the UTC day turns, so that the heartbeat's look allocates nothing.</summary>
    private string TodayId
    {
        get
        {
            if (Clock.UtcNow.Date != todayStart)
                (todayStart, todayId) = (Clock.UtcNow.Date, EventTickets.Today);
            return todayId;
        }
    }

    private static BattlePasManager? Pass => BattlePasManager.Existing;

    public LevelSO? GetLevelData(int level) => level >= 1 && level <= Levels.Count ? Levels[level - 1] : null;

    public LevelSO? GetCurrentLevelData() => GetLevelData(CurrentLevel);

    public int GetCoinReward() => LevelCoins;

    /// <summary>The level to play next follows a milestone: levels 10, 20 and 30 were just won.</summary>
    public static bool IsMilestone(int currentLevel) => currentLevel > 1 && currentLevel % MilestoneEvery == 1;

    public int AttemptsAtCurrentLevel => attempts.GetValueOrDefault(CurrentLevel);

    public void CountAttempt() => attempts[CurrentLevel] = AttemptsAtCurrentLevel + 1;

    /// <summary>Today's free tickets, if they are due; saved only when they change.</summary>
    public void OnRefreshFreeTicket()
    {
        PatrickEventProfile data = Profile;
        if (EventTickets.Refill(ref data.TicketCount, ref data.LastDayIdUpdateFreeTicket))
            Save();
    }

    public bool OnUsedTicket()
    {
        bool spent = EventTickets.Spend(ref Profile.TicketCount);
        if (spent)
            Save();
        return spent;
    }

    public void AddTicket(int count)
    {
        Profile.TicketCount += count;
        Save();
    }

    public void OnShowTutorial()
    {
        Profile.HasShowTutorial = true;
        Save();
    }

    public void ShowTutorial() => Ui.Show(UIType.PatrickEventTutorial);

    /// <summary>
    /// A won level moves the event on, the last one completes it, and a milestone's pack is given with it, so that
    /// one frame saves the win and its prize.
    /// </summary>
    /// <returns>Whether the win was a milestone.</returns>
    public bool OnLevelComplete()
    {
        Profile.CurrentLevel++;
        Profile.IsComplete |= Profile.CurrentLevel > Levels.Count;
        Save();
        bool milestone = IsMilestone(CurrentLevel);
        if (milestone)
            AddMilestoneRewards();
        return milestone;
    }

    /// <summary>Three of each milestone booster and two tickets.</summary>
    public void AddMilestoneRewards()
    {
        foreach (ItemType booster in MilestonePack)
        {
            BoosterData holder = Saves.Booster(booster);
            holder.Data.Count += MilestoneBoosters;
            holder.SaveData();
        }
        AddTicket(MilestoneTickets);
    }

    /// <summary>Entering the map makes the clover pass the active track, ready to count the cakes.</summary>
    public void OnRefreshProgressBar()
    {
        if (HasInit && HasJoined && Pass is { } pass)
            pass.SetActiveBattlePass(this);
    }

    /// <summary>Leaves the main screen for the board of the level to play next.</summary>
    public void PlayLevel()
    {
        Ui.Hide(UIType.InGameUI);
        Ui.Hide(UIType.MainScreenUI);
        Ui.Hide(UIType.PatrickEventMap);
        GameModeManager.Instance.Load(GameMode.PatrickEvent);
    }

    protected override void OnStarted()
    {
        Init();
        onLevelUp(ExperienceSystem.Instance.Level);
        ExperienceSystem.Instance.OnLevelUp += onLevelUp;
        // The engine chooses an opened track in its order, where the clover pass comes before the summer pass.
        if (Pass is { } pass && TrackChoice.Choose(pass.battlePassDatas, Clock.LocalNow) == BattlePassData)
            pass.Event = this;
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

    /// <summary>The configuration has just written the clover pass with no targets: they are set again here.</summary>
    private void Init()
    {
        _ = Profile;
        replaceData();
        HasInit = true;
        if (HasJoined)
            OnRefreshFreeTicket();
    }

    /// <summary>
    /// The clover pass's rows follow the clovers: each row's target is the step to its threshold, the first free. A
    /// track left with no targets would read as done before a single cake.
    /// </summary>
    private void replaceData()
    {
        BattlePass pass = BattlePassData.Data;
        foreach ((int row, BattlePassReward reward) in pass.battlePassRewards.Take(ItemRequireds.Length - 1).Index())
            reward.targetStarCount = ItemRequireds[row + 1] - ItemRequireds[row];
        if (pass.battlePassRewards.Count > 0)
            pass.battlePassRewards[0].targetStarCount = 0;
        pass.collectableCakeMode = true;
        pass.isUnlock = HasJoined;
        if (HasJoined)
            BattlePassData.timeData.Activate();
        BattlePassData.SaveData();
    }

    private void onLevelUp(int level)
    {
        if (!Wakes || HasJoined || level < JoinLevel)
            return;
        Profile.HasJoined = true;
        unlockEventNow();
    }

    /// <summary>Joining starts the first level with the day's tickets, and opens the clover pass.</summary>
    private void unlockEventNow()
    {
        Profile.CurrentLevel = 1;
        Profile.HasShowTutorial = false;
        BattlePassData.Data.hasClaimBonusBankReward = false;
        replaceData();
        Pass?.UnlockBattlePass();
        OnRefreshFreeTicket();
        Save();
        Pass?.RefreshProgressBar();
    }

    /// <summary>An entry that cannot be read is kept aside by the helper; a missing one is written at once.</summary>
    private static PatrickEventProfile LoadProfile()
    {
        bool stored = StoredSettings.Has(ProfileKey);
        PatrickEventProfile loaded = SaveDataHelper.GetJSONData(ProfileKey, new PatrickEventProfile()).Mended();
        if (!stored || !StoredSettings.Has(ProfileKey))
            SaveDataHelper.SetJSONData(ProfileKey, loaded);
        return loaded;
    }

    private void Save() => SaveDataHelper.SetJSONData(ProfileKey, Profile);
}
