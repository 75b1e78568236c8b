/*
 * Paints a paper panel and a triangular tail made of two layers, an edge-coloured triangle and a
 * paper-coloured one set further in, so that a rim shows round the tip. PointsUp is tested first
 * and wins when both directions are set. The tail lies outside the box, within the bleed.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A speech bubble, with its tail below its box, above it when it points up, or at its right when it points right.</summary>
public sealed record BubbleArt : Art
{
    public const float Tail = 24;

    /// <summary>The shadow's reach beyond the tail.</summary>
    public const float Margin = 8;

    public bool PointsUp { get; init; }

    public bool PointsRight { get; init; }

    public override float Bleed => Tail + Margin;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (PointsUp)
        {
            PaintTail(Tone.Paper.Edge, 8, -1);
            new PanelArt(Tone.Paper, 32).Paint(canvas, size);
            // Painted after the panel to cover its border where the tail joins. The tips lie at 8
            // - 30 = -22 and 14 - 30 = -16, which leaves 6 units of rim.
            PaintTail(Tone.Paper.Top, 14, -1);
            return;
        }
        if (PointsRight)
        {
            new PanelArt(Tone.Paper, 32).Paint(canvas, size);
            PaintSideTail(Tone.Paper.Edge, size.X - 8);
            PaintSideTail(Tone.Paper.Bottom, size.X - 17);
            return;
        }
        new PanelArt(Tone.Paper, 32).Paint(canvas, size);
        PaintTail(Tone.Paper.Edge, size.Y - 8, 1);
        // The panel's face ends at most 14 units above the bottom, so starting at 17 joins the
        // paper without a line between.
        PaintTail(Tone.Paper.Bottom, size.Y - 17, 1);

        void PaintTail(Color color, float top, float down)
        {
            float x = size.X / 2;
            using SKPath tail = Painting.Polygon([
                new(x - Tail, top),
                new(x + Tail, top),
                new(x, top + down * (Tail + 6)),
            ]);
            using SKPaint brush = Painting.Brush(color);
            canvas.DrawPath(tail, brush);
        }

        void PaintSideTail(Color color, float left)
        {
            float y = size.Y / 2;
            using SKPath tail = Painting.Polygon([new(left, y - Tail), new(left, y + Tail), new(left + Tail + 6, y)]);
            using SKPaint brush = Painting.Brush(color);
            canvas.DrawPath(tail, brush);
        }
    }
}
