/*
 * Paints the source twelve times as a flat silhouette, each shifted 4 units in a direction 30
 * degrees on from the last, and then once plainly on top, so that the silhouettes show only as a
 * rim.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>Another picture with a line drawn round it, to stand out on anything.</summary>
public sealed record RimmedArt(Art Source, Color Rim) : Art
{
    private const float Width = 4;
    private const int Copies = 12;

    public override float Bleed => Source.Bleed + Width;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var silhouette = SKColorFilter.CreateBlendMode(Rim, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette };
        for (int i = 0; i < Copies; i++)
        {
            Vector2 shift = Maths.Direction(360f * i / Copies) * Width;
            // SrcIn keeps the layer's alpha but takes the rim's colour; Restore applies it and
            // undoes the shift.
            canvas.SaveLayer(paint);
            canvas.Translate(shift.X, shift.Y);
            Source.Paint(canvas, size);
            canvas.Restore();
        }
        Source.Paint(canvas, size);
    }
}
