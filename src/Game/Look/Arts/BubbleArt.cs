using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A speech bubble, with its tail below its box.</summary>
public sealed record BubbleArt : Art
{
    public const float Tail = 24;

    public override float Bleed => Tail + 8;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        new PanelArt(Tone.Paper, 32).Paint(canvas, size);
        PaintTail(Tone.Paper.Edge, size.Y - 8);
        PaintTail(Tone.Paper.Bottom, size.Y - 17);

        void PaintTail(Color color, float top)
        {
            float x = size.X / 2;
            using SKPath tail = Painting.Polygon([new(x - Tail, top), new(x + Tail, top), new(x, top + Tail + 6)]);
            using SKPaint brush = Painting.Brush(color);
            canvas.DrawPath(tail, brush);
        }
    }
}
