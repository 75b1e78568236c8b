using Tovik.Game.Ads.AdFree;
using Tovik.Game.Ads.Shield;
using Tovik.Game.App.Events;
using Tovik.Game.App.Flights;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Boosters;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Header;

/// <summary>What frames every board: a header above it and the booster bar below it. Each mode shows its own parts.</summary>
public sealed class InGameUIController : UIController
{
    public const float RailButton = 100;
    private const float RailInset = 16;
    private const float RailsTop = 180;

    /// <summary>
    /// Narrow enough for a line of three of the rails' buttons on either side of it, with the turbo badge that stands
    /// out past its left end, and wide enough for a target of five figures between that badge and the cake.
    /// </summary>
    private const float BarWidth = 352;

    /// <summary>Three of the rails' buttons; a fourth on a side begins a second line.</summary>
    private const float RailLine = 3 * RailButton + 2 * HeaderRail.Gap;

    /// <summary>
    /// Room under the rails' last line for the counters and timers that stand out below its buttons. A single line, even
    /// one as tall as the daily goal's, then reaches no further than the board's usual top; a second line frames the
    /// board lower.
    /// </summary>
    private const float RoomBelowRails = 40;

    /// <summary>
    /// The turbo badge at the bar's left end stands out past it into the room between the bar and a line of three full
    /// tiles, and in over the bar no further than the figures of a five-figure target begin.
    /// </summary>
    private const float BadgeSide = 48;
    private const float BadgeIn = 14;

    /// <summary>Low enough that a target of five figures fits between the turbo badge and the cake at that width.</summary>
    private const float BarHeight = 52;
    private const float BoostersAbove = -112;

    private readonly CakeProgress progress = new(BarWidth, BarHeight);
    private readonly HighScoreTxtController bestScore = new();
    private readonly Badge sliderX2Object = new Badge("x2", Tone.Orange, BadgeSide)
        .Pinned(Anchors.Left, BadgeIn)
        .Hidden();
    private readonly AdShieldButton adShieldButton = new();
    private readonly CoinButton buyCoin;
    private readonly IconButton missionsButton;

    // The shop clicks as it opens.
    private readonly IconButton noAds = new("No Ads", Theme.Icon("no-ads"), Tone.Purple, OfferAdRemoval, RailButton)
    {
        Silent = true,
    };
    private bool offersAdRemoval = true;
    private readonly Widget gameHeader;
    private readonly HeaderRail rightSide = new(RailLine, flushRight: true);

    public InGameUIController()
        : base(UIType.InGameUI, ScreenLayer.Board)
    {
        buyCoin = new CoinButton(GoToShop) { Silent = true };
        missionsButton = new IconButton("Missions", Theme.Icon("bullseye"), Tone.Purple, GoToMissions, RailButton)
        {
            Silent = true,
        };
        var topRow = new HeaderRow(
            new ExperienceSystemProgress(),
            buyCoin,
            new GameButton(GoToLeaderBoard, bestScore) { Name = "Leaderboard", Silent = true },
            new IconButton("Pause", GlyphArt.Pause, Tone.Blue, () => Ui.Show(UIType.PausedUI))
        );
        gameHeader = new Widget(
            topRow,
            new Column(Score, progress.With(sliderX2Object)) { Spacing = 8 }.At(Anchors.Top, 0, 156),
            LeftRail
                .With(missionsButton.With(new NotificationDotController(Badges.Current.Missions)))
                .At(Anchors.TopLeft, RailInset, RailsTop),
            rightSide.With(RightRail, Counters).At(Anchors.TopRight, -RailInset, RailsTop)
        ).Stretched();
        EventBoosters = new EventBoosterBtnController(GameBoosters);
        this.With(
            gameHeader,
            JourneyHeader.Hidden(),
            GameBoosters.At(Anchors.Bottom, 0, BoostersAbove),
            EventBoosters.At(Anchors.Bottom, 0, BoostersAbove).Hidden()
        );
        Add(noAds.At(Anchors.BottomLeft, 28, -146));
        Add(adShieldButton.At(Anchors.BottomRight, -16, -136));
        // There is no banner during ad-free time, so its bubble takes the banner's place.
        Add(new NoAdsTimeBubbleController().At(Anchors.Bottom, 0, -18));
    }

    public ScoreController Score { get; } = new(54);

    /// <summary>Lines of three small buttons on either side of the endless game's progress bar.</summary>
    public HeaderRail LeftRail { get; } = new(RailLine);

    public HeaderRail.Section RightRail { get; } = new();

