namespace Tovik.Game.Services.Reporting;

public interface IAttribution
{
    /// <summary>Starts in the production environment, with sending in the background on.</summary>
    void Start(string appToken, bool verbose = false, Action<string>? onDeferredDeepLink = null);

    /// <param name="name">What the token stands for; the log shows this in its place.</param>
    void TrackEvent(string name, string token, EventData? parameters = null);

    void TrackAdRevenue(double revenue, string currency, EventData? details = null);
}
