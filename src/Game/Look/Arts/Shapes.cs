/*
 * Paints simple white pictures, each stretched to the size it is given: a rounded box, a ring, a
 * soft glow, a star and a fan of rays. They share no state; the shape comes from the record's
 * parameters, and glow and rays also set a fixed pixel count.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

// Plain white shapes: a widget's or particle's colour tints them.

public sealed record RoundedArt(float Radius) : Art
{
    /// <summary>
    /// The cap at half the shorter side turns a large radius into a pill: 44 on a box of 100 by 40
    /// becomes 20.
    /// </summary>
    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.Fill(size.Box(), Math.Min(Radius, Math.Min(size.X, size.Y) / 2), Color.White);
}

public sealed record RingArt(float Thickness) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using SKPaint pen = Painting.Pen(Color.White, Thickness);
        canvas.DrawOval(size.Box().Inset(Thickness / 2), pen);
    }
}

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

/// <summary>A star; with four points it is a sparkle.</summary>
public sealed record StarArt(int Points) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The inner corners' distance from the centre, as a share of the outer ones'; the smaller
        // share gives the sparkle its thin arms. Even corners are outer and odd ones inner, so
        // five points make ten corners 36 degrees apart.
        float waist = Points == 4 ? 0.28f : 0.52f;
        using SKPath path = Painting.Polygon(
            Enumerable
                .Range(0, Points * 2)
                .Select(i =>
                    size / 2 * (Vector2.One + Maths.Direction(i * 180f / Points - 90) * (i % 2 == 0 ? 1 : waist))
                )
        );
        using SKPaint brush = Painting.Brush(Color.White);
        canvas.DrawPath(path, brush);
    }
}

/// <summary>Rays that fade outward from the centre.</summary>
public sealed record RaysArt(int Rays = 12) : Art
{
    public override int? FixedPixels => 512;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using SKPaint paint = Painting.Radial(size.Box(), Color.White, Color.White.WithAlpha(0.6f), Color.Clear);
        // Each ray fills half of its step, so the gaps are as wide as the rays.
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(size.Box(), i * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }
}
