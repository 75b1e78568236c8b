/*
 * Holds the button signs as SVG path data and paints a sign by stroking its path twice, first wide
 * in the outline colour and then narrower in white. The canvas is scaled first, so path and pen
 * widths share the 100 units and grow together.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A white outlined sign for a button, drawn as strokes on a square of 100 units.</summary>
public sealed record GlyphArt(string Strokes, bool Filled = false) : Art
{
    public static readonly GlyphArt Cross = new("M27 27L73 73M73 27L27 73");
    public static readonly GlyphArt Plus = new("M50 22V78M22 50H78");
    public static readonly GlyphArt Check = new("M22 53L42 73L79 29");
    public static readonly GlyphArt Back = new("M61 22L32 50L61 78");
    public static readonly GlyphArt Next = new("M39 22L68 50L39 78");
    public static readonly GlyphArt Pause = new("M35 25V75M65 25V75");
    /// <summary>
    /// The second stroke is only a tenth of a unit long; the pen's caps make it the dot of the i.
    /// </summary>
    public static readonly GlyphArt Info = new("M50 48V78M50 22V22.1");
    public static readonly GlyphArt Play = new("M35 26L75 50L35 74Z", Filled: true);
    public static readonly GlyphArt Home = new("M20 50L50 23L80 50H70V77H30V50Z", Filled: true);
    public static readonly GlyphArt Restart = new("M74 62A27 27 0 1 1 70 32M77 20V39H58");

    public Color Outline { get; init; } = Theme.Plum;

    /// <summary>Outlined to go on a slab of this tone.</summary>
    public GlyphArt On(Tone tone) => this with { Outline = tone.Edge };

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / 100, size.Y / 100);
        using SKPath path = SKPath.ParseSvgPathData(Strokes);
        // The outline must come first, or it would hide the white. The widths leave (29 - 17) / 2
        // = 6 units of rim, and filled signs, at 23 and 11, keep the same 6.
        foreach ((Color color, float width) in new[] { (Outline, 29f), (Color.White, 17f) })
        {
            using SKPaint pen = Painting.Pen(color, Filled ? width - 6 : width);
            pen.Style = Filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            canvas.DrawPath(path, pen);
        }
    }
}
