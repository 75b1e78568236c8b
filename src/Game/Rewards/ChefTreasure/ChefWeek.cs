namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>
/// The chain's week ends on Sunday at 23:59:59 on the device's own clock, and its reminder an hour before, unless the
/// week is nearly over already. Both are counted in whole seconds.
/// </summary>
/// <param name="Reminder">None when an hour and a half or less remain: the reminder keeps the length it had.</param>
public readonly record struct ChefWeek(int Seconds, int? Reminder)
{
    private const double ReminderAtLeast = 5400;
    private const double ReminderBefore = 3600;
    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    public static ChefWeek From(DateTime localNow)
    {
        int days = (7 - (int)localNow.DayOfWeek) % 7;
        TimeSpan remaining = localNow.Date.AddDays(days) + LastSecond - localNow;
        return new(
            (int)remaining.TotalSeconds,
            remaining.TotalSeconds > ReminderAtLeast ? (int)(remaining.TotalSeconds - ReminderBefore) : null
        );
    }
}
