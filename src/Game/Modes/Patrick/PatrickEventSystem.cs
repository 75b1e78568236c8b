using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Data.Remote;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// The clover event: who has joined, the level to play next, the tickets and their daily top-up, and the milestone
/// packs. Its reward track is the clover pass, filled by the cakes served on shaped boards. The screens and the board
/// change the event only through this.
/// </summary>
public sealed class PatrickEventSystem()
    : EventSystem<PatrickEventSystem, PatrickEventProfile>(LevelPool, PatrickVariant.Level)
{
    public const string ProfileKey = "pf_patrick_event_profile";
    public const string LevelPool = "patrick";

    /// <summary>The player level at which the event is joined, as the home page's button tells.</summary>
    public const int JoinLevel = 4;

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

    public override BattlePassData BattlePassData => Saves.PatrickPass;

    /// <summary>The number of the level to play next, from the first before joining to the last once all are won.</summary>
    public override int ShownLevel => Math.Clamp(CurrentLevel, 1, Levels.Count);

    protected override IReadOnlyList<int> Thresholds => ItemRequireds;

    protected override string EntryKey => ProfileKey;

    protected override (UIType Tutorial, UIType Map, GameMode Mode) Screens =>
        (UIType.PatrickEventTutorial, UIType.PatrickEventMap, GameMode.PatrickEvent);

    /// <summary>The level to play next follows a milestone: levels 10, 20 and 30 were just won.</summary>
    public static bool IsMilestone(int currentLevel) => currentLevel > 1 && currentLevel % MilestoneEvery == 1;

    /// <summary>
    /// A won level moves the event on, the last one completes it, and a milestone's pack is given with it, so that
    /// one frame saves the win and its prize.
    /// </summary>
    /// <returns>Whether the win was a milestone.</returns>
    public bool OnLevelComplete()
    {
        MoveOn();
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

    protected override void OnStarted()
    {
        StartEvent();
        // The clover pass's key writes the track without its targets, and without them every row reads as reached.
        RemoteConfigInit.Instance.Loaded += ReplaceData;
        // The engine chooses the clover pass at the start only when the summer pass is not open beside it.
        if (Pass is { } pass && TrackChoice.Choose(pass.battlePassDatas, Clock.LocalNow) == BattlePassData)
            pass.Event = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (RemoteConfigInit.Existing is { } config)
            config.Loaded -= ReplaceData;
    }

    protected override bool Opens(int level) => Wakes && level >= JoinLevel;

    /// <summary>
    /// The clover pass counts served cakes, its first row is free, and it runs once the player has joined. A track
    /// left with no targets would read as done before a single cake.
    /// </summary>
    protected override void DressTrack(BattlePass pass)
    {
        if (pass.battlePassRewards.Count > 0)
            pass.battlePassRewards[0].targetStarCount = 0;
        pass.collectableCakeMode = true;
        pass.isUnlock = HasJoined;
        if (HasJoined)
            BattlePassData.timeData.Activate();
    }

    protected override void OpenTrack()
    {
        BattlePassData.Data.hasClaimBonusBankReward = false;
        ReplaceData();
        Pass?.UnlockBattlePass();
    }
}
