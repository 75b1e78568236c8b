namespace Tovik.Tests.Game.Modes.DailyChallenge;

/// <summary>One month as the player left it: the days won, the chests opened, the days freed from the video.</summary>
internal sealed record ModelMonth(bool[] Won, bool[] Chests, bool[] Freed)
{
    public static ModelMonth Fresh() => new(new bool[31], new bool[3], new bool[31]);

    public ModelMonth Copy() => new([.. Won], [.. Chests], [.. Freed]);
}

/// <summary>
/// What the screen shows once it has settled: the month drawn, the arrows that lead away from it, the button's day,
/// whether it can be pressed and whether it is the video button, and the chest that opened on the way.
/// </summary>
internal sealed record ModelScreen(
    DateTime Month,
    bool Earlier,
    bool Later,
    DateTime? ButtonDay,
    bool Playable,
    bool Video,
    (DateTime Month, int Chest)? Chest
);

/// <summary>
/// The daily challenge's calendar worked out from its rules alone, with no game behind it: which day is open, which
/// one the screen offers when it opens and as the player moves between months, which button starts it, and which
/// chest of which month is due. It keeps what the screen keeps between two months: the button's day.
/// </summary>
internal sealed class CalendarModel(DateTime now, IReadOnlyDictionary<DateTime, ModelMonth> played, bool secondVideo)
{
    public static readonly DateTime FirstMonth = new(2023, 1, 1);
    public static readonly DateTime LastMonth = new(2099, 12, 1);
    public static readonly int[] ChestDays = [5, 15, 28];

    private readonly Dictionary<DateTime, ModelMonth> months = played.ToDictionary(
        each => each.Key,
        each => each.Value.Copy()
    );

    private DateTime shown;
    private (DateTime Day, bool Open, bool Video)? button;

    private DateTime Today => now.Date;
    private DateTime ThisMonth => FirstDayOf(now);

    public static DateTime FirstDayOf(DateTime date) => new(date.Year, date.Month, 1);

    public static int DaysIn(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    public ModelMonth? MonthOf(DateTime date)
    {
        DateTime first = FirstDayOf(date);
        if (first < FirstMonth || first > LastMonth)
            return null;
        if (!months.TryGetValue(first, out ModelMonth? month))
            months[first] = month = ModelMonth.Fresh();
        return month;
    }

    public bool IsWon(DateTime date) => MonthOf(date)?.Won[date.Day - 1] == true;

    /// <summary>The latest day not yet won, walking back from a date (or from the end of its month).</summary>
    public (DateTime Day, bool Open) LatestOpenDay(DateTime from, bool fromMonthEnd)
    {
        DateTime cursor = fromMonthEnd ? FirstDayOf(from).AddDays(DaysIn(from) - 1) + from.TimeOfDay : from;
        for (; MonthOf(cursor) is not null; cursor = cursor.AddDays(-1))
            if (!IsWon(cursor))
                return (cursor, true);
        return (now, false);
    }

    /// <summary>
    /// Today's first start is always free; with the second video on, every other start asks for one unless the
    /// month is unlocked. A day is judged by its own month, whichever month is on display or was shown before.
    /// </summary>
    public bool NeedsVideo(DateTime day)
    {
        ModelMonth month = MonthOf(day)!;
        bool unlocked = month.Freed.All(flag => flag);
        bool freed = month.Freed[day.Day - 1];
        if (day.Date == Today)
            return secondVideo && !unlocked && freed;
        return secondVideo ? !unlocked : !freed;
    }

    /// <summary>Days won in a month as the calendar counts them: in the current month nothing after today counts.</summary>
    public int WonDaysShown(DateTime month)
    {
        int counted = FirstDayOf(month) == ThisMonth ? now.Day : DaysIn(month);
        return MonthOf(month)!.Won.Take(counted).Count(won => won);
    }

    /// <summary>The screen opening, after a win or not: it draws a month or two, and the first may open a chest.</summary>
    public ModelScreen Open(bool afterWin)
    {
        DateTime first = afterWin ? FirstDayOf(LatestOpenDay(now, fromMonthEnd: true).Day) : ThisMonth;
        (DateTime, int)? chest = Redraw(first);
        DateTime last = IsWon(Today) ? FirstDayOf(LatestOpenDay(now, fromMonthEnd: false).Day) : ThisMonth;
        // After a win the first month's chest waits for the screen to settle, and no later month starts its own.
        (DateTime, int)? later = chest is null && !afterWin ? Redraw(last) : Redraw(last, chests: false);
        return Screen(chest ?? later);
    }

    /// <summary>One of the month arrows: the next or the previous month.</summary>
    public ModelScreen Browse(int step) => Screen(Redraw(shown.AddMonths(step)));

    /// <summary>A tap on a day of the month on display: only a past or present day not yet won takes it.</summary>
    public ModelScreen Tap(int day)
    {
        DateTime date = shown.AddDays(day - 1);
        if (date <= now && !IsWon(date))
            Select(date, open: true);
        return Screen(null);
    }

    private ModelScreen Screen((DateTime, int)? chest) =>
        new(
            shown,
            shown.AddMonths(-1) >= FirstMonth,
            shown.AddMonths(1) <= ThisMonth,
            button?.Day.Date,
            button?.Open == true,
            button?.Video == true,
            chest
        );

    /// <summary>Draws a month: it may hand a day to the button, and its chest may be due.</summary>
    private (DateTime, int)? Redraw(DateTime month, bool chests = true)
    {
        shown = month;
        if (month == ThisMonth)
        {
            (DateTime day, bool open) = IsWon(Today) ? LatestOpenDay(now, fromMonthEnd: false) : (now, true);
            Select(day, open);
        }
        else
        {
            (DateTime day, bool open) = LatestOpenDay(month, fromMonthEnd: true);
            // A month won to its end hands nothing over, not even a day of an earlier month.
            int index = Math.Min(day.Day - 1, DaysIn(month));
            if (index < DaysIn(month) && !MonthOf(month)!.Won[index])
                Select(day, open);
        }
        return chests ? OpenDueChest(month) : null;
    }

    /// <summary>The day's rules choose the button whether or not it can be pressed.</summary>
    private void Select(DateTime day, bool open) => button = (day, open, NeedsVideo(day));

    /// <summary>The first chest reached and not yet opened opens, one at a time.</summary>
    private (DateTime, int)? OpenDueChest(DateTime month)
    {
        int won = WonDaysShown(month);
        bool[] opened = MonthOf(month)!.Chests;
        for (int chest = 0; chest < ChestDays.Length; chest++)
            if (ChestDays[chest] <= won && !opened[chest])
            {
                opened[chest] = true;
                return (month, chest);
            }
        return null;
    }
}
