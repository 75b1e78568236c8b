using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.MainScreen;

/// <summary>The menu between games: a header, one open page and the bottom bar. It also shows pages over a level.</summary>
public sealed class MainScreenUiManager : UIController
{
    public const float HeaderHeight = HeaderRow.RowHeight;
    private const float BottomBarHeight = 190;
    private const float FadeSeconds = 0.33f;
    private const float SlideSeconds = 0.5f;

    private readonly Image background = new(WallpaperArt.Mint) { BlocksPointer = true };
    private readonly MainScreenButton[] buttons;
    private readonly Widget headUi;
    private readonly Widget bottomUi;
    private bool ingame;

    public MainScreenUiManager()
        : base(UIType.MainScreenUI, ScreenLayer.Menu)
    {
        buttons = [.. PageDefinition.All.Select(page => new MainScreenButton(this, page))];
        headUi = new Widget([mainTopAreaUI, .. buttons.Select(button => button.SubHeader)]).Stretched();
        bottomUi = new Widget(
            new Image(new PanelArt(Tone.Purple with { Glossy = false }, 60)) { Margin = new Insets(-30, 0, -30, -70) },
            new Row(buttons)
            {
                Spacing = 0,
                Stretch = Axes.Both,
                Padding = new Insets(14, 8, 14, 0),
            }
        )
        {
            Height = BottomBarHeight,
            Stretch = Axes.X,
            Anchor = Anchors.Bottom,
            BlocksPointer = true,
        };
        this.With(background, PageArea, headUi, bottomUi);
    }

    /// <summary>The parent of the page screens.</summary>
    public Widget PageArea { get; } = new Widget().Stretched();

    public MainTopAreaUI mainTopAreaUI { get; } = new();

    public MainScreenButton ButtonOf(MainPage page) => buttons.First(button => button.Definition.Page == page);

    public override void InitUI() => Channels.Current.BoardSceneLoaded.AddListener(HideAll);

    /// <summary>Opens a page from code. Its offers follow the page, not the button, as on a tap in the bar.</summary>
    public void GoToPage(MainPage page)
    {
        ingame = false;
        HidePages();
        Show();
        ButtonOf(page).ButtonClick();
        if (page < MainPage.CakeDecoration)
            Channels.Current.OpenedPage(PlacementOf(page));
    }

    /// <summary>Opens a page on coming from a level or from start-up, with the bar's buttons checked afresh.</summary>
    public void ReturnTo(MainPage page)
    {
        GoToPage(page);
        CheckBar();
    }

    /// <summary>Asks every page again whether its button is in the bar, and whether it is locked.</summary>
    public void CheckBar() => Array.ForEach(buttons, button => button.MainScreenShowEvent());

    public void ShowMainPage() => ReturnTo(MainPage.Main);

    public void ShowDailyPage() => GoToPage(MainPage.DailyChallenge);

    /// <param name="isSpecial">Back returns to the level without changing the game state.</param>
    /// <param name="outOfHeart">Back only closes the menu.</param>
    public void ShowShopPage(bool isInGame, bool isSpecial = false, bool outOfHeart = false)
    {
        MainUISubHeaderController subHeader = ButtonOf(MainPage.Shop).SubHeader;
        if (ingame || isInGame)
            (subHeader.special, subHeader.outOfHeartSpecial) = (isSpecial, outOfHeart);
        ShowPage(MainPage.Shop, isInGame);
    }

    /// <summary>The shop over the decoration page, for the coins that a cosmetic costs; back returns to that page.</summary>
    public void ShowShopSpecialPage(bool isSpecial = false)
    {
        MainUISubHeaderController subHeader = ButtonOf(MainPage.Shop).SubHeader;
        (subHeader.decorationSpecial, subHeader.special) = (true, isSpecial);
        // The decoration page has closed itself; any other page stays, as the shop only stands over it.
        ShowPage(MainPage.Shop, isInGame: true, closesOthers: false);
    }

    public void ShowLeaderBoardPage(bool isInGame) => ShowPage(MainPage.LeaderBoard, isInGame);

