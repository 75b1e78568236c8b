namespace Tovik.Game.Services.Reporting;

/// <summary>The named values of a report: <c>new() { ["score"] = 30 }</c>.</summary>
public sealed class EventData : Dictionary<string, object?>;
