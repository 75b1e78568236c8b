namespace Tovik.Game.Look.Widgets;

/// <summary>The blue "i" that explains a screen, the same on every screen.</summary>
public sealed class InfoButton(Action? onClick, string name = "Info")
    : IconButton(name, GlyphArt.Info, Tone.Blue, onClick, CloseButton.Side);
