/*
 * Paints nested bubbles from the outermost inward, then lays the highlights over them once. All
 * measures are fractions of the size, so the picture scales.
 */
using SkiaSharp;

namespace Tovik.Game.Modes.Levels.Props;

/// <summary>Soap bubbles, one inside the other. Each layer has its own colour, the innermost being blue.</summary>
public sealed record SoapBubbleArt(int Layers) : Art
{
    /// <summary>
    /// Must not exceed the number of films: a fourth layer would look for a colour past the end of
    /// the array.
    /// </summary>
    public const int MostLayers = 3;

    private static readonly Color[] Films = [Color.Rgb(0x22a8f5), Color.Rgb(0xf5489c), Color.Rgb(0x8a4ce8)];

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // With three layers the films run violet, pink, blue from the outside in; with one, only
        // blue is left.
        SKRect box = size.Box().Inset(size.X * 0.02f);
        for (int depth = 0; depth < Layers; depth++)
            PaintFilm(canvas, box.Inset(box.Width * 0.125f * depth), Films[Layers - 1 - depth], size.X * 0.018f);

        using SKPaint glint = Painting.Pen(Color.White.WithAlpha(0.92f), size.X * 0.06f);
        // Angles run clockwise from the right, so the glints sit at the upper left and the sheen
        // at the lower right.
        canvas.DrawArc(box.Inset(size.X * 0.12f), 200, 42, useCenter: false, glint);
        canvas.DrawArc(box.Inset(size.X * 0.12f), 257, 1, useCenter: false, glint);
        using SKPaint sheen = Painting.Pen(Color.Rgb(0xfff6c8, 0.6f), size.X * 0.035f);
        canvas.DrawArc(box.Inset(size.X * 0.08f), 20, 60, useCenter: false, sheen);
    }

    private static void PaintFilm(SKCanvas canvas, SKRect box, Color colour, float rim)
    {
        Color Pale(float white, float alpha) => Color.Lerp(colour, Color.White, white).WithAlpha(alpha);
        using SKPaint film = Painting.Radial(
            box,
            Pale(0.85f, 0.75f),
            Pale(0.72f, 0.75f),
            Pale(0.58f, 0.78f),
            Pale(0.4f, 0.85f),
            Pale(0.05f, 0.95f)
        );
        using SKPaint edge = Painting.Pen(Pale(0.8f, 0.95f), rim);
        // The rim goes on last, or the film would cover its inner half.
        canvas.DrawOval(box, film);
        canvas.DrawOval(box, edge);
    }
}
