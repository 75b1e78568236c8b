namespace Tovik.Game.Rewards.Week;

/// <summary>
/// The seven days of a week of goals in a row. The goal's calendar, the streak and the home page's strip are this one
/// view; each decides the looks, and which failed days a video may make good.
/// </summary>
public sealed class WeekView : Row
{
    public const int Days = 7;

    public WeekView(float cellWidth, float cellHeight, Action<WeekCell>? onDay = null)
    {
        Spacing = cellWidth * 0.12f;
        Cells = [.. Enumerable.Range(0, Days).Select(day => new WeekCell(day, cellWidth, cellHeight))];
        foreach (WeekCell cell in Cells)
        {
            cell.Clicked = onDay is null ? null : () => onDay(cell);
            cell.Interactable = onDay is not null;
        }
        this.With(Cells);
    }

    public IReadOnlyList<WeekCell> Cells { get; }

    /// <summary>
    /// The looks of a week whose running day is <paramref name="currentDay"/> (7 once it is over). A day still to
    /// come is locked whatever its mark says: only the testers can mark one.
    /// </summary>
    /// <param name="canRepair">Whether a failed day may be made good, given its index.</param>
    public static DayLook[] LooksOf(int currentDay, IReadOnlyList<bool> done, Func<int, bool> canRepair) =>
        [
            .. Enumerable
                .Range(0, Days)
                .Select(day =>
                    day > currentDay ? DayLook.Locked
                    : done[day] ? DayLook.Done
                    : day == currentDay ? DayLook.Current
                    : canRepair(day) ? DayLook.Failed
                    : DayLook.Lost
                ),
        ];

    public void Show(IReadOnlyList<DayLook> looks, float progress)
    {
        foreach (WeekCell cell in Cells)
            cell.Show(looks[cell.Day], progress);
    }

    public void Select(int? day)
    {
        foreach (WeekCell cell in Cells)
            cell.Selected = cell.Day == day;
    }
}
