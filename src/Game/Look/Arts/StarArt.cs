/*
 * Fills a white polygon whose corners alternate between the box's edge and a waist nearer the
 * centre, starting at -90 degrees. Four points get a waist of 0.28, other counts 0.52.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A star; with four points it is a sparkle.</summary>
public sealed record StarArt(int Points) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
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
