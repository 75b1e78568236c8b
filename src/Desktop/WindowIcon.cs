/*
 * Paints the window's icon with Skia and hands the pixels to SDL. GameWindow calls ApplyTo before
 * showing the window; Paint fills the tile and lays the shapes over it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>A slice of cake on a tile. It is painted by hand because the first SVG would delay the window.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>
    /// SVG path data in pixels of the 128 by 128 icon, painted in this order, so later shapes cover
    /// earlier ones.
    /// </summary>
    private static readonly (string Outline, uint Color)[] Shapes =
    [
        ("M16 62H112V100Q112 106 106 106H22Q16 106 16 100Z", 0xffdc96),
        ("M16 76H112V83H16Z", 0xe8203c),
        ("M16 88H112V96H16Z", 0xfff6ea),
        ("M14 60L82 28Q110 36 114 60V66Q106 76 98 68Q86 76 74 68H18Q12 66 14 60Z", 0xff7fae),
        ("M68 48A14 8 0 1 0 96 48A14 10 0 1 0 68 48Z", 0xfff6ea),
        ("M71 32A11 11 0 1 0 93 32A11 11 0 1 0 71 32Z", 0xe8203c),
    ];

    public static unsafe void ApplyTo(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);
        // SDL names the channels from the highest bits down, so on a little-endian machine this is
        // the R, G, B, A byte order of Skia's Rgba8888.
        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must
        // outlive it.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(Side, Side, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear();
        canvas.Fill(SKRect.Create(Side, Side), Side / 4f, Color.Rgb(0xa0e8e0), Color.Rgb(0x4cb4cc));
        foreach ((string outline, uint color) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using SKPaint brush = Painting.Brush(Color.Rgb(color));
            canvas.DrawPath(path, brush);
        }
    }
}
