namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>The red dots that the journeys raise, one set to a world.</summary>
public sealed class JourneyNotices
{
    public static JourneyNotices Current => World.Current.Shared<JourneyNotices>();

    /// <summary>A journey has begun and its page has news.</summary>
    public NotificationScriptableObject Journey { get; } = new("Journey");

    /// <summary>Raised once, after the first game, to point at the journeys.</summary>
    public NotificationScriptableObject FirstGame { get; } = new("JourneyFirstGame");

    /// <summary>A badge has been earned and not looked at yet.</summary>
    public NotificationScriptableObject Badge { get; } = new("Badge");
}
