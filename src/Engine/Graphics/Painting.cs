/*
 * Makes the boxes, paints and paths that art is drawn with. The Fill methods build a paint from
 * Brush or Gradient, draw one rounded box and dispose it. Brush, Pen, Gradient and Radial hand
 * their caller a new paint, which is the caller's to dispose.
 */
using SkiaSharp;

namespace Tovik.Engine.Graphics;

/// <summary>The strokes that most <see cref="Art"/> is made of.</summary>
public static class Painting
{
    public static SKRect Box(this Vector2 size) => SKRect.Create(size.X, size.Y);

    /// <summary>
    /// Each amount moves its own edge inward, so a negative one moves it outward.
    /// </summary>
    public static SKRect Inset(this SKRect box, float left, float top, float right, float bottom) =>
        new(box.Left + left, box.Top + top, box.Right - right, box.Bottom - bottom);

    public static SKRect Inset(this SKRect box, float all) => box.Inset(all, all, all, all);

    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color };

    /// <summary>
    /// Skia centres a stroke on its path, so half the width falls outside: a box stroked with width
    /// 4 needs an inset of 2 to stay within its bounds.
    /// </summary>
    public static SKPaint Pen(Color color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    public static void Fill(this SKCanvas canvas, SKRect box, float radius, Color color, float blur = 0)
    {
        using SKMaskFilter? filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using SKPaint paint = Brush(color);
        // With no blur the filter is null, which leaves the edge sharp.
        paint.MaskFilter = filter;
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Fill(this SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using SKPaint paint = Gradient(box, top, bottom);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// Writes the corners as SVG path data, where Z closes the shape: (0, 0), (4, 0), (4, 3)
    /// becomes M0.000 0.000L4.000 0.000L4.000 3.000Z.
    /// </summary>
    public static SKPath Polygon(IEnumerable<Vector2> corners) =>
        SKPath.ParseSvgPathData($"M{string.Join("L", corners.Select(corner => $"{corner.X:F3} {corner.Y:F3}"))}Z");

    public static SKPaint Gradient(SKRect box, Color top, Color bottom)
    {
        // Both ends share one x, so the colour changes only downward.
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            new SKColor[] { top, bottom },
            SKShaderTileMode.Clamp
        );
        // The paint holds its own native reference to the shader, so disposing the wrapper on
        // return does not take it away.
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>A brush whose colours run outward from the centre of a box to its nearer edge.</summary>
    public static SKPaint Radial(SKRect box, params SKColor[] colors)
    {
        // A 200 by 100 box gets a radius of 50; beyond it Clamp carries the last colour on to the
        // far ends and corners.
        float radius = MathF.Min(box.Width, box.Height) / 2;
        using var shader = SKShader.CreateRadialGradient(
            new(box.MidX, box.MidY),
            radius,
            colors,
            SKShaderTileMode.Clamp
        );
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
