/*
 * Paints the source picture through a colour matrix that turns it grey. Size and bleed are passed
 * through, so it can stand wherever the source does.
 */
using SkiaSharp;

namespace Tovik.Game.Data.Inventory;

/// <summary>Another picture without its colours, for what cannot be used now.</summary>
public sealed record GreyedArt(Art Source) : Art
{
    /// <summary>
    /// One matrix row: the weights of red, green and blue add up to 1, and the last entry is a
    /// constant that lifts black to a dark grey. Using the row for all three channels makes them
    /// equal.
    /// </summary>
    private static readonly float[] Luminance = [0.21f, 0.72f, 0.07f, 0, 0.08f];

    public override float Bleed => Source.Bleed;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The fourth row passes alpha on unchanged, so transparent parts stay transparent.
        using var filter = SKColorFilter.CreateColorMatrix([.. Luminance, .. Luminance, .. Luminance, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        // The source draws into a layer, and the filter takes effect when Restore puts that layer
        // on the canvas.
        canvas.SaveLayer(paint);
        Source.Paint(canvas, size);
        canvas.Restore();
    }
}
