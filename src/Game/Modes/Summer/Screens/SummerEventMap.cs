using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Summer.CardPacks;
using Tovik.Game.Modes.Summer.Map;
using Tovik.Game.Modes.Summer.PrizeMachine;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The summer event's home: ninety levels on a winding way up the beach, the tickets, Play with a ticket or a video,
/// the ticket pack once they are spent, and the card packs. Each opening walks the way up to the level to play.
/// </summary>
public sealed class SummerEventMap : PopupScreen
{
    private const float ScrollDelay = 0.1f;

    /// <summary>The share of the scroll's delay after which the view is put at the foot of the way.</summary>
    private const float FootShare = 0.25f;
    private const float ScrollSeconds = 2.5f;
    private const float NewStepSeconds = 0.4f;
    private const float PrizeMachineDelay = 2.5f;

    private readonly SummerMapView _map = new(new Insets(0, 330, 0, 560));
    private readonly CounterPill _ticketCountText = new(TicketArt.Picture, "0/3", width: 300, height: 96);
    private readonly TextButton PlayBtn;
    private readonly MyRVButton PlayBtnRV;
    private readonly TicketOffer _eventTicketBtn = new();
    private readonly Widget finished = new Heading("All 90 levels won!", 60);
    private readonly TicketPlay play;
    private bool isPrizeMachineDue;
    private int shownTickets;

    public SummerEventMap()
        : base(UIType.SummerEventMap)
    {
        play = new TicketPlay(() => Event, RefreshTickets);
        SummerCardPacks = new SummerCardPacks(Content);
        PlayBtn = new TextButton("Play", Tone.Green, () => play.WithTicket(), TicketArt.Picture)
        {
            Name = "Play",
            Width = 560,
        };
        PlayBtnRV = new MyRVButton("Play", onSuccess: () => play.AfterVideo()) { Name = "Video", Width = 560 };
        Content.Add(_map.Under);
        Content.Add(_map);
        Content.Add(new TitleRibbon("Summer Event", Tone.Orange).At(Anchors.Top, 0, 60));
        Content.Add(new CloseButton(Hide).At(Anchors.TopRight, -36, 70));
        Content.Add(new InfoButton(ShowTutorial, "Tutorial").At(Anchors.TopLeft, 36, 70));
        Content.Add(
            new IconButton("Prizes", Theme.Icon("wrapped-gift"), Tone.Blue, () => Ui.Show(UIType.SummerEventReward)).At(
                Anchors.TopLeft,
                36,
                210
            )
        );
        Content.Add(_ticketCountText.At(Anchors.Top, 0, 226));
        Content.Add(
            new Column(PlayBtn, PlayBtnRV, _eventTicketBtn, finished, SummerCardPacks)
            {
                Spacing = 14,
                Art = new PanelArt(Tone.Cream),
                Padding = new Insets(30, 26, 30, 30),
                Width = 1020,
                // The map runs on under the panel, and is not dragged through it.
                BlocksPointer = true,
            }.At(Anchors.Bottom, 0, -20)
        );
        Content.Add(SummerCardPacks.Overlay);
    }

    public SummerCardPacks SummerCardPacks { get; }

    /// <summary>The beach, its pads and its camera.</summary>
    public SummerMapView Map => _map;

    /// <summary>A level is being started, and further presses wait for it.</summary>
    public bool IsStarting => play.IsStarting;

    private static SummerEventSystem Event => SummerEventSystem.Instance;

    public static void Open() => Ui.Get<SummerEventMap>().Show();

    /// <summary>After a prize level the map opens, and the machine a little later. Closing the map keeps it due.</summary>
    public static void ShowAndActiveRewards()
    {
        SummerEventMap map = Ui.Get<SummerEventMap>();
        map.isPrizeMachineDue = true;
        map.Show();
    }

    public override bool IsSettled => base.IsSettled && !play.IsStarting;

    protected override void OnShown()
    {
        Event.OnRefreshFreeTicket();
        Event.OnRefreshProgressBar();
        RefreshTickets();
        _eventTicketBtn.Bind(RefreshTickets);
        int current = Event.CurrentLevel;
        _map.Refresh(current, IsPrizePoint);
        SummerCardPacks.Init();
        StartRoutine(ScrollTo(current - 1));
        if (isPrizeMachineDue || PrizeDraw.HasOwedSpin)
            StartRoutine(OpenPrizeMachine());
        else if (Event.CanAutoShowTutorial)
            Ui.Show(UIType.SummerEventTutorial);
    }

    /// <summary>
    /// The count and the Play button follow the event's tickets whatever changes them, so a day that turns while the
    /// map is open brings its tickets at once, whichever of the event and the map tops them up.
    /// </summary>
    protected override void OnFrame()
    {
        if (Event.NeedRefreshTicket)
            Event.OnRefreshFreeTicket();
        if (Event.TicketCount != shownTickets)
            RefreshTickets();
    }

    private static bool IsPrizePoint(int level) => Event.GetLevelData(level)?.gachaChance > 0;

    /// <summary>The play buttons follow the tickets; a finished event offers none.</summary>
    private void RefreshTickets()
    {
        int tickets = shownTickets = Event.TicketCount;
        bool open = !Event.IsComplete;
        _ticketCountText.Label.Text = EventTickets.Shown(tickets);
        PlayBtn.Active = open && tickets > 0;
        PlayBtnRV.Active = open && tickets == 0;
        _eventTicketBtn.Active = open && tickets == 0;
        finished.Active = !open;
    }

    /// <summary>
    /// Each opening starts at the foot of the way and glides up to the level to play; then the step from the last level
    /// won lights up to it.
    /// </summary>
    private IEnumerator<Wait> ScrollTo(int target)
    {
        target = Math.Min(target, MapPath.Points - 1);
        LitWay way = _map.LitWay;
        way.Reach = Math.Max(target - 1, 0);
        yield return Wait.Seconds(ScrollDelay * FootShare);
        _map.JumpTo(0);
        yield return Wait.Seconds(ScrollDelay * (1 - FootShare));
        _map.GlideTo(target, ScrollSeconds);
        if (target < 1)
            yield break;
        yield return Wait.Seconds(ScrollSeconds);
        Tween.Value(this, target - 1, target, NewStepSeconds, reach => way.Reach = reach);
    }

    private IEnumerator<Wait> OpenPrizeMachine()
    {
        yield return Wait.Seconds(PrizeMachineDelay);
        isPrizeMachineDue = false;
        Ui.Get<SummerEventGacha>().Show();
    }

    private static void ShowTutorial()
    {
        Ui.Show(UIType.SummerEventTutorial);
    }
}
