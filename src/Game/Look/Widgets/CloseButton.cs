namespace Tovik.Game.Look.Widgets;

public sealed class CloseButton(Action? onClick) : IconButton("Close", GlyphArt.Cross, Tone.Red, onClick, 104);
