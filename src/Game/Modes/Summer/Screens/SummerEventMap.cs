using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Summer.CardPacks;
using Tovik.Game.Modes.Summer.PrizeMachine;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The summer event's home: ninety levels on a winding way up the beach, the tickets, Play with a ticket or a video,
/// the ticket pack once they are spent, and the card packs. Each opening walks the way up to the level to play.
/// </summary>
public sealed class SummerEventMap : PopupScreen
{
    /// <summary>One cell of the way, in points of the screen.</summary>
    public const float Cell = 200;

    private const float ScrollDelay = 0.1f;
    private const float ScrollSeconds = 2.5f;
    private const float LineSeconds = 0.4f;
    private const float PrizeMachineDelay = 2.5f;
    private const float TicketStartDelay = 0.5f;
    private const float VideoStartDelay = 0.1f;
    private const float RoadMargin = 260;

    /// <summary>Treats set along the way, in the rows between its runs.</summary>
    private static readonly string[] Treats =
    [
        "soft-ice-cream",
        "star",
        "cupcake",
        "doughnut",
        "sparkles",
        "honey-pot",
    ];

    private const float TreatSide = 120;

    private static readonly WallpaperArt Beach = new(Color.Rgb(0x8ee6ec), Color.Rgb(0xffe2a4));

    private readonly SummerEventMapPoints[] _mapPointers;
    private readonly ScrollView _scrollRect;
    private readonly CounterPill _ticketCountText = new(TicketArt.Picture, "0/3", width: 300, height: 96);
    private readonly TextButton PlayBtn;
    private readonly MyRVButton PlayBtnRV;
    private readonly TicketOffer _eventTicketBtn = new();
    private readonly Widget finished = new Heading("All 90 levels won!", 60);
    private readonly Vector2[] places;
    private readonly float roadHeight;
    private bool _wait;
    private bool isPrizeMachineDue;

    public SummerEventMap()
        : base(UIType.SummerEventMap)
    {
        places = MapPath.Places();
        _mapPointers = [.. places.Index().Select(point => Point(point.Index, point.Item))];
        float top = places.Max(place => place.Y) * Cell;
        roadHeight = top + 2 * RoadMargin;
        var road = new Widget().Sized(1080, roadHeight);
        foreach (SummerEventMapPoints point in _mapPointers)
        {
            Vector2 at = places[point.Level - 1] * Cell;
            if (point.Line is { } line)
                road.Add(line.Pinned(Anchors.Bottom, at.X, -RoadMargin - at.Y));
        }
        foreach (SummerEventMapPoints point in _mapPointers)
        {
            Vector2 at = places[point.Level - 1] * Cell;
            road.Add(point.Pinned(Anchors.Bottom, at.X, -RoadMargin - at.Y));
        }
        foreach ((int i, float row) in TreatRows(top).Index())
        {
            float x = (i % 2 == 0 ? -0.9f : 0.9f) * Cell;
            road.Add(
                new Icon(Treats[i % Treats.Length], TreatSide) { IgnoresPointer = true }.Pinned(
                    Anchors.Bottom,
                    x,
                    -RoadMargin - row
                )
            );
        }
        _scrollRect = new ScrollView(road).Stretched(Axes.Both, new Insets(0, 330, 0, 560));

        SummerCardPacks = new SummerCardPacks(Content);
        PlayBtn = new TextButton("Play", Tone.Green, PlayWithTicket, TicketArt.Picture) { Name = "Play", Width = 560 };
        PlayBtnRV = new MyRVButton("Play", onSuccess: PlayAfterVideo) { Name = "Video", Width = 560 };
        Content.Add(new Image(Beach).Stretched());
        Content.Add(_scrollRect);
        Content.Add(new TitleRibbon("Summer Event", Tone.Orange).At(Anchors.Top, 0, 60));
        Content.Add(new CloseButton(Hide).At(Anchors.TopRight, -36, 70));
        Content.Add(new InfoButton(ShowTutorial, "Tutorial").At(Anchors.TopLeft, 36, 70));
        Content.Add(
            new IconButton("Prizes", Theme.Icon("wrapped-gift"), Tone.Orange, () =>
                Ui.Show(UIType.SummerEventReward)
            ).At(Anchors.TopLeft, 36, 210)
        );
        Content.Add(_ticketCountText.At(Anchors.Top, 0, 226));
        Content.Add(
            new Column(PlayBtn, PlayBtnRV, _eventTicketBtn, finished, SummerCardPacks)
            {
                Spacing = 14,
                Art = new PanelArt(Tone.Cream),
                Padding = new Insets(30, 26, 30, 30),
                Width = 1020,
            }.At(Anchors.Bottom, 0, -20)
        );
        Content.Add(SummerCardPacks.Overlay);
    }

    public SummerCardPacks SummerCardPacks { get; }

