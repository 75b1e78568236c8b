using Tovik.Game.Meta.CakeDecoration.Scenery.Gardens;
using Tovik.Game.Modes.Adventure.Scenery;

namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>
/// The decorated areas stand on the adventures' lawns, but each is built in ten steps of its own: every step adds
/// something that the player can see.
/// </summary>
public static class DecorationLooks
{
    public static readonly EnvironmentLook[] All = [BirthdayGarden.Look, WeddingGarden.Look, ForestGarden.Look];
}
