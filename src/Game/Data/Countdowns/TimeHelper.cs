namespace Tovik.Game.Data.Countdowns;

public static class TimeHelper
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    // Far enough from the calendar's ends that a period can still be added.
    private const long EpochLimit = 50_000_000_000;

    /// <summary>Whole seconds since 1970; the time's zone is ignored.</summary>
    public static long TimeToEpoch(DateTime dateTime) =>
        (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime EpochToTime(long seconds) =>
        DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, -EpochLimit, EpochLimit));

    /// <summary>The two largest units of a duration: "1d 1h", "1h 1m" or "0m 59s".</summary>
    public static string SecondsToString(double seconds) => TwoUnits(seconds).ToString();

    /// <inheritdoc cref="SecondsToString"/>
    public static TimeLine TwoUnits(double seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
        if (span.TotalDays > 1)
            return new("{0}d {1}h", span.Days, span.Hours);
        return span.TotalHours > 1
            ? new("{0}h {1}m", (int)span.TotalHours, span.Minutes)
            : new("{0}m {1}s", (int)span.TotalMinutes, span.Seconds);
    }
}
