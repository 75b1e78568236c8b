/*
 * Writes vendor events to Outside.Events; a user id is noted as set, without its value.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalVendorAnalytics : IVendorAnalytics
{
    public const string Service = "vendor";

    public void SetUserId(string userId) => LogEvent("user_id_set");

    public void LogEvent(string name, EventData? parameters = null) => Outside.Events.Write(Service, name, parameters);
}
