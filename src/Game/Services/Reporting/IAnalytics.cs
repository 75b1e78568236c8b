namespace Tovik.Game.Services.Reporting;

/// <summary>The publisher's analytics. <see cref="AnalyticsEvents"/> has a method for each kind of report.</summary>
public interface IAnalytics
{
    void Report(string eventName, object? data = null);

    /// <summary>Sets a value that goes with every later report.</summary>
    void SetProperty(string name, object value);
}
