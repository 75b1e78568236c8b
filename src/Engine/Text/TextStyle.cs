using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>A font file of the content folder, with another for the letters that it lacks.</summary>
public sealed class FontFace(string file, FontFace? fallback = null)
{
    private readonly Lazy<SKTypeface> typeface = new(() => SKTypeface.FromFile(Content.PathOf(file)));

    internal SKFont Open(string text, float size)
    {
        var font = new SKFont(typeface.Value, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        if (fallback is null || font.ContainsGlyphs(text))
            return font;
        font.Dispose();
        return fallback.Open(text, size);
    }
}

public sealed record TextStyle(FontFace Font, float Size, Color Color)
{
    /// <summary>A thick stroke around the letters, with a lip below.</summary>
    public Color? Outline { get; init; }

    /// <summary>0 for left, 0.5 for centred, 1 for right.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>Off for text that the player wrote, so that it cannot hold tags.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>The pictures that sprite tags name; without it, or where it has none by that name, they are left out.</summary>
    public Func<string, Art?>? Sprites { get; init; }
}
