using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Events;

/// <summary>
/// Plays the level that a seasonal event is at, on a rectangle or on a shaped board, with the event's bar in the
/// level's header. Leaving goes back to the event's map; on a shaped board every served cake counts for the pass.
/// </summary>
public abstract class EventLevelManager<TBar>(Scene scene, LevelSO level, LevelVariant variant)
    : LevelManager(scene, level, variant)
    where TBar : Widget, new()
{
    /// <summary>
    /// Under the title, between the tabs of the cards below it. It stands a little left of the middle, where its icon
    /// overhangs the count, so that it keeps its distance from both tabs.
    /// </summary>
    private const float BarShift = -20;

    public override string FailedText => $"{LevelName} {Event.ShownLevel} FAILED!";

    protected override string Title => $"{LevelName} {Event.ShownLevel}";

    /// <summary>The event's bar in the level's header, once the layout is chosen.</summary>
    protected TBar? Bar { get; private set; }

    protected abstract IEventSystem Event { get; }

    /// <summary>The event's word before the level's number: "Summer 12".</summary>
    protected abstract string LevelName { get; }

    protected override OfferPlacement? StartPlacement => OfferPlacement.BoosterUse;

    /// <summary>An event's hearts are asked for as a level starts; its header leaves and restarts without them.</summary>
    public override bool HeaderAsksAHeart => false;

    /// <summary>The header's restart replays the level at once.</summary>
    public override bool RestartAsks => false;

    /// <summary>Starting again replays the same level, at no ticket.</summary>
    public override void Restart()
    {
        base.Restart();
        OfferInterstitial("hardModeLevelRefresh");
    }

    /// <summary>Leaving an event's level goes back to the event's map.</summary>
    public override void Exit()
    {
        HideBanner();
        GameModeManager.Instance.Unload(Mode, onComplete: OpenMap);
    }

    public override void Abandon()
    {
        LogMissionAbandoned();
        Exit();
        OfferInterstitial("HardModeHome");
    }

    public override void StartOver()
    {
        LogMissionAbandoned();
        base.StartOver();
    }

    public override void ShowBanner() => adsManager.Existing?.showBanner("DailyChallenge_banner");

    /// <summary>Opens the event's map, once the level's scene is gone.</summary>
    protected abstract void OpenMap();

    /// <summary>Shows the event's level-complete popup for the level just won.</summary>
    protected abstract void ShowWon();

    /// <summary>A cake served on a shaped board, after the pass has counted it.</summary>
    protected virtual void OnShapedServe() { }

    /// <summary>On a shaped board every served cake counts for the pass too, where the pass collects cakes.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        Delivery.Served += _ =>
        {
            if (Table.Board.Topology.HasLines)
                return;
            BattlePasManager.Existing?.OnCollectCake(1);
            OnShapedServe();
        };
    }

    protected override void ChooseLayout(InGameUIController header)
    {
        header.EventOnParents();
        FrameBelowTheBar();
    }

    /// <summary>
    /// The event's bar joins the level's header for this level, under its title; the cards below it stand lower, and
    /// the board below them. The board takes that frame as the level is set up, before it is seen, or it would jump
    /// down as the header comes in over it.
    /// </summary>
    private void FrameBelowTheBar()
    {
        Bar ??= LevelHeader.Current.UnderTitle.Add(new TBar().At(Anchors.Top, BarShift, 0));
        Table.Board.HeaderReach = LevelHeader.Current.Reach;
    }

    protected override void OnDestroyed()
    {
        Bar?.Destroy();
        base.OnDestroyed();
    }

    protected override void OnLevelSetUp()
    {
        FrameBelowTheBar();
        Event.CountAttempt();
        Report(PlayEvent.Start, score: null);
    }

    protected override void OnLevelWon(int starCount)
    {
        Report(PlayEvent.Complete, starCount);
        ShowWon();
    }
}
