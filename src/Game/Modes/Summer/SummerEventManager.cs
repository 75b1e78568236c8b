using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Modes.Summer.Screens;
using Tovik.Game.Play.Header;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Modes.Summer;

/// <summary>Plays the summer level that the event is at, on a rectangle or on a shaped board.</summary>
public sealed class SummerEventManager(Scene scene, LevelSO level) : LevelManager(scene, level, SummerVariant.Level)
{
    private const string MissionType = "summer_event_mode";

    /// <summary>Under the title, between the goals' card and the moves' card.</summary>
    private const float BarTop = 118;

    private SummerEventInGameUI? summerBar;

    public static SummerEventManager? Existing => Current as SummerEventManager;

    /// <summary>On a shaped board every served cake counts for the pass too, where the pass collects cakes.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        Delivery.Served += _ =>
        {
            if (!Table.Board.Topology.HasLines)
                BattlePasManager.Existing?.OnCollectCake(1);
        };
    }

    public override string FailedText => $"Summer {Event.ShownLevel} FAILED!";

    protected override (string Type, string Name, int Attempt)? Mission =>
        (MissionType, $"summer_event_{Event.ShownLevel}", Event.AttemptsAtCurrentLevel);

    protected override GameMode Mode => GameMode.SummerEvent;
    protected override string Title => $"Summer {Event.ShownLevel}";

    private static SummerEventSystem Event => SummerEventSystem.Instance;

    /// <summary>A board is only loaded for a level that exists; the last one stands in should that ever fail.</summary>
    public static void BuildScene(Scene scene) =>
        scene.Host(new SummerEventManager(scene, Event.GetCurrentLevelData() ?? Event.Levels[^1]));

    public void LogMissionAbandoned() => Report(PlayEvent.Abandon, Goals.GetScore());

    public override void StartLevel()
    {
        base.StartLevel();
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.BoosterUse);
    }

    public override void Restart()
    {
        base.Restart();
        showInterstitial("hardModeLevelRefresh");
    }

    /// <summary>Leaving a summer level goes back to the event's map.</summary>
    public override void Exit()
    {
        HideBanner();
        GameModeManager.Instance.Unload(GameMode.SummerEvent, onComplete: SummerEventMap.Open);
    }

    public override void Abandon()
    {
        LogMissionAbandoned();
        Exit();
        showInterstitial("HardModeHome");
    }

    public override void StartOver()
    {
        LogMissionAbandoned();
        base.StartOver();
    }

    public override void ShowFailedPopup(bool outOfMoves) => Ui.Show<SummerEventLevelFailedController>().SetUI(this);

    public override void ShowBanner() => adsManager.Existing?.showBanner("DailyChallenge_banner");

    /// <summary>The summer bar joins the level's header for this level, under its title.</summary>
    protected override void ChooseLayout(InGameUIController header)
    {
        header.DailyChalangeOnParents();
        summerBar ??= LevelHeader.Current.Add(new SummerEventInGameUI().At(Anchors.Top, 0, BarTop));
    }

    protected override void OnDestroyed()
    {
        summerBar?.Destroy();
        base.OnDestroyed();
    }

    protected override void OnLevelSetUp()
    {
        Event.CountAttempt();
        Report(PlayEvent.Start, score: null);
    }

    protected override void OnLevelWon(int starCount)
    {
        Report(PlayEvent.Complete, starCount);
        int coins = SummerEventSystem.IsPrizeLevel(activeLevelSO) ? 0 : Event.GetCoinReward();
        Ui.Show<SummerEventLevelCompleteUI>().SetUI(activeLevelSO, coins);
    }
}
