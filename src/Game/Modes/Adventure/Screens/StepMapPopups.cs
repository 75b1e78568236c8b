using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The popups that a map of steps opens from its checks, each filled with the area it speaks of and shown: the start
/// of an area, its end once it is finished, and the popup of its time that ran out.
/// </summary>
public sealed record StepMapPopups(
    Action<AdventureDefinition> Start,
    Action<AdventureDefinition> Complete,
    Action<AdventureDefinition> Ended
);
