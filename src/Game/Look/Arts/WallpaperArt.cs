/*
 * Fills the box with a gradient and scatters faint white dots over it in staggered rows.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>The dotted wallpaper behind boards and pages.</summary>
public sealed record WallpaperArt(Color Top, Color Bottom) : Art
{
    public static readonly WallpaperArt Mint = new(Color.Rgb(0x9fe6e0), Color.Rgb(0x4cb4cc));
    public static readonly WallpaperArt Berry = new(Color.Rgb(0xffc4dc), Color.Rgb(0xf0709f));
    public static readonly WallpaperArt Lilac = new(Color.Rgb(0xcdb4ff), Color.Rgb(0x7c5cd8));

    private const float Pitch = 120;
    private const float Dot = 32;

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Reaches 4 units past the box, so the edge pixels are covered fully, as IsOpaque
        // promises.
        canvas.Fill(size.Box().Inset(-4), 0, Top, Bottom);
        for (int row = 0; row * Pitch <= size.Y + Dot; row++)
        {
            // Odd rows start half a pitch in, at 60. Running past the size by a dot's width keeps
            // the dots that the edge cuts.
            for (float x = row % 2 * Pitch / 2; x <= size.X + Dot; x += Pitch)
                canvas.Fill(
                    SKRect.Create(x - Dot / 2, row * Pitch - Dot / 2, Dot, Dot),
                    Dot / 2,
                    Color.White.WithAlpha(0.14f)
                );
        }
    }
}
