/*
 * Carries the terms of one offer and reports what becomes of it. ReportOffered and ReportClaimed
 * word the same terms in their own formats and hand them to Report, which fires a structured
 * event, writes a log line and logs an event with the outside vendor.
 */
namespace Tovik.Game.Ads.Shield;

/// <summary>The terms of one offer of a shield.</summary>
/// <param name="Value">Interstitials or minutes, by <paramref name="SkipType"/>.</param>
/// <param name="Placement">Of the interstitial that the offer holds back.</param>
public sealed record ShieldOffer(AdShield.SkipType SkipType, int Value, int RvCount, bool ShowNoAds, string Placement)
{
    public void ReportOffered() =>
        Report(
            "adShieldOffered",
            $"value{Value}_RvCount{RvCount}_showAds{ShowNoAds}_intersitialPlacement_{Placement}",
            $"value{Value}_RvCount{RvCount}_showNoAds{ShowNoAds}_intersitialPlacement{Placement}"
        );

    public void ReportClaimed() =>
        Report(
            "adShieldClaimed",
            $"value_{Value}_RvCount_{RvCount}_showAds_{ShowNoAds}_intersitialPlacement_{Placement}",
            $"value_{Value}_RvCount_{RvCount}_showNoAds_{ShowNoAds}_intersitialPlacement_{Placement}"
        );

    /// <summary>
    /// The two texts come in ready-made because the log line says showAds where the vendor's event
    /// name says showNoAds. A value of 3 reads value3 when offered and value_3 when claimed.
    /// </summary>
    private void Report(string name, string logged, string sent)
    {
        new VexaCustomGameEvent(
            name,
            new()
            {
                ["skipType"] = $"{SkipType}",
                ["value"] = $"{Value}",
                ["RvCount"] = $"{RvCount}",
                ["ShowNoAds"] = $"{ShowNoAds}",
                ["IntersitialPlacement"] = Placement,
            }
        ).Fire();
        Log.Info($"{name}_skipType_{SkipType}_{logged}");
        Outside.Vendor.LogEvent($"{name}_skipType_{SkipType}_{sent}");
    }
}
