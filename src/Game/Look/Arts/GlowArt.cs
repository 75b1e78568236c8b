/*
 * Fades white out from the centre to clear, in a unit box that the canvas scale stretches to the
 * size, so an oblong box gives an oval.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

public sealed record GlowArt : Art
{
    public override int? FixedPixels => 96;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X, size.Y);
        using SKPaint paint = Painting.Radial(
            Vector2.One.Box(),
            Color.White,
            Color.White.WithAlpha(0.45f),
            Color.Clear
        );
        canvas.DrawRect(Vector2.One.Box(), paint);
    }
}
