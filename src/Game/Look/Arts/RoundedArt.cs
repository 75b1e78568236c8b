using SkiaSharp;

namespace Tovik.Game.Look.Arts;

// Plain white shapes: a widget's or particle's colour tints them.

public sealed record RoundedArt(float Radius) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.Fill(size.Box(), Math.Min(Radius, Math.Min(size.X, size.Y) / 2), Color.White);
}
