using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// What the player has of the clover event, kept as one encrypted entry. Its member names are the entry's format.
/// </summary>
public sealed class PatrickEventProfile : EventProfile;
