/*
 * Gives features one set of notification objects, looked up through the current world on each read
 * of Current, so a reference kept across a change of world would still point at the earlier
 * world's set.
 */
namespace Tovik.Game.Data;

/// <summary>The current world's badge flags.</summary>
public sealed class Badges
{
    public static Badges Current => World.Current.Shared<Badges>();

    public NotificationScriptableObject Missions { get; } = new("Missions");
    public NotificationScriptableObject SpinWheel { get; } = new("SpinWheel");
    public NotificationScriptableObject DailyChallenge { get; } = new("DailyChallenge");
    public NotificationScriptableObject NewDay { get; } = new("NewDay");
    public NotificationScriptableObject Collection { get; } = new("Collection");
    public NotificationScriptableObject SpecialCollection { get; } = new("SpecialCollection");
    public NotificationScriptableObject Journey { get; } = new("Journey");
    public NotificationScriptableObject JourneyFirstGame { get; } = new("JourneyFirstGame");
    /// <summary>
    /// Its name differs from the property, unlike the others.
    /// </summary>
    public NotificationScriptableObject JourneyBadge { get; } = new("Badge");
}
