namespace Tovik.Game.Look.Widgets;

/// <summary>One of our modelled pictures, by its name.</summary>
public sealed class Icon(string name, float size) : Image(Theme.Icon(name), size);
