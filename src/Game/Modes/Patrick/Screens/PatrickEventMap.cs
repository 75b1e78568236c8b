using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Patrick.Map;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// The clover event's home: a page of ten levels on a meadow path, the tickets against the free three, Play with a
/// ticket or a video, the ticket pack and the time to tomorrow's tickets. After every tenth level it opens on the
/// page just finished, shows the milestone's prize, and turns to the next page.
/// </summary>
public sealed class PatrickEventMap : PopupScreen
{
    private const float PointDelay = 0.2f;
    private const float PointSeconds = 0.22f;
    private const float LineDelay = 0.2f;
    private const float LineStep = 0.066f;
    private const float LineSeconds = 0.07f;
    private const float ButtonsDelay = 2.1f;
    private const float ButtonsSeconds = 0.5f;
    private const float OfferDelay = 2.5f;
    private const float OfferSeconds = 0.1f;
    private const int PageLevels = MeadowModels.Points;

    private readonly PatrickMapView _map = new(new Insets(0, 330, 0, 520));
    private readonly CounterPill _ticketCountText = new(TicketArt.Picture, "0/3", width: 300, height: 96);
    private readonly TextButton PlayBtn;
    private readonly MyRVButton PlayBtnRV;
    private readonly TicketOffer _eventTicketBtn = new(count => Event.AddTicket(count));
    private bool _needPrepareForShowReward;
    private readonly TicketPlay play;
    private readonly Column panel;
    private bool isEntering;
    private int shownTickets;

    public PatrickEventMap()
        : base(UIType.PatrickEventMap)
    {
        play = new TicketPlay(() => Event, RefreshTickets);
        PlayBtn = new TextButton("Play", Tone.Green, () => play.WithTicket(), TicketArt.Picture)
        {
            Name = "Play",
            Width = 560,
        };
        PlayBtnRV = new MyRVButton("Play", "event_ticket", onSuccess: () => play.AfterVideo())
        {
            Name = "Video",
            Width = 560,
        };
        Content.Add(_map.Under);
        Content.Add(_map);
        Content.Add(new TitleRibbon("Clover Event", Tone.Green).At(Anchors.Top, 0, 60));
        Content.Add(new CloseButton(Close).At(Anchors.TopRight, -36, 70));
        Content.Add(new InfoButton(ShowTutorial, "Tutorial").At(Anchors.TopLeft, 36, 70));
        Content.Add(_ticketCountText.At(Anchors.Top, 0, 226));
        panel = new Column(PlayBtn, PlayBtnRV, _eventTicketBtn)
        {
            Spacing = 14,
            Art = new PanelArt(Tone.Cream),
            Padding = new Insets(30, 26, 30, 30),
            Width = 1020,
            // The map runs on under the panel, and is not dragged through it.
            BlocksPointer = true,
            Origin = Anchors.Bottom,
        };
        Content.Add(panel.At(Anchors.Bottom, 0, -20));
    }

    /// <summary>The meadow, its points and its camera.</summary>
    public PatrickMapView Map => _map;

    /// <summary>A level is being started, and further presses wait for it.</summary>
    public bool IsStarting => play.IsStarting;

    public override bool IsSettled => base.IsSettled && !play.IsStarting && !isEntering;

    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    public static void Open() => Ui.Get<PatrickEventMap>().Show();

    /// <summary>After a milestone the map opens on the page just finished, and the prize follows its entrance.</summary>
    public static void ShowAndActiveRewards()
    {
        PatrickEventMap map = Ui.Get<PatrickEventMap>();
        map._needPrepareForShowReward = true;
        map.Show();
    }

    /// <summary>The page of ten that holds a level, and the level's place on it; none below the first level.</summary>
    public static (int Start, int? Current) PageOf(int currentLevel) =>
        currentLevel < 1
            ? (1, null)
            : ((currentLevel - 1) / PageLevels * PageLevels + 1, (currentLevel - 1) % PageLevels);

