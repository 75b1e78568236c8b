namespace Tovik.Game.Look.Widgets;

/// <summary>A prize in front of a sunburst, in a square of the given size.</summary>
public sealed class Showcase : Widget
{
    public Showcase(Widget prize, float size)
        : base(new Sunburst(size * 1.45f), prize) => (Width, Height) = (size, size);
}
