namespace Tovik.Game.Services;

/// <summary>The publisher's analytics. <see cref="AnalyticsEvents"/> has a method for each kind of report.</summary>
public interface IAnalytics
{
    void Report(string eventName, object? data = null);

    /// <summary>Sets a value that goes with every later report.</summary>
    void SetProperty(string name, object value);
}

public sealed class LocalAnalytics : IAnalytics
{
    public const string Service = "analytics";

    private readonly Dictionary<string, object> properties = [];

    public void Report(string eventName, object? data = null) => Outside.Events.Write(Service, eventName, data);

    public void SetProperty(string name, object value)
    {
        if (value.Equals(properties.GetValueOrDefault(name)))
            return;
        properties[name] = value;
        Report(name, new { value });
    }
}
