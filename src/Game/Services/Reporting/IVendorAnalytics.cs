/*
 * Takes a user id and named events with optional values for the platform vendor's analytics.
 */
namespace Tovik.Game.Services.Reporting;

public interface IVendorAnalytics
{
    void SetUserId(string userId);

    void LogEvent(string name, EventData? parameters = null);
}
