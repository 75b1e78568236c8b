using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Play.Hearts;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// A page of areas built step by step over a scene of their own: the area under way, its time and levels, the dots of
/// the stretch to the next step, the parts built so far, and one big button that plays the next level or builds the
/// step that is due. Its second tab lists the areas. Each showing runs the checks that open the area's popups. The
/// adventures and the decorated areas are this page, each with its own system, scene, popups and play.
/// </summary>
public abstract partial class StepMapPage : PageScreen, ISettles
{
    public const int MapTab = 0;
    public const int CollectionTab = 1;
    private const float StripHeight = 140;
    private const float UnderHeader = 40;
    private const float BackSize = 100;

    private static readonly Color ActiveDot = Color.Rgb(0xffc62e);
    private static readonly Color PassiveDot = Color.Rgb(0xd8c8e8);

    private readonly MainPage page;
    private readonly StepMapPopups popups;
    private readonly TabBar tabs;
    private readonly IconButton backToGame;
    private readonly TitleRibbon areaName = new("", Tone.Pink, width: 700);
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 330, height: 84);
    private Widget[] pages = [];

    /// <param name="names">The names of the play and step buttons, and the title of the tab of areas.</param>
    protected StepMapPage(MainPage page, AdventureData progress, StepMapPopups popups, StepMapNames names)
        : base(page)
    {
        this.page = page;
        this.popups = popups;
        tabs = new TabBar(OpenPage, "Map", names.CollectionTab) { RepicksSelected = false };
        // The way back clicks as the menu's own back does.
        backToGame = new IconButton("Back", GlyphArt.Back, Tone.Blue, BackToGame, BackSize) { Silent = true };
        Padding = default;
        timeWriter = time.Attach(new TimeWriter(time.Label));
        dotsContoller = new DotsContoller(progress, ActiveDot, PassiveDot) { Spacing = 14 };
        playButton = new TextButton("PLAY LEVEL 1", Tone.Green, PlayButtonClick, height: 150)
        {
            Name = names.PlayButton,
            Width = 640,
            Silent = true,
        };
        cakeActionButton = new TextButton("", Tone.Gold, CakeActionButtonClicked, height: 150)
        {
            Name = names.StepButton,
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
    }

    public TextButton playButton { get; }
    public TextButton cakeActionButton { get; }
    public Image cakeActionButtonIcon { get; }
    public TimeWriter timeWriter { get; }
    public Column centerParent { get; }
    public HeartTopBarController heartModule { get; } = new HeartTopBarController().At(Anchors.TopRight, -40, 420);
    public AdventureProgressController adventureProgressController { get; } = new();
    public CakePartsController cakePartsController { get; } = new();
    public DotsContoller dotsContoller { get; }
    public int OpenTab { get; private set; }

    /// <summary>The map's tab can be opened: no given-up area waits for its cool-down.</summary>
    public bool IsMapTabOpen => tabs.Tabs[MapTab].Interactable;

    public string AreaName => areaName.Label.Text;

    /// <summary>The page's label on the step button, as the step names it.</summary>
    public string StepButtonText => cakeActionButton.Label.Text;

    /// <summary>Nothing of the page is still playing.</summary>
    public bool IsSettled => !Status || !IsAnimating;

    protected abstract IStepMapSystem MapSystem { get; }

    /// <summary>The scene of the areas, loaded behind the page as it first shows.</summary>
    protected abstract string ScenePath { get; }

    /// <summary>The scene has loaded and can show the area.</summary>
    protected abstract bool IsSceneLoaded { get; }

    /// <summary>How the page is played, shown by itself once and from its button whenever asked.</summary>
    protected abstract TutorialSO HowTo { get; }

    /// <summary>Whether the how-to is still to show by itself; asking marks it seen.</summary>
    protected abstract bool TakeTutorial();

    /// <summary>The scene shows the area under way with the steps built so far.</summary>
    protected abstract void ShowBuiltSteps();

    /// <summary>Play was pressed and the hearts, where they apply, allow it.</summary>
    protected abstract void PlayLevel();

    /// <summary>The step button was pressed: the step that is due is built, and the scene plays it.</summary>
    protected abstract void BuildStep();

    /// <summary>The area the popups speak of; none when the saved place lies outside the round.</summary>
    protected virtual AdventureDefinition? ActiveArea => MapSystem.GetActiveAdventure();

    /// <summary>Shows the scene behind the page, or takes it away; a scene that shows by itself needs nothing.</summary>
    protected virtual void SceneryBehind(bool shown) { }

    /// <summary>One of the tabs was opened.</summary>
    protected virtual void PageOpened(int pageId) { }

    /// <summary>The refresh has taken in the area under way; what the page adds of its own follows.</summary>
    protected virtual void Refreshed(AdventureDefinition area) { }

    /// <summary>Lays the page out: the map with the extras of its own, the areas' tab, and the way back.</summary>
    protected void Lay(Widget collection, params Widget[] mapExtras)
    {
        var header = new Column(
            areaName,
            new Row(adventureProgressController, time, new InfoButton(OpenHowTo, "HowTo")) { Spacing = 16 }
        )
        {
            Spacing = 8,
        };
        var map = new Widget([
            header.At(Anchors.Top, 0, UnderHeader + StripHeight),
            heartModule,
            .. mapExtras,
            centerParent.At(Anchors.Bottom, 0, -40),
        ]).Stretched();
        collection.Stretched(Axes.Both, new Insets(0, UnderHeader + StripHeight, 0, 0));
        pages = [map, collection];
        var strip = new Widget(tabs.At(Anchors.Centre))
        {
            Height = StripHeight,
            Stretch = Axes.X,
            Padding = new Insets(30, 12, 30, 12),
        };
        this.With([.. pages, strip.Pinned(Anchors.Top, 0, UnderHeader), backToGame.At(Anchors.BottomLeft, 24, -50)]);
        cakeActionButton.Active = false;
    }

    public override void InitUI()
    {
        MapSystem.Progress.levelTest = 0;
        playButton.Active = true;
        cakeActionButton.Active = false;
    }

    /// <summary>The scene has loaded: a page that is open takes it in.</summary>
    public void MapLoaded()
    {
        if (Status)
            UIShowed();
    }

    public void SetAdventureName(string name) => areaName.Label.Text = name.ToUpperInvariant();

    public void SetButtonText(string value) => playButton.Label.Text = $"PLAY LEVEL {value}";

    /// <summary>
    /// The countdown shows days once it runs for a day or more. Its look comes first: taking the timer writes the time
    /// at once, and a bare clock would stand there until the next tick.
    /// </summary>
    public void SetTime(TimeData timer)
    {
        timeWriter.SetWriteType(CountdownLook.For(timer));
        timeWriter.SetTimeData(timer);
    }

    /// <summary>The way back over a game shows fully, or fades out of sight.</summary>
    protected void SetBackButtonAlpha(bool shown) => backToGame.Alpha = shown ? 1 : 0;

    /// <summary>Shows or hides the countdown; a clock that was never started has no time to show.</summary>
    protected void ShowTime(bool shown) => time.Active = shown;

    public void SetPlayButtonToggle(bool status)
    {
        playButton.Active = status;
        if (status)
            StartAnimation(MapButtonAnimations.AnimatePlayButton(playButton));
    }

    public void CheckShowHeartModule(bool status) => heartModule.Active = status && MapSystem.Progress.Data.firstFailed;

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
        PageOpened(pageId);
        Ui.Get<MainScreenUiManager>().BackgroundControl(pageId != MapTab);
        SceneryBehind(pageId == MapTab);
    }

    protected override void OnShown()
    {
        // Over a game the page has no header of its own, so it brings the way back.
        backToGame.Active = Ui.Get<MainScreenUiManager>().IsInGame;
        OpenPage(MapTab);
        tabs.Select(MapTab);
        if (!CustomSceneManager.Instance.IsSceneLoaded(ScenePath))
            CustomSceneManager.Instance.LoadScene(ScenePath, LoadSceneMode.Additive);
        UIShowed();
    }

    protected override void OnHiding()
    {
        CheckShowHeartModule(false);
        SceneryBehind(false);
        Ui.Get<MainScreenUiManager>().BackgroundControl(true);
    }

    private void BackToGame()
    {
        Ui.Get<MainScreenUiManager>().BackToGame(page);
    }

    private void OpenHowTo()
    {
        Ui.Show<TutorialUi>().OpenTutorial(HowTo);
    }

    private void UIShowed()
    {
        if (!IsSceneLoaded)
            return;
        SceneryBehind(OpenTab == MapTab);
        CheckShowHeartModule(Saves.Hearts.Data.adventureModeActive);
        SetUI();
    }

    /// <summary>Without lives for adventure-style levels the level plays at once, without a sound.</summary>
    private void PlayButtonClick()
    {
        if (!Saves.Hearts.Data.adventureModeActive)
        {
            PlayLevel();
            return;
        }
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        HeartSystemManager.Instance.CheckHeartForStartGame(PlayLevel, null);
    }

    private void CakeActionButtonClicked()
    {
        BuildStep();
        playButton.Active = true;
        cakeActionButton.Active = false;
        cakeActionButton.KillTweens();
        cakeActionButton.LocalScale = Vector3.One;
    }
}
