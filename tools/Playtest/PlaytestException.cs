namespace Tovik.Playtest;

/// <summary>A command could not be carried out, or the game logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
