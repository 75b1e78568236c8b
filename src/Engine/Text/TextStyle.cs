using System.Collections.Concurrent;
using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>A font file of the content folder, with another for the letters that it lacks.</summary>
public sealed class FontFace(string file, FontFace? fallback = null)
{
    /// <summary>The size at which a text is only asked whether this face has its letters.</summary>
    private const float AnySize = 12;

    private readonly Lazy<SKTypeface> typeface = new(() => SKTypeface.FromFile(Content.PathOf(file)));

    /// <summary>The fonts by size and weight: every label asks for one, and a handful of sizes serve the game.</summary>
    private readonly ConcurrentDictionary<(float Size, bool Bold), SKFont> fonts = [];

    /// <summary>Measured letters: a counter asks for the same few again and again.</summary>
    private readonly ConcurrentDictionary<(string, float, bool, float), SKRect> bounds = [];

    /// <summary>This face when it has every letter of the text, else the one that it falls back on.</summary>
    internal FontFace For(string text)
    {
        if (fallback is null)
            return this;
        return Kept(AnySize, bold: false).ContainsGlyphs(text) ? this : fallback.For(text);
    }

    /// <summary>What a letter covers around its origin, drawn with a stroke of this width or filled (0).</summary>
    internal SKRect Bounds(string letter, float size, bool bold, float stroke) =>
        bounds.GetOrAdd(
            (letter, size, bold, stroke),
            static (key, face) =>
            {
                (string letter, float size, bool bold, float stroke) = key;
                SKFont font = face.FontFor(letter, size, bold);
                using SKPaint paint = stroke > 0 ? Painting.Pen(Color.White, stroke) : Painting.Brush(Color.White);
                font.MeasureText(letter, out SKRect covered, paint);
                return covered;
            },
            this
        );

    /// <summary>
    /// The font of this face, or of the one it falls back on when this lacks a letter of the text. It is kept and
    /// shared: never change it or dispose of it.
    /// </summary>
    internal SKFont FontFor(string text, float size, bool bold = false)
    {
        SKFont font = Kept(size, bold);
        return fallback is null || font.ContainsGlyphs(text) ? font : fallback.FontFor(text, size, bold);
    }

    private SKFont Kept(float size, bool bold) =>
        fonts.GetOrAdd(
            (size, bold),
            static (key, face) =>
                new SKFont(face.typeface.Value, key.Size)
                {
                    Subpixel = true,
                    LinearMetrics = true,
                    Hinting = SKFontHinting.None,
                    Embolden = key.Bold,
                },
            this
        );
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
