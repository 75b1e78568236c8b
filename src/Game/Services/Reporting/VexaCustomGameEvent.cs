namespace Tovik.Game.Services.Reporting;

/// <summary>A report to the publisher's analytics under a name of the game's own.</summary>
public sealed class VexaCustomGameEvent(string eventName_, EventData? parameters = null, bool explicitCall = false)
{
    public void Fire() => Outside.Analytics.Report(eventName_, new { parameters, explicitCall });

    /// <summary>Also tells the vendor's analytics, under the same name.</summary>
    public void FireWithVendor()
    {
        Fire();
        Outside.Vendor.LogEvent(eventName_, parameters);
    }
}
