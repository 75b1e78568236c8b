using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Game.Modes.Adventure.Screens;
using Tovik.Game.Play.Hearts;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>
/// The decoration page: the area under way over its garden, its countdown, the dots of its level path, the parts
/// of its decoration and a play button. The decoration is paid with brushes from the home page, so the play button
/// only asks for hearts and plays nothing. Its second tab lists the areas. Each showing runs the checks that open the
/// area's popups.
/// </summary>
public sealed partial class CakeDecorationMapController : PageScreen, ISettles
{
    public const int MapTab = 0;
    public const int CollectionTab = 1;
    private const float StripHeight = 140;
    private const float UnderHeader = 40;
    private const float BackSize = 100;

    private static readonly Color ActiveDot = Color.Rgb(0xffc62e);
    private static readonly Color PassiveDot = Color.Rgb(0xd8c8e8);

    private readonly TabBar tabController;
    private readonly IconButton backButton = new("Back", GlyphArt.Back, Tone.Blue, CloseButtonClick, BackSize);
    private readonly Widget[] pages;
    private readonly TitleRibbon AdventureName = new("", Tone.Pink, width: 700);
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 330, height: 84);
    private readonly AreasList areas = new(tellsFailures: true);

    public CakeDecorationMapController()
        : base(MainPage.CakeDecoration)
    {
        Padding = default;
        timeWriter = time.Attach(new TimeWriter(time.Label));
        dotsContoller = new DotsContoller(adventureData, ActiveDot, PassiveDot) { Spacing = 14 };
        playButton = new TextButton("PLAY LEVEL 1", Tone.Green, PlayButtonClick, height: 150)
        {
            Name = "PlayAreaLevel",
            Width = 640,
        };
        cakeActionButton = new TextButton("", Tone.Gold, CakeActionButtonClicked, height: 150)
        {
            Name = "BuildAreaStep",
            Width = 640,
        };
        centerParent = new Column(
            cakePartsController,
            dotsContoller,
            new Widget(playButton, cakeActionButton) { Height = 160 }
        )
        {
            Spacing = 26,
        };
        var header = new Column(
            AdventureName,
            new Row(adventureProgressController, time, new InfoButton(DecorationHowTo.Open, "HowTo")) { Spacing = 16 }
        )
        {
            Spacing = 8,
        };
        var map = new Widget(
            header.At(Anchors.Top, 0, UnderHeader + StripHeight),
            heartModule,
            centerParent.At(Anchors.Bottom, 0, -40)
        ).Stretched();
        var collection = new Widget(new ScrollView(areas).Stretched()) { Art = new PanelArt(Tone.Cream, 0) }.Stretched(
            Axes.Both,
            new Insets(0, UnderHeader + StripHeight, 0, 0)
        );
        pages = [map, collection];
        tabController = new TabBar(OpenPage, "Map", "Areas") { RepicksSelected = false };
        var strip = new Widget(tabController.At(Anchors.Centre))
        {
            Height = StripHeight,
            Stretch = Axes.X,
            Padding = new Insets(30, 12, 30, 12),
        };
        this.With([.. pages, strip.Pinned(Anchors.Top, 0, UnderHeader), backButton.At(Anchors.BottomLeft, 24, -50)]);
        cakeActionButton.Active = false;
    }

    public static CakeDecorationMapController? Existing => Ui.Find<CakeDecorationMapController>();

    public TextButton playButton { get; }
    public TextButton cakeActionButton { get; }
    public TimeWriter timeWriter { get; }
    public Column centerParent { get; }
    public HeartTopBarController heartModule { get; } = new HeartTopBarController().At(Anchors.TopRight, -40, 420);
    public AdventureProgressController adventureProgressController { get; } = new();
    public CakePartsController cakePartsController { get; } = new();
    public DotsContoller dotsContoller { get; }
    public int OpenTab { get; private set; }

    /// <summary>The map's tab can be opened: no given-up area waits for its cool-down.</summary>
    public bool IsMapTabOpen => tabController.Tabs[MapTab].Interactable;

    public string AreaName => AdventureName.Label.Text;

    public bool IsSettled => !Status || !IsAnimating;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;
    private static AdventureData adventureData => CakeDecorationSystem.Holder;

    public override void InitUI()
    {
        adventureData.levelTest = 0;
        playButton.Active = true;
        cakeActionButton.Active = false;
    }

    /// <summary>The decoration's scene has loaded: a page that is open takes it in.</summary>
    public void MapLoaded()
    {
        if (Status)
            UIShowed();
    }

    public void SetPlayButtonToggle(bool status)
    {
        playButton.Active = status;
        if (status)
            StartAnimation(MapButtonAnimations.AnimatePlayButton(playButton));
    }

    public void CheckShowHeartModule(bool status) => heartModule.Active = status && adventureData.Data.firstFailed;

    /// <summary>Marks this run's offer moment once the first offer was shown; no offer opens from here.</summary>
    public static void CheckShowOfferPopUp()
    {
        if (
            adventureData.Data is { firstOfferShowed: true, sessionOfferShowed: false }
            && !(Saves.Hearts.Data.adventureModeActive && Saves.Hearts.endlessMode)
        )
            Decoration.MarkSessionOffer();
    }

    /// <summary>With lives on for adventure-style levels and none left, the page opens with the offer of more.</summary>
    public static void CheckHeartTabClick()
    {
        if (Saves.Hearts.Data.adventureModeActive && !Saves.Hearts.endlessMode && HeartSystemManager.Count == 0)
            Ui.Show(UIType.MoreLivesUI);
    }

    /// <summary>The tab's own button has already clicked.</summary>
    public void OpenPage(int pageId)
    {
        OpenTab = pageId;
        for (int i = 0; i < pages.Length; i++)
            pages[i].Active = i == pageId;
        if (pageId == CollectionTab)
            areas.Create();
        Ui.Get<MainScreenUiManager>().BackgroundControl(pageId != MapTab);
        DecorationScenery.Existing?.ShowBehindPage(pageId == MapTab);
    }

    protected override void OnShown()
    {
        backButton.Active = Ui.Get<MainScreenUiManager>().IsInGame;
        OpenPage(MapTab);
        tabController.Select(MapTab);
        if (!CustomSceneManager.Instance.IsSceneLoaded(ScenePaths.Decoration))
            CustomSceneManager.Instance.LoadScene(ScenePaths.Decoration, LoadSceneMode.Additive);
        Decoration.PageSeen();
        UIShowed();
    }

    protected override void OnHiding()
    {
        CheckShowHeartModule(false);
        DecorationScenery.Existing?.ShowBehindPage(false);
        Ui.Get<MainScreenUiManager>().BackgroundControl(true);
    }

    /// <summary>Over a game the page has no header of its own, so it brings the way back.</summary>
    private static void CloseButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Get<MainScreenUiManager>().BackToGame(MainPage.CakeDecoration);
    }

    private void UIShowed()
    {
        if (DecorationScenery.Existing is null)
            return;
        DecorationScenery.Existing.ShowBehindPage(OpenTab == MapTab);
        CheckShowHeartModule(Saves.Hearts.Data.adventureModeActive);
        SetUI();
    }

    /// <summary>Asks for hearts where they apply; a decoration level plays nothing.</summary>
    private void PlayButtonClick()
    {
        if (!Saves.Hearts.Data.adventureModeActive)
            return;
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        HeartSystemManager.Instance.CheckHeartForStartGame(Play, null);
    }

    private static void Play() { }

    /// <summary>Builds the step that a milestone made due, as the tasks screen does with brushes.</summary>
    private void CakeActionButtonClicked()
    {
        Decoration.BuildStep();
        DecorationScenery.Existing?.PlayBuiltStep();
        playButton.Active = true;
        cakeActionButton.Active = false;
        backButton.Alpha = 1;
    }
}
