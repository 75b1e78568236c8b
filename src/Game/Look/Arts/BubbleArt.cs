using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A speech bubble, with its tail below its box, or above it when it points up.</summary>
public sealed record BubbleArt : Art
{
    public const float Tail = 24;

    /// <summary>The shadow's reach beyond the tail.</summary>
    public const float Margin = 8;

    public bool PointsUp { get; init; }

    public override float Bleed => Tail + Margin;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (PointsUp)
        {
            PaintTail(Tone.Paper.Edge, 8, -1);
            new PanelArt(Tone.Paper, 32).Paint(canvas, size);
            PaintTail(Tone.Paper.Top, 14, -1);
            return;
        }
        new PanelArt(Tone.Paper, 32).Paint(canvas, size);
        PaintTail(Tone.Paper.Edge, size.Y - 8, 1);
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
    }
}
