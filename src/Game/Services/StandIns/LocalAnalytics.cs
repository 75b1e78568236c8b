/*
 * Passes analytics reports to Outside.Events, and reports a property only when its value differs
 * from the one last set.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalAnalytics : IAnalytics
{
    public const string Service = "analytics";

    private readonly Dictionary<string, object> properties = [];

    public void Report(string eventName, object? data = null) => Outside.Events.Write(Service, eventName, data);

    public void SetProperty(string name, object value)
    {
        // Equals compares the boxed values themselves, where == would compare references: setting
        // 5 twice reports once.
        if (value.Equals(properties.GetValueOrDefault(name)))
            return;
        properties[name] = value;
        Report(name, new { value });
    }
}
