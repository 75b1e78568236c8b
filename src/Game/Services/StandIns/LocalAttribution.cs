/*
 * Writes attribution calls to Outside.Events under one service name.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalAttribution : IAttribution
{
    public const string Service = "attribution";

    /// <summary>
    /// Neither the token nor the verbose flag is written, and onDeferredDeepLink is never called.
    /// </summary>
    public void Start(string appToken, bool verbose = false, Action<string>? onDeferredDeepLink = null) =>
        Outside.Events.Write(Service, "attribution_start");

    /// <summary>
    /// The event is written under its name alone; the token is left out.
    /// </summary>
    public void TrackEvent(string name, string token, EventData? parameters = null) =>
        Outside.Events.Write(Service, name, parameters);

    public void TrackAdRevenue(double revenue, string currency, EventData? details = null) =>
        Outside.Events.Write(
            Service,
            "ad_revenue",
            new
            {
                revenue,
                currency,
                details,
            }
        );
}
