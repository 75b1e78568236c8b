namespace Tovik.Game.Modes.Events;

/// <summary>
/// The play tickets of a seasonal event: one a level, topped up to three once per UTC day, twenty to a bought pack. The
/// events keep the count and the day of the last top-up in their own profiles; this is how both are changed.
/// </summary>
public static class EventTickets
{
    /// <summary>What a free top-up brings the count to.</summary>
    public const int FreeTickets = 3;

    /// <summary>The tickets of one bought pack, which come on top of the free ones.</summary>
    public const int PackTickets = 20;

    /// <summary>The pack that sells them.</summary>
    public const string PackId = "Event_Ticket_Pack";

    /// <summary>The day of the year and the year, in UTC: "152_2024".</summary>
    public static string DayId(DateTime utc) => $"{utc.DayOfYear}_{utc.Year}";

    public static string Today => DayId(Clock.UtcNow);

    /// <summary>
    /// Gives today's free tickets unless they were given already. A player holding more than the free ones keeps them,
    /// and the top-up stays due until the count has dropped, so it is asked every frame: the caller keeps today's
    /// <see cref="DayId"/>. Answers whether anything changed.
    /// </summary>
    public static bool Refill(ref int count, ref string lastDay, string today)
    {
        if (lastDay == today || count >= FreeTickets)
            return false;
        count = FreeTickets;
        lastDay = today;
        return true;
    }

    /// <summary>Spends one ticket; none is spent from an empty hand.</summary>
    public static bool Spend(ref int count)
    {
        if (count <= 0)
            return false;
        count--;
        return true;
    }

    /// <summary>The time to the next free top-up, which comes at UTC midnight.</summary>
    public static TimeSpan UntilRefill => Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow;

    /// <summary>"2d 04:05:06", or the hours alone on the last day.</summary>
    public static TimeLine Countdown(TimeSpan left) =>
        new(
            left.Days > 0 ? "{0}d {1:00}:{2:00}:{3:00}" : "{1:00}:{2:00}:{3:00}",
            left.Days,
            left.Hours,
            left.Minutes,
            left.Seconds
        );

    /// <summary>The count as the screens show it, against the free three.</summary>
    public static string Shown(int count) => $"{count}/{FreeTickets}";
}
