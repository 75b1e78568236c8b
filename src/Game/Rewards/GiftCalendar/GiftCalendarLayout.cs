namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// Which of the calendar's two layouts the game ships. The third takes every day from the saved seven-day table and
/// offers each day's repeat on the day itself; the older one rolls six days from the weighted table, ends the week
/// with the calendar's own chest and offers the repeat only after a claim.
/// </summary>
public sealed class GiftCalendarLayout
{
    public bool IsVersion3 { get; set; } = true;

    public static GiftCalendarLayout Current => World.Current.Shared<GiftCalendarLayout>();

    public static bool IsVersion3Now => Current.IsVersion3;
}