    public void ShowMissionPage(bool isInGame) => ShowPage(MainPage.Missions, isInGame);

    public void ShowDecorationPage(bool isInGame) => ShowPage(MainPage.Decoration, isInGame);

    /// <param name="isInGame">Opens it over a level, which goes on once the menu is closed.</param>
    public void ShowAdventurePage(bool isInGame) => ShowPage(MainPage.Adventure, isInGame);

    public void ShowCakeDecorationPage(bool isInGame) => ShowPage(MainPage.CakeDecoration, isInGame);

    public void HidePages() => Array.ForEach(buttons, button => button.ButtonBack());

    /// <summary>Whether the menu stands over a game that waits behind it.</summary>
    public bool IsInGame => ingame;

    /// <summary>The way back to the waiting game from a page that draws no header of its own.</summary>
    public void BackToGame(MainPage page) => ButtonOf(page).SubHeader.BackButtonClick();

    public void HidePage(MainPage page) => ButtonOf(page).ButtonBack();

    public void HideAll()
    {
        HidePages();
        Hide();
    }

    public void ToggleMainUi(bool stat) => Fade(PageArea, stat);

    public void ToggleHeaderUi(bool stat) => Fade(headUi, stat);

    public void ToggleBottomUi(bool stat) => Fade(bottomUi, stat);

    /// <summary>Keeps the header and the bottom bar in sight while they stop taking presses, as a tutorial needs.</summary>
    public void LockHeaderAndBottom(bool interactable) => headUi.Interactable = bottomUi.Interactable = interactable;

    public void CanvasAlphaToggle(bool status)
    {
        Alpha = status ? 1 : 0;
        Interactable = status;
    }

    public void BackgroundControl(bool stat) => background.Active = stat;

    public void BottomBarControl(bool stat)
    {
        bottomUi.Active = stat;
        PageArea.Margin = new Insets(0, HeaderHeight, 0, stat ? BottomBarHeight : 0);
    }

    /// <summary>Slides the header, the page and the bottom bar off the screen.</summary>
    public void CleanScreenAnimOn() => Slide(away: 1);

    public void CleanScreenAnimOff(Action? action = null) => Slide(away: 0).Then(action);

    protected override void OnHiding() => mainTopAreaUI.UpAreaInteractable(true);

    protected override void OnFrame()
    {
        if (Input.TestKey(Key.G))
            CleanScreenAnimOn();
        if (Input.TestKey(Key.F))
            CleanScreenAnimOff();
    }

    private void ShowPage(MainPage page, bool isInGame, bool closesOthers = true)
    {
        ingame |= isInGame;
        if (!ingame)
        {
            ButtonOf(page).ButtonClick();
            return;
        }
        if (closesOthers)
            HidePages();
        Show();
        ButtonOf(page).ShowTabStyle();
    }

    private Tween Slide(float away)
    {
        Array.ForEach([headUi, bottomUi, PageArea], area => area.KillTweens());
        headUi.LocalPosition = new Vector3(0, -2 * HeaderHeight, 0);
        headUi.LocalMoveYTo(-2 * HeaderHeight * away, SlideSeconds);
        bottomUi.LocalMoveYTo(1.5f * BottomBarHeight * away, SlideSeconds);
        return PageArea.LocalMoveYTo(Screen.Height * away, SlideSeconds);
    }

    private static OfferPlacement? PlacementOf(MainPage page) =>
        page switch
        {
            MainPage.Main => OfferPlacement.MainScreenHome,
            MainPage.Challenge => OfferPlacement.MainScreenDailyChallenge,
            MainPage.Adventure => OfferPlacement.MainScreenAdventureTab,
            _ => null,
        };

    private static void Fade(Widget area, bool visible)
    {
        area.KillTweens();
        if (visible && area.Alpha < 1)
            area.FadeTo(1, FadeSeconds).Then(() => area.Interactable = true);
        else if (!visible && area.Alpha > 0)
            area.FadeTo(0, FadeSeconds).OnStart(() => area.Interactable = false);
    }
}
