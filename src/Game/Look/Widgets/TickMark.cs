namespace Tovik.Game.Look.Widgets;

/// <summary>The green tick on something that is done.</summary>
public sealed class TickMark : Image
{
    public TickMark()
        : base(GlyphArt.Check.On(Tone.Green), 72) => Color = Tone.Green.Top;
}
