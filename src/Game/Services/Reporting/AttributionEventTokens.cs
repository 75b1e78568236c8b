namespace Tovik.Game.Services.Reporting;

/// <summary>The attribution account's token for each event, by the event's name, from the app settings.</summary>
public static class AttributionEventTokens
{
    /// <summary>An event without a token is not sent, so the table also says which counts are milestones.</summary>
    public static void Track(string name, EventData? parameters = null)
    {
        if (Outside.App.AttributionEventTokens.GetValueOrDefault(name) is { Length: > 0 } token)
            Outside.Attribution.TrackEvent(name, token, parameters);
    }
}
