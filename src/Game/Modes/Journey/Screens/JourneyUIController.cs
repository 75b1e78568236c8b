using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// The journey page: the map of the current journey, the list of every journey and the badges earned, under one strip
/// of tabs. The map is a scene of its own, seen through the page where the page leaves it room.
/// </summary>
public sealed class JourneyUIController : PageScreen
{
    public const int MapTab = 0;
    private const float StripHeight = 140;

    /// <summary>The main screen's header reaches a little into the page.</summary>
    private const float UnderHeader = 40;

    private readonly TabBar tabs;
    private readonly Widget[] pages;

    public JourneyUIController()
        : base(MainPage.Journey)
    {
        Padding = default;
        Header = new JourneyMapManager(() => Ui.Show<HowToCollectStarsController>());
        pages =
        [
            Header.Pinned(Anchors.Top, 0, UnderHeader + StripHeight),
            new JourneyListUI(),
            new BadgesUIController(),
        ];
        foreach (Widget page in pages[1..])
            page.Stretched(Axes.Both, new Insets(0, UnderHeader + StripHeight, 0, 0));
        tabs = new TabBar(OpenPage, "Map", "Journeys", "Badges") { RepicksSelected = false };
        tabs.Tabs[1].Add(new NotificationDotController(JourneyNotices.Journey));
        tabs.Tabs[2].Add(new NotificationDotController(JourneyNotices.Badge));
        TabStrip = new Widget(tabs.At(Anchors.Centre))
        {
            Height = StripHeight,
            Stretch = Axes.X,
            Padding = new Insets(30, 12, 30, 12),
        };
        this.With([.. pages, TabStrip.Pinned(Anchors.Top, 0, UnderHeader)]);
        Overlay = Attach(new JourneyMapUI(this));
    }

    public JourneyMapManager Header { get; }
    public Widget TabStrip { get; }
    public JourneyMapUI Overlay { get; }
    public int OpenTab { get; private set; }

    /// <summary>Whether the map can be seen now: its page is open on its tab.</summary>
    public static bool IsMapInSight =>
        Ui.Find(UIType.JourneyUI) is JourneyUIController { Status: true, OpenTab: MapTab };

    /// <summary>The tab's own button has already clicked.</summary>
    public void OpenPage(int pageId) => Show(pageId);

    protected override void OnShown()
    {
        Show(MapTab);
        tabs.Select(MapTab);
        if (!CustomSceneManager.Instance.IsSceneLoaded(ScenePaths.JourneyMap))
            CustomSceneManager.Instance.LoadScene(ScenePaths.JourneyMap, LoadSceneMode.Additive);
        else
            Overlay.Activate();
    }

    protected override void OnHiding() => Ui.Get<MainScreenUiManager>().BackgroundControl(true);

    private void Show(int pageId)
    {
        OpenTab = pageId;
        for (int i = 0; i < pages.Length; i++)
            pages[i].Active = i == pageId;
        Ui.Get<MainScreenUiManager>().BackgroundControl(pageId != MapTab);
    }
}
