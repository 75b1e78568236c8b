namespace Tovik.Game.App.Testing;

/// <summary>A developers' shortcut key, as the panel's help page lists it: where it works and what it does.</summary>
public sealed record TestKey(Key Key, string Where, string What);
