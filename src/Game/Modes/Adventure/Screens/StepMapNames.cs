namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>What a map of steps calls its play and step buttons, and the title of its tab of areas.</summary>
public sealed record StepMapNames(string PlayButton, string StepButton, string CollectionTab);
