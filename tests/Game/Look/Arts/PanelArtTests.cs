/*
 * Paints the same button with and without its gloss and compares the two pixel by pixel. Wherever
 * they differ the gloss shows, and the centre of each such pixel must lie within the rounded face.
 */
using SkiaSharp;

namespace Tovik.Tests.Game.Look.Arts;

/// <summary>A button's shine lies on its face, inside its rounded corners, however tall the button is.</summary>
public sealed class PanelArtTests
{
    private const float Border = 4;

    [Theory]
    [InlineData(300, 80)]
    [InlineData(420, 120)]
    [InlineData(620, 210)]
    public void TheGlossStaysOnTheFace(int width, int height)
    {
        float radius = height * 0.42f;
        using SKBitmap glossy = Painted(new PanelArt(Tone.Green, radius), width, height);
        using SKBitmap plain = Painted(new PanelArt(Tone.Green with { Glossy = false }, radius), width, height);
        // The face is inset on the left, top and right but reaches the bottom edge. At a height of
        // 80 the radius is 33.6 and the face's own 29.6.
        var face = new SKRect(Border, Border, width - Border, height);
        float faceRadius = radius - Border;

        var outside = Enumerable
            .Range(0, width * height)
            .Select(i => (X: i % width, Y: i / width))
            .Where(p => glossy.GetPixel(p.X, p.Y) != plain.GetPixel(p.X, p.Y))
            .Where(p => !IsInside(face, faceRadius, new(p.X + 0.5f, p.Y + 0.5f)))
            .ToList();

        // The message is built even when the test passes, so it needs FirstOrDefault, which bears
        // an empty list.
        Assert.True(
            outside.Count == 0,
            $"The gloss shows at {outside.Count} pixels past the face, as at {outside.FirstOrDefault()}."
        );
    }

    private static bool IsInside(SKRect box, float radius, Vector2 point)
    {
        // The nearest point of the box shrunk by the radius. In the 300 by 80 case (4.5, 4.5) is
        // about 41 from it, past 29.6 and so outside; (150, 4.5) is 29.1 away and inside.
        var core = Vector2.Clamp(
            point,
            new(box.Left + radius, box.Top + radius),
            new(box.Right - radius, box.Bottom - radius)
        );
        return Vector2.Distance(point, core) <= radius;
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it.
    /// </summary>
    private static SKBitmap Painted(PanelArt art, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        art.Paint(canvas, new Vector2(width, height));
        return bitmap;
    }
}
