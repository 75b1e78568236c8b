/*
 * Creates six managers of the ads and hosts them on the scene it is given, starting with
 * adsManager.
 */
namespace Tovik.Game.Ads;

internal static class AdManagers
{
    public static void Install(Scene persistent)
    {
        persistent.Host(new adsManager());
        persistent.Host(new SkipTicketChangeScript());
        persistent.Host(new NoAdsTimeManager());
        persistent.Host(new CreditSystemManager());
        persistent.Host(new CustomMetricsManager());
        persistent.Host(new InterOpenManager());
    }
}
