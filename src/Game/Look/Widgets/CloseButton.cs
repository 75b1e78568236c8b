namespace Tovik.Game.Look.Widgets;

/// <summary>The red cross that closes, the same on every screen.</summary>
public sealed class CloseButton(Action? onClick, string name = "Close", float size = CloseButton.Side)
    : IconButton(name, GlyphArt.Cross, Tone.Red, onClick, size)
{
    public const float Side = 104;

    /// <summary>The least that a pointer or a thumb still hits on a small corner, such as the banner's.</summary>
    public const float LeastSize = 88;
}
