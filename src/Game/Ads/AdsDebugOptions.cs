using Tovik.Game.Ads.AdFree;
using Tovik.Game.Ads.Shield;
using Tovik.Game.App.Testing;

namespace Tovik.Game.Ads;

/// <summary>
/// The ads' options on the testers' panel: the shield's counts as the tester sets them, and the ways out of the
/// ad-free states. The counts live only as long as the game runs; the shield keeps them once written.
/// </summary>
internal static class AdsDebugOptions
{
    private const string Shield = "AdShield";
    private const string Time = "NoAdsTime";

    private static ShieldCounts Counts => World.Current.Shared<ShieldCounts>();

    public static IEnumerable<DebugOption> All =>
        [
            new DebugValue(Shield, "RvCount", () => Counts.RvCount, value => Counts.RvCount = value),
            new DebugValue(Shield, "InterCount", () => Counts.InterCount, value => Counts.InterCount = value),
            // Named as the testers' scripts know it, dotless i and all.
            new DebugValue(Shield, "SınceInstall", () => Counts.SinceInstall, value => Counts.SinceInstall = value),
            new DebugValue(Shield, "SkipType", () => Counts.SkipType, value => Counts.SkipType = value),
            new DebugOperation(Shield, "SetAdShieldSettings", SetAdShieldSettings, DebugThen.Quit),
            new DebugOperation(Shield, "DebugActive", () => AdShieldManager.Instance.DebugModeOpen(), DebugThen.Quit),
            new DebugOperation("NoAds", "NoAdsDisable", () => adsManager.Instance.DebugNoAdsDisable()),
            new DebugOperation(
                Time,
                "NoAdsTimeEnd",
                () => NoAdsTimeManager.Instance.DebugNoAdsTimeEnd(),
                DebugThen.Close
            ),
            new DebugOperation(
                Time,
                "NoAdsTime10SecondEnd",
                () => NoAdsTimeManager.Instance.DebugTenSeconds(),
                DebugThen.Close
            ),
            new DebugOperation(Time, "NoAdsClean", () => NoAdsTimeManager.Instance.ClearInsideNoAds(), DebugThen.Quit),
        ];

    /// <summary>The shield is switched on under the testers' flag, then given the counts set above; 0 skips by count.</summary>
    private static void SetAdShieldSettings()
    {
        AdShieldManager shield = AdShieldManager.Instance;
        ShieldCounts counts = Counts;
        shield.DebugModeOpen();
        shield.DebugActive();
        shield.SetCurrentRvCount(counts.RvCount);
        shield.SetCurrenInterCount(counts.InterCount);
        shield.SetDebugDaySinceInstall(counts.SinceInstall);
        shield.SetDebugSkipType(counts.SkipType);
    }

    private sealed class ShieldCounts
    {
        public int RvCount { get; set; }
        public int InterCount { get; set; }
        public int SinceInstall { get; set; }
        public int SkipType { get; set; }
    }
}
