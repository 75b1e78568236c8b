/*
 * Lays out one month on a fixed set of 42 cells that are reused for every month. SetMonth stores
 * the month, sets the arrows and calls RefreshCalendar, which deals the cells out as leading
 * blanks, days and unused rest, then raises CalendarRefreshed so that a listener can restyle the
 * days. SetStartAndEndTime has to come before SetMonth, because the arrows are compared with the
 * range only there. An arrow goes through Turn and so takes the same path.
 */
using System.Globalization;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>A month in weeks from Sunday, between two arrows. Its owner gives the days their looks and their action.</summary>
public sealed class CalendarUI : Panel
{
    private const int Week = 7;
    /// <summary>
    /// A 31-day month that starts on a Saturday needs 6 + 31 = 37 cells, which is more than five
    /// weeks hold.
    /// </summary>
    private const int MostWeeks = 6;
    private const float Gap = 8;
    private const float DaysHeight = 640;

    private readonly Caption MonthTitle = new("", 68);
    private readonly Caption yearTitle = new("", 44) { Color = Theme.Sunshine };
    private readonly IconButton PrevMonthButton;
    private readonly IconButton NextMonthButton;
    private readonly CalendarButton[] _calendarButtons =
    [
        .. Enumerable.Range(0, Week * MostWeeks).Select(_ => new CalendarButton()),
    ];
    /// <summary>
    /// Empty until the first refresh, so CellOf finds nothing before a month is set.
    /// </summary>
    private CalendarButton[] _calendarActiveDayButtons = [];
    private (DateTime Start, DateTime End) range;

    public CalendarUI()
        : base(Tone.Cream)
    {
        PrevMonthButton = new IconButton("Previous Month", GlyphArt.Back, Tone.Blue, () => Turn(-1), 104);
        NextMonthButton = new IconButton("Next Month", GlyphArt.Next, Tone.Blue, () => Turn(1), 104);
        var title = new Widget(new Row(MonthTitle, yearTitle) { Spacing = 16 })
        {
            Art = new PanelArt(Tone.Purple, 52),
            Padding = new Insets(30, 0, 30, PanelArt.Lip),
        };
        // The invariant names run from Sunday, which matches DayOfWeek counting Sunday as 0 in
        // RefreshCalendar.
        var weekdays = DateTimeFormatInfo.InvariantInfo.AbbreviatedDayNames.Select(day =>
            new Heading(day, 38).Sized(CalendarButton.CellWidth, null)
        );
        var days = new Widget(new Grid(Week, _calendarButtons) { Spacing = new Vector2(Gap) }) { Height = DaysHeight };
        Padding = new Insets(34, 28, 34, 38);
        Add(
            new Column(
                new Row(PrevMonthButton, title.Sized(640, 104), NextMonthButton) { Spacing = 34 },
                new Row(weekdays) { Spacing = Gap },
                days
            )
            {
                Spacing = 12,
            }
        );
    }

    /// <summary>Raised after every redraw, with the month's first day.</summary>
    public event Action<DateTime>? CalendarRefreshed;

    /// <summary>The first day of the month on display.</summary>
    public DateTime SelectedMonth { get; private set; }

    /// <summary>The month's days, the first first.</summary>
    public IReadOnlyList<CalendarButton> GetCalenderButtons() => _calendarActiveDayButtons;

    /// <summary>None for a date of another month.</summary>
    public CalendarButton? CellOf(DateTime date) =>
        Array.Find(_calendarActiveDayButtons, cell => cell.Date == date.Date);

    /// <summary>The first days of the months that the arrows stop at.</summary>
    public void SetStartAndEndTime(DateTime startTime, DateTime endTime) => range = (startTime, endTime);

    public void SetMonth(DateTime dateTime)
    {
        SelectedMonth = DailyChallengeMonth.FirstDayOf(dateTime);
        PrevMonthButton.Available = SelectedMonth > range.Start;
        NextMonthButton.Available = SelectedMonth < range.End;
        RefreshCalendar();
    }

    public void RefreshCalendar()
    {
        MonthTitle.Text = $"{SelectedMonth:MMMM}";
        yearTitle.Text = $"{SelectedMonth.Year}";
        int first = (int)SelectedMonth.DayOfWeek;
        // One past the last day's cell. With 31 days from a Wednesday, first is 3 and end is 34,
        // so weeks is 40 / 7 = 5, cells 3 to 33 are days and 34 to 41 are unused.
        int end = first + DateTime.DaysInMonth(SelectedMonth.Year, SelectedMonth.Month);
        int weeks = (end + Week - 1) / Week;
        // Shares the same total height among the rows in use. Five weeks give 648 / 5 - 8 = 121.6
        // each, and five such rows with four gaps make 640 again.
        Array.ForEach(_calendarButtons, cell => cell.Height = (DaysHeight + Gap) / weeks - Gap);
        _calendarActiveDayButtons = _calendarButtons[first..end];
        Array.ForEach(_calendarButtons[..first], cell => cell.SetEmpty());
        Array.ForEach(_calendarButtons[end..], cell => cell.SetNull());
        foreach ((int index, CalendarButton cell) in _calendarActiveDayButtons.Index())
        {
            cell.SetDay(SelectedMonth.AddDays(index));
            // Clears the look left from the month shown before. It has to precede the event below,
            // or it would wipe out what the listeners set.
            cell.SetNormal();
        }
        CalendarRefreshed?.Invoke(SelectedMonth);
    }

    /// <summary>
    /// Does not check the range itself; the limits lie in the arrows' Available, which SetMonth
    /// renews after each turn.
    /// </summary>
    private void Turn(int months)
    {
        SetMonth(SelectedMonth.AddMonths(months));
        MonthTitle.Bump(0.12f, 0.2f);
    }
}
