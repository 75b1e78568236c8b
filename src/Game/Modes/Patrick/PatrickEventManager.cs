using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Modes.Patrick.Screens;
using Tovik.Game.Play.Header;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Modes.Patrick;

/// <summary>Plays the clover level that the event is at; every cake served on a shaped board earns clovers.</summary>
public sealed class PatrickEventManager(Scene scene, LevelSO level) : LevelManager(scene, level, PatrickVariant.Level)
{
    private const string MissionType = "patrick_event_mode";
    private const string BonusMissionPrefix = "hard_mode_";

    /// <summary>Under the title, between the goals' card and the moves' card.</summary>
    private const float BarTop = 118;

    private PatrickEventInGameUI? _eventInGameUI;

    public static PatrickEventManager? Existing => Current as PatrickEventManager;

    /// <summary>The cakes served on a shaped board in this try.</summary>
    public int CloverCakes { get; private set; }

    /// <summary>The clovers that this try has earned.</summary>
    public int Clovers => CloverCakes * TrackPoints.PerCake;

    public override string FailedText => $"Patrick {Event.ShownLevel} FAILED!";

    protected override (string Type, string Name, int Attempt)? Mission =>
        (MissionType, GetMissionName(), Event.AttemptsAtCurrentLevel);

    protected override GameMode Mode => GameMode.PatrickEvent;
    protected override string Title => $"Patrick {Event.ShownLevel}";

    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    /// <summary>A board is only loaded for a level that exists; the last one stands in should that ever fail.</summary>
    public static void BuildScene(Scene scene) =>
        scene.Host(new PatrickEventManager(scene, Event.GetCurrentLevelData() ?? Event.Levels[^1]));

    /// <summary>The reports name the level as the bonus levels name theirs, by the bonus level the player is at.</summary>
    public static string GetMissionName() => $"{BonusMissionPrefix}{HardModeSystem.Instance.GetLevelNumber()}";

    public void LogMissionAbandoned() => Report(PlayEvent.Abandon, Goals.GetScore());

    /// <summary>On a shaped board every served cake earns clovers; a rectangle earns none.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        Delivery.Served += _ =>
        {
            if (Table.Board.Topology.HasLines)
                return;
            BattlePasManager.Existing?.OnCollectCake(1);
            _eventInGameUI?.OnCollectCake(1);
            CloverCakes++;
        };
    }

    public override void StartLevel()
    {
        base.StartLevel();
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.BoosterUse);
    }

    /// <summary>Starting again replays the same level, at no ticket.</summary>
    public override void Restart()
    {
        base.Restart();
        showInterstitial("hardModeLevelRefresh");
    }

    /// <summary>Leaving a clover level goes back to the event's map.</summary>
    public override void Exit()
    {
        HideBanner();
        GameModeManager.Instance.Unload(GameMode.PatrickEvent, onComplete: PatrickEventMap.Open);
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

    public override void ShowFailedPopup(bool outOfMoves) => Ui.Show<PatrickEventLevelFailedController>().SetUI(this);

    public override void ShowBanner() => adsManager.Existing?.showBanner("DailyChallenge_banner");

    /// <summary>The clover bar joins the level's header for this level, under its title.</summary>
    protected override void ChooseLayout(InGameUIController header)
    {
        header.DailyChalangeOnParents();
        _eventInGameUI ??= LevelHeader.Current.Add(new PatrickEventInGameUI().At(Anchors.Top, 0, BarTop));
    }

    protected override void OnDestroyed()
    {
        _eventInGameUI?.Destroy();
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
        int coins = PatrickEventSystem.IsMilestone(Event.CurrentLevel + 1) ? 0 : Event.GetCoinReward();
        Ui.Show<PatrickEventLevelCompleteUI>().SetUI(activeLevelSO, coins);
    }
}
