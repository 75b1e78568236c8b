using SkiaSharp;

namespace Tovik.Rendering;

/// <summary>
/// Art at one size in pixels. Around the box come the art's bleed, then a clear margin that smooths the edges of a
/// turned picture and keeps its neighbours in the atlas out of it.
/// </summary>
internal readonly record struct ArtRaster(Art Art, Vector2 Box, Vector2 Bleed)
{
    private const int Margin = 2;
    private const float LongestSide = 4000;

    public static ArtRaster Of(Art art, Vector2 size, Vector2 scale)
    {
        if (art.FixedPixels is int side)
            return new ArtRaster(art, new Vector2(side), new Vector2(MathF.Ceiling(art.Bleed)));
        scale = Vector2.Min(scale, new Vector2(LongestSide) / (size + new Vector2(2 * art.Bleed)));
        Vector2 bleed = Vector2.Round(art.Bleed * scale, MidpointRounding.ToPositiveInfinity);
        return new ArtRaster(art, Vector2.Max(Vector2.Round(size * scale), Vector2.One), bleed);
    }

    private Vector2 Padding => Bleed + new Vector2(Margin);

    public SKBitmap CreateBitmap()
    {
        Vector2 size = Box + 2 * Padding;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Paints the art, which takes its box to be <paramref name="size"/> units large.</summary>
    public void Paint(SKBitmap bitmap, Vector2 size)
    {
        size = Art.FixedPixels is null ? size : Box;
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(SKRect.Create(bitmap.Width, bitmap.Height).Inset(Margin));
        canvas.Translate(Padding.X, Padding.Y);
        canvas.Scale(Box.X / size.X, Box.Y / size.Y);
        Art.Paint(canvas, size);
    }

    /// <summary>The sprite for a bitmap that was put on a page with its top left at a corner.</summary>
    public Sprite SpriteOn(AtlasPage page, Vector2 corner)
    {
        // Stretched art stops in the middle of its outer pixels, or its edges would fade into the margin.
        bool stretched = Art.FixedPixels is not null;
        Vector2 reach = Bleed + new Vector2(stretched ? -0.5f : 1);
        Vector2 topLeft = (corner + Padding - reach) / page.Size;
        Vector2 bottomRight = (corner + Padding + Box + reach) / page.Size;
        var uvBounds = new Vector4(topLeft, bottomRight.X, bottomRight.Y);
        return new Sprite(page.Texture, uvBounds, (stretched ? Bleed : reach) / Box);
    }
}