    protected override void OnShown()
    {
        Event.OnRefreshFreeTicket();
        Event.OnRefreshProgressBar();
        hideAllUI();
        fillData(_needPrepareForShowReward ? Event.CurrentLevel - 1 : Event.CurrentLevel);
        _eventTicketBtn.Bind(RefreshTickets);
        showAnimationStart();
        if (!_needPrepareForShowReward && Event.CanAutoShowTutorial)
            Ui.Show(UIType.PatrickEventTutorial);
    }

    protected override void OnHiding()
    {
        _needPrepareForShowReward = false;
        isEntering = false;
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

    private void fillData(int currentLevel)
    {
        RefreshTickets();
        (int start, int? current) = PageOf(currentLevel);
        Profile profile = Saves.Profile.Data;
        foreach ((int i, PatrickMapPoint point) in _map.Points.Index())
        {
            point.SetHasUnlock(start + i <= currentLevel, profile.GetCountryCode(), i == current, profile.AvatarId);
            point.SetLevelNum(i + 1);
        }
        _map.JumpTo(current ?? 0);
    }

    private void RefreshTickets()
    {
        int tickets = shownTickets = Event.TicketCount;
        _ticketCountText.Label.Text = EventTickets.Shown(tickets);
        PlayBtn.Active = tickets > 0;
        PlayBtnRV.Active = tickets < 1;
    }

    private void hideAllUI()
    {
        PlayBtn.Active = PlayBtnRV.Active = _eventTicketBtn.Active = false;
        // Out of sight but in its place, so that the panel keeps its height when it comes.
        _eventTicketBtn.Countdown.SetScale(0);
        foreach (PatrickMapPoint point in _map.Points)
            point.Active = false;
        foreach (Model line in _map.Lines)
            line.Active = false;
    }

    /// <summary>
    /// The points pop up one after another along the path, then the lines, then the buttons on their panel, which
    /// would otherwise stand empty while the path comes; the time to tomorrow's tickets comes once Play stands, and
    /// the pack just before.
    /// </summary>
    private void showAnimationStart()
    {
        isEntering = true;
        foreach ((int i, PatrickMapPoint point) in _map.Points.Index())
            ScaleIn(point, PointSeconds, PointDelay * i);
        foreach ((int j, Model line) in _map.Lines.Index())
            ScaleIn(line, LineSeconds, LineDelay + LineStep * j);
        RefreshTickets();
        foreach (Widget part in (Widget[])[panel, PlayBtn, PlayBtnRV])
            part.SetScale(0);
        panel.ScaleTo(1, ButtonsSeconds).Delayed(ButtonsDelay);
        PlayBtn.ScaleTo(1, ButtonsSeconds).Delayed(ButtonsDelay).Then(() => _eventTicketBtn.Countdown.SetScale(1));
        PlayBtnRV.ScaleTo(1, ButtonsSeconds).Delayed(ButtonsDelay);
        _eventTicketBtn.Active = true;
        _eventTicketBtn.SetScale(0);
        _eventTicketBtn.ScaleTo(1, OfferSeconds).Delayed(OfferDelay).Then(OnEntranceOver);
    }

    private static void ScaleIn(SceneObject thing, float seconds, float delay)
    {
        thing.SetScale(0);
        thing.Active = true;
        thing.ScaleTo(1, seconds).Delayed(delay);
    }

    private void OnEntranceOver()
    {
        isEntering = false;
        if (_needPrepareForShowReward)
            showReward();
    }

    /// <summary>The milestone's prize; closing it turns to the next page, or closes a finished event's map.</summary>
    private void showReward() =>
        Ui.Get<PatrickEventRewardUI>()
            .ShowThen(() =>
            {
                _needPrepareForShowReward = false;
                hideAllUI();
                if (!Event.CanAccessToEvent)
                {
                    Hide();
                    return;
                }
                fillData(Event.CurrentLevel);
                showAnimationStart();
            });

    /// <summary>A level about to start keeps the map until it loads, whatever asks it to close.</summary>
    public override void Hide()
    {
        if (!play.IsStarting)
            base.Hide();
    }

    private void Close()
    {
        Hide();
    }

    private static void ShowTutorial()
    {
        Ui.Show(UIType.PatrickEventTutorial);
    }
}
