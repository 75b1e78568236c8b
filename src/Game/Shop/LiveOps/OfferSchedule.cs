using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>
/// When an offer's next run starts. A weekly offer runs from its weekday and hour on the player's own clock; any other
/// offer starts once the player has been with us its days and reached its level, and comes back after its rest.
/// Every start is written down, so a restart never moves a run.
/// </summary>
public static class OfferSchedule
{
    private const long SecondsPerDay = 24 * TimeHelper.SecondsPerHour;
    private const int DaysPerWeek = 7;

    /// <param name="lastStart">The start of the offer's latest run; none before its first.</param>
    /// <param name="firstSeen">When the player first came, in seconds since 1970.</param>
    /// <param name="now">The service's clock, as local time of the player.</param>
    /// <returns>The start of a run that is due and not yet written down, or none.</returns>
    public static long? DueStart(GameOffer offer, long? lastStart, long firstSeen, int level, DateTime now)
    {
        if (lastStart is null && level < offer.FromLevel)
            return null;
        long nowSeconds = Clock.EpochSecondsOf(now);
        if (offer.Weekday is { } weekday)
        {
            long latest = Clock.EpochSecondsOf(LatestWeekly(weekday, offer.Hour, now));
            return latest > (lastStart ?? long.MinValue) ? latest : null;
        }
        bool isDue = lastStart is { } start
            ? offer.RestHours > 0
                && nowSeconds >= start + (long)(offer.Hours + offer.RestHours) * TimeHelper.SecondsPerHour
            : nowSeconds >= firstSeen + offer.DaysAfterInstall * SecondsPerDay;
        return isDue ? nowSeconds : null;
    }

    private static DateTime LatestWeekly(DayOfWeek weekday, int hour, DateTime now)
    {
        int daysBack = ((int)now.DayOfWeek - (int)weekday + DaysPerWeek) % DaysPerWeek;
        DateTime start = now.Date.AddDays(-daysBack).AddHours(hour);
        return start > now ? start.AddDays(-DaysPerWeek) : start;
    }
}
