/*
 * Draws evenly spaced wedges under one radial fade.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>Rays that fade outward from the centre.</summary>
public sealed record RaysArt(int Rays = 12) : Art
{
    public override int? FixedPixels => 512;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using SKPaint paint = Painting.Radial(size.Box(), Color.White, Color.White.WithAlpha(0.6f), Color.Clear);
        // A wedge takes half its step: 12 rays start 30 degrees apart and each spans 15.
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(size.Box(), i * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }
}
