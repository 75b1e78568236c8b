using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Collection;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Play.Hearts;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The adventure page: the adventure under way over its environment, its time and levels, the dots of the stretch to
/// the next step, the parts of its cake, and one big button that plays the next level or builds the step that is due.
/// Its second tab holds the cards of every adventure. Each showing runs the checks that open the adventure's popups.
/// </summary>
public sealed partial class AdventureMapController : PageScreen, ISettles
{
    public const int MapTab = 0;
    public const int CollectionTab = 1;
    private const float StripHeight = 140;
    private const float UnderHeader = 40;
    private const float BackSize = 100;

    private static readonly Color ActiveDot = Color.Rgb(0xffc62e);
    private static readonly Color PassiveDot = Color.Rgb(0xd8c8e8);

    private readonly TabBar tabs;
    private readonly IconButton backToGame = new("Back", GlyphArt.Back, Tone.Blue, BackToGame, BackSize);
    private readonly Widget[] pages;
    private readonly TitleRibbon AdventureName = new("", Tone.Pink, width: 700);
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 330, height: 84);

    public AdventureMapController()
        : base(MainPage.Adventure)
    {
        Padding = default;
        timeWriter = time.Attach(new TimeWriter(time.Label));
        dotsContoller = new DotsContoller(AdventureSystem.Holder, ActiveDot, PassiveDot) { Spacing = 14 };
        playButton = new TextButton("PLAY LEVEL 1", Tone.Green, PlayButtonClick, height: 150)
        {
            Name = "PlayLevel",
            Width = 640,
        };
        cakeActionButton = new TextButton("", Tone.Gold, CakeActionButtonClicked, height: 150)
        {
            Name = "BuildStep",
            Width = 640,
        };
        cakeActionButtonIcon = cakeActionButton.Icon;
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
            new Row(adventureProgressController, time, new InfoButton(OpenHowTo, "HowTo")) { Spacing = 16 }
        )
        {
            Spacing = 8,
        };
        var map = new Widget(
            header.At(Anchors.Top, 0, UnderHeader + StripHeight),
            heartModule,
            packButton.At(Anchors.TopLeft, 30, 440),
            centerParent.At(Anchors.Bottom, 0, -40)
        ).Stretched();
        adventureCollectionUIController.Stretched(Axes.Both, new Insets(0, UnderHeader + StripHeight, 0, 0));
        pages = [map, adventureCollectionUIController];
        tabs = new TabBar(OpenPage, "Map", "Adventures") { RepicksSelected = false };
        var strip = new Widget(tabs.At(Anchors.Centre))
        {
            Height = StripHeight,
            Stretch = Axes.X,
            Padding = new Insets(30, 12, 30, 12),
        };
        this.With([.. pages, strip.Pinned(Anchors.Top, 0, UnderHeader), backToGame.At(Anchors.BottomLeft, 24, -50)]);
        cakeActionButton.Active = false;
    }

    public static AdventureMapController? Existing => Ui.Find<AdventureMapController>();

    /// <summary>Whether the map can be seen now: its page is open on its first tab.</summary>
    public static bool IsMapInSight => Existing is { Status: true, OpenTab: MapTab };

    public TextButton playButton { get; }
    public TextButton cakeActionButton { get; }
    public Image cakeActionButtonIcon { get; }
    public TimeWriter timeWriter { get; }
    public Column centerParent { get; }
    public HeartTopBarController heartModule { get; } = new HeartTopBarController().At(Anchors.TopRight, -40, 420);
    public AdventureProgressController adventureProgressController { get; } = new();
    public AdventurePackButtonController packButton { get; } = new();
    public CakePartsController cakePartsController { get; } = new();
    public DotsContoller dotsContoller { get; }
    public AdventureCollectionUIController adventureCollectionUIController { get; } = new();
    public int OpenTab { get; private set; }

    /// <summary>Nothing of the page is still playing.</summary>
    public bool IsSettled => !Status || !IsAnimating;

    /// <summary>The page's label on the step button, as the step names it.</summary>
    public string StepButtonText => cakeActionButton.Label.Text;

    /// <summary>The how-to of the adventures, shown by itself once, and from the page's button whenever asked.</summary>
    public static TutorialSO tutorialSO =>
        new(
            "Adventures",
            "Race the clock and bake a cake!",
            "Let's go",
            new TutorialArea("Win the levels before the time runs out.", Theme.Icon("hourglass-not-done")),
            new TutorialArea("Every few levels, build a part of the cake.", Theme.Icon("birthday-cake")),
            new TutorialArea("Build every part to win the reward cake!", Theme.Icon("trophy"))
        );

    private static AdventureSystem Adventures => AdventureSystem.Instance;
    private static AdventureData adventureData => AdventureSystem.Holder;

    public override void InitUI()
    {
        adventureData.levelTest = 0;
        AdventureSystem.Instance.RoundChanged += InitCollection;
        playButton.Active = true;
        cakeActionButton.Active = false;
    }

    /// <summary>The map's scene has loaded: a page that is open takes it in.</summary>
    public void MapLoaded()
    {
        if (Status)
            UIShowed();
    }

    public void SetAdventureName(string name) => AdventureName.Label.Text = name.ToUpperInvariant();

    public void SetButtonText(string value) => playButton.Label.Text = $"PLAY LEVEL {value}";

    /// <summary>The countdown shows days once it runs for a day or more.</summary>
    public void SetTime(TimeData timer)
    {
        timeWriter.SetTimeData(timer);
        timeWriter.SetWriteType(CountdownLook.For(timer));
    }

    public void SetPlayButtonToggle(bool status)
    {
        playButton.Active = status;
        if (status)
            StartAnimation(MapButtonAnimations.AnimatePlayButton(playButton));
    }

    public void CheckShowHeartModule(bool status) => heartModule.Active = status && adventureData.Data.firstFailed;

    /// <summary>The player opens the page: this run's offer moment is marked, unless the packs cannot be bought.</summary>
    public static void CheckShowOfferPopUp()
    {
        if (AdventureSystem.MarkSessionOffer())
            Ui.Show(AdventurePackButtonController.Offered);
    }

    /// <summary>With lives on for adventures and none left, the page opens with the offer of more.</summary>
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
        Ui.Get<MainScreenUiManager>().BackgroundControl(pageId != MapTab);
    }

    protected override void OnShown()
    {
        // Over a game the page has no header of its own, so it brings the way back.
        backToGame.Active = Ui.Get<MainScreenUiManager>().IsInGame;
        OpenPage(MapTab);
        tabs.Select(MapTab);
        if (!CustomSceneManager.Instance.IsSceneLoaded(ScenePaths.AdventureMap))
            CustomSceneManager.Instance.LoadScene(ScenePaths.AdventureMap, LoadSceneMode.Additive);
        UIShowed();
        isStartedCheck();
    }

    protected override void OnHiding()
    {
        heartModule.Active = false;
        Ui.Get<MainScreenUiManager>().BackgroundControl(true);
    }

    private static void BackToGame()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Get<MainScreenUiManager>().BackToGame(MainPage.Adventure);
    }

    private static void OpenHowTo()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show<TutorialUi>().OpenTutorial(tutorialSO);
    }

    private void UIShowed()
    {
        if (AdventureEnvironmentController.Existing is null)
            return;
        CheckShowHeartModule(Saves.Hearts.Data.adventureModeActive);
        SetUI();
    }

    /// <summary>After the first adventure is answered: the second round begins at its start, and an adventure not yet
    /// begun is introduced.</summary>
    private void isStartedCheck()
    {
        if (!adventureData.Data.isInitialized || Adventures.adventureSOs.Count == 0)
            return;
        if (
            Adventures.stepOneAdventures.TrueForAll(adventure => adventure.IsCompleted)
            && Adventures.stepTwoAdventures is [{ Data.isStarted: false }, ..]
        )
            Adventures.GoTo(0);
        if (!Adventures.GetActiveAdventure().Data.isStarted && Adventures.GetActiveAdventureSO() is { } adventure)
            Ui.Show<AdventureStartUIController>().SetUI(adventure);
    }

    private void PlayButtonClick()
    {
        if (!Saves.Hearts.Data.adventureModeActive)
        {
            Adventures.PlayAdventure();
            return;
        }
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        HeartSystemManager.Instance.CheckHeartForStartGame(Adventures.PlayAdventure, null);
    }

    private void CakeActionButtonClicked()
    {
        int step = Adventures.CompleteStep();
        AdventureEnvironmentController.Existing?.CompleteStep(step);
        playButton.Active = true;
        cakeActionButton.Active = false;
        cakeActionButton.KillTweens();
        cakeActionButton.LocalScale = Vector3.One;
    }
}
