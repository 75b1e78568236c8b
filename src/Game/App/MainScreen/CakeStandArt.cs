/*
 * Paints the stand from back to front: shadow, foot, stem, then plate, each covering part of the
 * one before. The plate keeps its distance from the top and the foot from the bottom, so a taller
 * size only lengthens the stem.
 */
using SkiaSharp;

namespace Tovik.Game.App.MainScreen;

/// <summary>The china stand that the main page's cake is served on.</summary>
internal sealed record CakeStandArt : Art
{
    private static readonly Color China = Color.Rgb(0xf4f0fc);
    private static readonly Color Shade = Color.Rgb(0xb8b4dc);

    /// <summary>
    /// The plate's oval, centred at 40 and 410 high, rises 165 above the box.
    /// </summary>
    public override float Bleed => 190;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        (float middle, float floor) = (size.X / 2, size.Y - 30);
        Oval(floor + 8, 440, 110, Color.Rgb(0x7a4330, 0.2f), Color.Rgb(0x7a4330, 0.2f));
        Oval(floor, 340, 110, Shade, Shade);
        Oval(floor - 12, 340, 110, Shade, Color.White);
        canvas.Fill(SKRect.Create(middle - 52, 100, 104, floor - 96), 40, Shade, China);
        // Lies 22 below the plate's top, so its lower edge shows as the rim.
        Oval(62, size.X, 410, Shade, Shade);
        Oval(40, size.X, 410, China, Color.White);
        Oval(40, size.X - 70, 356, Tone.Pink.Top, Tone.Pink.Top);
        Oval(40, size.X - 84, 345, China, Color.White);

        void Oval(float y, float width, float height, Color top, Color bottom)
        {
            var box = SKRect.Create(middle - width / 2, y - height / 2, width, height);
            using SKPaint paint = Painting.Gradient(box, top, bottom);
            canvas.DrawOval(box, paint);
        }
    }
}
