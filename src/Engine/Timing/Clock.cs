/*
 * Gives calendar time from the TimeProvider in the current world's options, so that the instant
 * and the time zone come from one source.
 */
namespace Tovik.Engine.Timing;

/// <summary>The calendar time of the current world. Game code never reads the system clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;
    public static DateTime Today => LocalNow.Date;
    public static long EpochSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    private static TimeProvider Provider => World.Current.Options.Clock;

    public static long EpochSecondsOf(DateTime local) =>
        new DateTimeOffset(local.Ticks, Provider.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeSeconds();

    /// <summary>
    /// SpecifyKind only relabels the value; without it, ConvertTimeFromUtc throws on one marked as
    /// local.
    /// </summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Provider.LocalTimeZone);
}
