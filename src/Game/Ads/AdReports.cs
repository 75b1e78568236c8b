/*
 * Turns ad events into calls to the vendor, attribution, analytics and live-operations services.
 * Shown and collected ads come with a running count from the caller, while clicks and revenue are
 * read from the ad's AdInfo. No state is kept here, so calling a method twice reports the event
 * twice.
 */
namespace Tovik.Game.Ads;

/// <summary>What the analytics, attribution and live-operations services hear about ads.</summary>
internal static class AdReports
{
    private const string Currency = "USD";
    private const int FirstVideosReported = 3;
    private const int VideoMilestoneStep = 5;
    private const int InterstitialMilestoneStep = 10;
    private const int LastVendorMilestone = 100;

    public static void InterstitialShown(int count)
    {
        LogCount("interstitial_show", count);
        AttributionEventTokens.Track("watch_interstitial", new() { ["count"] = $"{count}" });
        AttributionEventTokens.Track($"watch_interstitial_{count}");
        // Besides the events above, the counts 10, 20 and so on up to 100 get an event with the
        // number in its name; 110 does not.
        if (count % InterstitialMilestoneStep == 0 && count <= LastVendorMilestone)
            LogCount($"interstitial_show_{count}", count);
    }

    public static void RewardedShown(string rewardName, int count)
    {
        Outside.Vendor.LogEvent($"rv_show_{rewardName}");
        LogCount("rv_show", count);
        // Counts 1, 2 and 3 get a numbered event here and 5, 10 up to 100 get theirs below. The
        // two sets do not meet, so no count is logged under its own name twice; raising the first
        // limit to 5 would change that.
        if (count <= FirstVideosReported)
            LogCount($"rv_show_{count}", count);
        AttributionEventTokens.Track($"watch_rewarded_{count}");
        if (count % VideoMilestoneStep == 0 && count <= LastVendorMilestone)
            LogCount($"rv_show_{count}", count);
    }

    public static void RewardCollected(AdInfo ad, string rewardName, int count)
    {
        Outside.Analytics.Ad(AdFormat.Rewarded, "collect", ad.Placement, ad.NetworkName, Saves.Core.Data.PlayNum + 1);
        LogCount($"rv_collect_{rewardName}", count);
    }

    public static void OnAdsClickedEvent(AdInfo ad)
    {
        // Clicks on banners and app-open ads are left out.
        if (ad.Unit.Format is AdFormat.Interstitial or AdFormat.Rewarded)
            Outside.Analytics.Ad(ad.Unit.Format, "click", ad.Placement, ad.NetworkName);
    }

    public static void OnAdRevenuePaidEvent(AdInfo ad)
    {
        Outside.Attribution.TrackAdRevenue(
            ad.Revenue,
            Currency,
            new()
            {
                ["source"] = Outside.Mediation.PlatformName,
                ["network"] = ad.NetworkName,
                ["unit"] = ad.Unit.Id,
                ["placement"] = ad.Placement,
            }
        );
        Outside.Vendor.LogEvent(
            "ad_impression",
            new()
            {
                ["ad_platform"] = Outside.Mediation.PlatformName,
                ["ad_source"] = ad.NetworkName,
                ["ad_unit_name"] = ad.Unit.Id,
                ["ad_format"] = $"{ad.Unit.Format}",
                ["placement"] = ad.Placement,
                ["network_placement"] = ad.NetworkPlacement,
                ["country_code"] = Outside.Mediation.CountryCode,
                ["value"] = ad.Revenue,
                ["currency"] = Currency,
            }
        );
        // Live operations gets no banner revenue and knows two formats only: rewarded stays
        // rewarded, and an app-open ad is passed on as an interstitial.
        if (ad.Unit.Format != AdFormat.Banner)
            Outside.LiveOps.TrackAdRevenue(
                ad.Unit.Format == AdFormat.Rewarded ? AdFormat.Rewarded : AdFormat.Interstitial,
                ad.Revenue,
                ad.Placement
            );
    }

    private static void LogCount(string name, int count) => Outside.Vendor.LogEvent(name, new() { ["count"] = count });
}