    /// <summary>
    /// Counters at the right edge, beyond the buttons: the badges that stand out past their sides have the screen's
    /// margin there, and meet no button's corner. They share the buttons' last line where it has room.
    /// </summary>
    public HeaderRail.Section Counters { get; } = new();

    /// <summary>How far down the screen the endless game's header reaches, with the room it keeps under its rails.</summary>
    public float RailsReach => RailsTop + Math.Max(LeftRail.Size.Y, rightSide.Size.Y) + RoomBelowRails;

    public LevelHeader JourneyHeader { get; } = new();

    public BoosterBar GameBoosters { get; } = new();

    /// <summary>Takes the booster bar's place in the seasonal events' levels.</summary>
    public EventBoosterBtnController EventBoosters { get; }

    public Widget CoinIcon => buyCoin.Counter.Icon;

    public override void InitUI()
    {
        Channels.Current.onResumeEvent.AddListener(Show);
        Channels.Current.onCakeUnlockedEvent.AddListener(CheckNewCakeUnlockedUI);
    }

    public static void CheckNewCakeUnlockedUI()
    {
        UIType screen = Saves.Core.Data.newCakeUnlockActive ? UIType.CakeUnlockedUIV2 : UIType.CakeUnlockedUI;
        if (!Ui.IsShown(screen))
            Ui.Show(screen);
    }

    public void SetBestScoreText(int value) => bestScore.SetBestScoreText(value);

    public void SetProgress(int score, int nextScore, float value) => progress.SetProgress(score, nextScore, value);

    public void SetTargetCakeImage(Art picture) => progress.TargetCakeImage.Art = picture;

    public Widget GetProgressCakeTransform() => progress.TargetCakeImage;

    public void SetProgressX2Active(bool active) => sliderX2Object.Active = active;

    public void ObjectInteractableStatus(bool status) => Interactable = status;

    /// <summary>
    /// Out of sight and out of reach while a screen stands over the game, and back once it is gone. The header stays
    /// shown all the while, so the game still counts as under way.
    /// </summary>
    public void SetVisible(bool visible)
    {
        Alpha = visible ? 1 : 0;
        Interactable = visible;
    }

    /// <summary>Pauses the game and opens the shop over it.</summary>
    public static void BuyUiOpen()
    {
        Outside.Analytics.ShopEntered(source: "add coin");
        PauseForMenu().ShowShopPage(isInGame: true);
    }

    public static void GoToShop()
    {
        Report("click_go_shop");
        BuyUiOpen();
    }

    /// <summary>The endless game's layout.</summary>
    public void ChangeParentOn() => SetLayout(isEndless: true);

    public void DailyChalangeOnParents() => SetLayout(isEndless: false);

    /// <summary>
    /// The seasonal events' layout: the levels' header, boosters for a video in place of the bar, and no offer to
    /// remove ads over the event's board.
    /// </summary>
    public void EventOnParents()
    {
        SetLayout(isEndless: false);
        offersAdRemoval = false;
        EventBoosters.Active = true;
    }

    protected override void OnStarted() => UIHelper.ButtonScaleAnim(noAds, delayTime: 2, size: 0.09f);

    /// <summary>Ads can be removed on many screens that open over this one.</summary>
    protected override void OnFrame() => noAds.Active = offersAdRemoval && !Saves.Core.Data.NoAds;

    protected override void OnShown()
    {
        missionsButton.Active = Saves.Core.Data.missionsAvailable;
        adShieldButton.Checks();
        if (gsm.CurrentState == GameState.Stopped)
            Hide();
    }

    private void SetLayout(bool isEndless)
    {
        Alpha = 1;
        Interactable = true;
        offersAdRemoval = true;
        EventBoosters.Active = false;
        gameHeader.Active = isEndless;
        JourneyHeader.Active = !isEndless;
    }

    private static void GoToLeaderBoard()
    {
        Report("click_go_leaderboard");
        PauseForMenu().ShowLeaderBoardPage(isInGame: true);
    }

    private static void OfferAdRemoval() => PauseForMenu().ShowShopPage(isInGame: true);

    private static void GoToMissions() => PauseForMenu().ShowMissionPage(isInGame: true);

    private static MainScreenUiManager PauseForMenu()
    {
        gsm.MoveNext(GameCommand.Pause);
        return Ui.Get<MainScreenUiManager>();
    }

    private static void Report(string action) =>
        Outside.Analytics.UiInteraction(action, "in_game_header", "in_game", "header");
}
