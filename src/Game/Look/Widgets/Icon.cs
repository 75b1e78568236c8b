namespace Tovik.Game.Look.Widgets;

/// <summary>A picture of content/icons.</summary>
public sealed class Icon(string name, float size) : Image(Theme.Icon(name), size);
