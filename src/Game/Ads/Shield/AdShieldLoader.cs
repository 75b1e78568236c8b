/*
 * Decides from a revenue table whether trading interstitials for a rewarded video pays. The table
 * is loaded at the start for the player's country, and RowAhead finds the row for the current day
 * and the saved counts of ads shown. Those counts grow with the mediation's Displayed event and go
 * back to zero by session or by day, as resetSchedule says. AdShieldManager asks CheckOffer when
 * an interstitial is due.
 */
namespace Tovik.Game.Ads.Shield;

/// <summary>Counts the ads shown, and offers a shield where the table says that a video earns enough more.</summary>
public sealed class AdShieldLoader : Singleton<AdShieldLoader>
{
    private const string TablePath = "android-resources/android-inter-rv-ratio.csv";

    /// <summary>The table's code for every country that has no rows of its own.</summary>
    private const string RestOfTheWorld = "zz";
    private const int MostSkipped = 20;
    private const int FewestSkipped = 3;

    public List<RvInterRatio> rvInterRatios { get; set; } = [];

    private static AdShield Shield => Saves.AdShield.Data;

    public void LoadFromLocal()
    {
        string table = Content.ReadText(TablePath);
        rvInterRatios = RvInterRatio.PopulateList(table, Outside.Publisher.CountryCode?.ToLowerInvariant() ?? "");
        if (rvInterRatios.Count == 0)
            rvInterRatios = RvInterRatio.PopulateList(table, RestOfTheWorld);
    }

    /// <summary>
    /// Resets the counters first if their day is over, since they choose the row. The ratio is
    /// rounded up to whole ads, so 3.2 offers 4 skipped ads for one video. Without a row there is
    /// no offer.
    /// </summary>
    public bool CheckOffer(out int skipAds, out int rvCount)
    {
        CheckDayReached();
        RvInterRatio? row = RowAhead(videos: 0, interstitials: 0);
        skipAds = (int)MathF.Ceiling(row?.REVENUE_RATIO ?? 0);
        rvCount = 1;
        return row is not null && Pays(row.REVENUE_RATIO);
    }

    /// <summary>The largest trade of several videos for several interstitials that still pays.</summary>
    public bool CheckMultipleRvOffer(out int skipAds, out int skipRv)
    {
        // The search starts at the most videos and, for each number, at the most skipped ads, so
        // the first pair that pays is the largest.
        for (skipRv = Shield.maxRvCount; skipRv >= 1; skipRv--)
        {
            // Adds up the next videos' revenue and stops at the first one the table has no row
            // for.
            float gained = Enumerable
                .Range(1, skipRv)
                .Select(ahead => RowAhead(ahead, 0))
                .TakeWhile(row => row is not null)
                .Sum(row => row?.AVG_REWARD_REVENUE ?? 0);
            for (skipAds = MostSkipped; skipAds >= FewestSkipped; skipAds--)
            {
                float lost = Enumerable.Range(1, skipAds - 1).Sum(ahead => RowAhead(0, ahead)?.AVG_INTER_REVENUE ?? 0);
                if (Pays(gained / lost))
                    return true;
            }
        }
        skipAds = 0;
        return false;
    }

    public void ResetCounters()
    {
        Shield.current_rv_count = 0;
        Shield.current_inter_count = 0;
        Saves.AdShield.SaveData();
    }

    /// <summary>The reset keeps the time of day of the very first check.</summary>
    public void CheckDayReached()
    {
        // A missing due time compares as false here, so the very first check goes on to set one a
        // day ahead.
        if (Shield.resetSchedule != AdShield.ResetSchedule.per_day || Shield.resetDayAt >= Clock.UtcNow)
            return;
        // Whole days are added until the due time is ahead again: if it passed 2 days and 3 hours
        // ago, 3 days are added and the next reset is 21 hours away. ResetCounters then saves it
        // with the counts.
        Shield.resetDayAt = Shield.resetDayAt is { } due
            ? due.AddDays(Math.Ceiling((Clock.UtcNow - due).TotalDays))
            : Clock.UtcNow.AddDays(1);
        ResetCounters();
    }

    protected override void OnStarted()
    {
        LoadFromLocal();
        // In debug mode the start leaves the counters as they were set by hand.
        if (Shield is { DebugMode: false, resetSchedule: AdShield.ResetSchedule.per_session })
            ResetCounters();
        else if (!Shield.DebugMode)
            CheckDayReached();
        Outside.Mediation.Displayed += Count;
    }

    protected override void OnDestroyed() => Outside.Mediation.Displayed -= Count;

    private static void Count(AdInfo ad)
    {
        if (ad.Unit.Format == AdFormat.Interstitial)
            Shield.current_inter_count++;
        else if (ad.Unit.Format == AdFormat.Rewarded)
            Shield.current_rv_count++;
        Saves.AdShield.SaveData();
    }

    /// <summary>
    /// The premium is taken off the ratio before the comparison: at a premium of 0.2, a ratio of 5
    /// counts as 4.
    /// </summary>
    private static bool Pays(float ratio) => (1 - Shield.rv_premium) * ratio >= Shield.ratio_threshold;

    private RvInterRatio? RowAhead(int videos, int interstitials)
    {
        // A debug day of zero or more replaces the real one; a negative one leaves the real day in
        // force.
        int day =
            Shield.debugDaySinceInstall >= 0 ? Shield.debugDaySinceInstall : Saves.Core.Data.TotalDateFromStarts().Days;
        return rvInterRatios.Find(row =>
            row.DAYS_SINCE_INSTALL == day
            && row.REWARD_NUMBER == Shield.current_rv_count + videos
            && row.INTER_NUMBER == Shield.current_inter_count + interstitials
        );
    }
}
