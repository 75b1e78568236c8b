using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Arts;

/// <summary>A white heart for particles to tint, its point down.</summary>
public sealed record CosmeticsHeartArt : Art
{
    private const int Points = 48;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The outline is traced with its lobes toward +x, so it is turned to stand point down on the canvas.
        using SKPath path = Painting.Polygon(
            Outlines.Heart(0.45f, Points).Select(point => size * new Vector2(0.5f + point.Y, 0.45f - point.X))
        );
        using SKPaint brush = Painting.Brush(Color.White);
        canvas.DrawPath(path, brush);
    }
}
