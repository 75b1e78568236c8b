namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>The red dots that the journeys raise.</summary>
public static class JourneyNotices
{
    /// <summary>A journey has begun and its page has news.</summary>
    public static NotificationScriptableObject Journey => Badges.Current.Journey;

    /// <summary>Raised once, after the first game, to point at the journeys.</summary>
    public static NotificationScriptableObject FirstGame => Badges.Current.JourneyFirstGame;

    /// <summary>A badge has been earned and not looked at in the collection yet.</summary>
    public static NotificationScriptableObject Badge => Badges.Current.JourneyBadge;
}
