using SkiaSharp;

namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>A picture in soft greys, for an adventure that is not open yet or is over.</summary>
public sealed record DimmedArt(Art Inner) : Art
{
    private const float Fade = 0.55f;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Greys) };
        canvas.SaveLayer(paint);
        Inner.Paint(canvas, size);
        canvas.Restore();
    }

    /// <summary>Lightness by the usual weights, lifted toward a warm white.</summary>
    private static readonly float[] Greys =
    [
        .. Row(0.30f, 0.59f, 0.11f, 0.35f),
        .. Row(0.30f, 0.59f, 0.11f, 0.32f),
        .. Row(0.30f, 0.59f, 0.11f, 0.30f),
        0,
        0,
        0,
        1,
        0,
    ];

    private static float[] Row(float red, float green, float blue, float lift) =>
        [red * Fade, green * Fade, blue * Fade, 0, lift];
}
