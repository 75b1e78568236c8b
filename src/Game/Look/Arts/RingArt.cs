/*
 * Strokes a white oval, inset by half the thickness so the line's outer edge meets the box.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

public sealed record RingArt(float Thickness) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using SKPaint pen = Painting.Pen(Color.White, Thickness);
        canvas.DrawOval(size.Box().Inset(Thickness / 2), pen);
    }
}