    /// <summary>The levels' points, the first at index 0.</summary>
    public IReadOnlyList<SummerEventMapPoints> Points => _mapPointers;

    /// <summary>A level is being started, and further presses wait for it.</summary>
    public bool IsStarting => _wait;

    private static SummerEventSystem Event => SummerEventSystem.Instance;

    public static void Open() => Ui.Get<SummerEventMap>().Show();

    /// <summary>After a prize level the map opens, and the machine a little later. Closing the map keeps it due.</summary>
    public static void ShowAndActiveRewards()
    {
        SummerEventMap map = Ui.Get<SummerEventMap>();
        map.isPrizeMachineDue = true;
        map.Show();
    }

    public override bool IsSettled => base.IsSettled && !_wait;

    protected override void OnShown()
    {
        Event.OnRefreshFreeTicket();
        Event.OnRefreshProgressBar();
        RefreshTickets();
        _eventTicketBtn.Bind(RefreshTickets);
        int current = Event.CurrentLevel;
        foreach (SummerEventMapPoints point in _mapPointers)
        {
            point.UpdateState(point.Level == current, point.Level < current, IsPrizePoint(point.Level));
            point.Line?.Slider = point.Level < current ? 1 : 0;
        }
        SummerCardPacks.Init();
        StartRoutine(ScrollTo(current - 1));
        if (isPrizeMachineDue || PrizeDraw.HasOwedSpin)
            StartRoutine(OpenPrizeMachine());
        else if (Event.CanAutoShowTutorial)
            Ui.Show(UIType.SummerEventTutorial);
    }

    /// <summary>A day that turns while the map is open brings its tickets at once.</summary>
    protected override void OnFrame()
    {
        if (Event.NeedRefreshTicket)
        {
            Event.OnRefreshFreeTicket();
            RefreshTickets();
        }
    }

    /// <summary>The rows between two runs of the way, where only its climbing side has a point.</summary>
    private static IEnumerable<float> TreatRows(float top) =>
        Enumerable.Range(1, (int)(top / Cell)).Where(row => row % 2 == 1 && row >= 3).Select(row => row * Cell);

    private static bool IsPrizePoint(int level) => Event.GetLevelData(level)?.gachaChance > 0;

    private SummerEventMapPoints Point(int index, Vector2 place)
    {
        bool isCup = index == MapPath.Points - 1;
        SummerEventLineSilder? line = isCup ? null : new SummerEventLineSilder(MapPath.LineAngle(index), Cell);
        return new SummerEventMapPoints(index + 1, isCup, line);
    }

    /// <summary>The play buttons follow the tickets; a finished event offers none.</summary>
    private void RefreshTickets()
    {
        int tickets = Event.TicketCount;
        bool open = !Event.IsComplete;
        _ticketCountText.Label.Text = EventTickets.Shown(tickets);
        PlayBtn.Active = open && tickets > 0;
        PlayBtnRV.Active = open && tickets == 0;
        _eventTicketBtn.Active = open && tickets == 0;
        finished.Active = !open;
    }

    private IEnumerator<Wait> ScrollTo(int target)
    {
        target = Math.Min(target, MapPath.Points - 1);
        SummerEventLineSilder? incoming = target >= 1 ? _mapPointers[target - 1].Line : null;
        incoming?.Slider = 0;
        yield return Wait.Seconds(ScrollDelay * 0.25f);
        _scrollRect.ScrollTo(ScrollFor(0));
        yield return Wait.Seconds(ScrollDelay * 0.75f);
        _scrollRect.ScrollTo(ScrollFor(target), ScrollSeconds);
        yield return Wait.Seconds(ScrollSeconds);
        if (incoming?.Animate(1, LineSeconds) is { } lighting)
            yield return Wait.For(lighting);
    }

    /// <summary>The scroll that brings a point to the middle of the view; the way is laid out from its foot.</summary>
    private float ScrollFor(int point) => roadHeight - RoadMargin - places[point].Y * Cell - _scrollRect.Size.Y / 2;

    private IEnumerator<Wait> OpenPrizeMachine()
    {
        yield return Wait.Seconds(PrizeMachineDelay);
        isPrizeMachineDue = false;
        Ui.Get<SummerEventGacha>().Show();
    }

    private void PlayWithTicket()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (_wait || !Event.OnUsedTicket())
            return;
        _wait = true;
        RefreshTickets();
        Ui.Get<SummerEventTicketUIController>().ShowThen(() => StartLevelAfter(TicketStartDelay));
    }

    private void PlayAfterVideo()
    {
        if (!_wait)
        {
            _wait = true;
            StartLevelAfter(VideoStartDelay);
        }
    }

    private void StartLevelAfter(float seconds) => After(seconds, () =>
        {
            Event.PlayLevel();
            _wait = false;
        });

    private static void ShowTutorial()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show(UIType.SummerEventTutorial);
    }
}
