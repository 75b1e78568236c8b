/*
 * Gives a calendar cell its date, look and tap action. A cell has two states: the base state, kept
 * in _baseState, and the one on show, held in State. The Empty, Normal, Passed and Locked setters
 * change both, while SetNull and SetCurrent change only the one on show, so BackToBaseState can
 * undo a highlight without knowing what lay under it. Both paths end in ShowLook, which alone
 * derives visibility, tapping, marks and art from the state.
 */
namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>One day's cell of the calendar. Only the normal look can be tapped.</summary>
public sealed class CalendarButton : GameButton
{
    public const float CellWidth = 124;
    private const float Radius = 28;

    private static readonly Dictionary<CalendarButtonState, (Art? Tile, TextStyle Type)> Looks = new()
    {
        [CalendarButtonState.Normal] = (new PanelArt(Tone.Paper, Radius), Theme.Heading(50)),
        [CalendarButtonState.Passed] = (new PanelArt(Tone.Green, Radius), Theme.Display(50, Tone.Green.Edge)),
        [CalendarButtonState.Current] = (new PanelArt(Tone.Pink, Radius), Theme.Display(56, Tone.Pink.Edge)),
        [CalendarButtonState.Locked] = (
            new WellArt(Radius),
            Theme.Heading(46) with
            {
                Color = Tone.Cream.Edge.WithAlpha(0.6f),
            }
        ),
    };

    private readonly Heading number = new Heading("").At(Anchors.Centre, 0, -3);
    private readonly Image won = new Image(GlyphArt.Check.On(Tone.Green), 50).Pinned(Anchors.TopRight, -14, 14);
    private readonly Icon padlock = new Icon("locked", 34).Pinned(Anchors.BottomRight, -18, -20);
    private CalendarButtonState _baseState;

    public CalendarButton()
        : base(null)
    {
        this.Sized(CellWidth, null).Face.With(number, won, padlock);
        SetEmpty();
    }

    public enum CalendarButtonState
    {
        Null,
        Empty,
        Normal,
        Passed,
        Current,
        Locked,
    }

    public DateTime Date { get; private set; }
    public CalendarButtonState State { get; private set; }

    public void SetDay(DateTime dt)
    {
        Date = dt;
        number.Text = $"{dt:dd}";
        Name = $"Day {dt.Day}";
    }

    /// <summary>Takes no room, unlike an empty cell.</summary>
    public void SetNull() => ShowLook(CalendarButtonState.Null);

    public void SetEmpty() => SetBaseState(CalendarButtonState.Empty);

    public void SetNormal() => SetBaseState(CalendarButtonState.Normal);

    public void SetPassed() => SetBaseState(CalendarButtonState.Passed);

    public void SetLocked() => SetBaseState(CalendarButtonState.Locked);

    /// <summary>Lights the cell until <see cref="BackToBaseState"/>.</summary>
    public void SetCurrent() => ShowLook(CalendarButtonState.Current);

    public void BackToBaseState() => ShowLook(_baseState);

    /// <summary>
    /// Replaces any earlier action. Date is read at the tap and not here, so a cell that is reused
    /// for another month passes on its new day.
    /// </summary>
    public void SetButtonAction(Action<DateTime> clickEvent) =>
        Clicked = () =>
        {
            clickEvent(Date);
            this.Bump(0.15f, 0.2f);
        };

    private void SetBaseState(CalendarButtonState state)
    {
        _baseState = state;
        ShowLook(state);
    }

    private void ShowLook(CalendarButtonState state)
    {
        State = state;
        // Null switches the whole cell off. Empty leaves it on and loses only its face below, so
        // it still holds its place in the week.
        Active = state != CalendarButtonState.Null;
        Interactable = state == CalendarButtonState.Normal;
        won.Active = state == CalendarButtonState.Passed;
        padlock.Active = state == CalendarButtonState.Locked;
        // Null and Empty have no entry in Looks. The lookup further down therefore runs only for
        // the states that have one, as indexing with the others would throw.
        Face.Active = Looks.ContainsKey(state);
        Face.Shines = state == CalendarButtonState.Current;
        if (Face.Active)
            (Face.Art, number.Style) = Looks[state];
    }
}
