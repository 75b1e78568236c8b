/*
 * Draws the gift box from rounded slabs, back to front: shadow, glow, body, ribbon, then the lid
 * with its bow. Later shapes cover earlier ones, so the order of the calls matters.
 */
using SkiaSharp;

namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>A wrapped box with a bow, shut or with its lid thrown up. It is drawn on a square of 100 units.</summary>
public sealed record GiftBoxArt(Tone Tone, bool IsOpen = false) : Art
{
    private const float Line = 1.6f;
    private static readonly Tone Ribbon = Tone.Gold;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float side = Math.Min(size.X, size.Y);
        // Centres the square in the longer direction. A size of 200 by 100 gives a side of 100, a
        // shift of 50 to the right and a scale of 1.
        canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
        canvas.Scale(side / 100);
        canvas.Fill(SKRect.Create(12, 86, 76, 10), 6, Theme.Shadow, blur: 2.5f);
        if (IsOpen)
            canvas.Fill(SKRect.Create(22, 38, 56, 16), 8, Theme.Sunshine.WithAlpha(0.9f), blur: 6);
        Slab(canvas, SKRect.Create(16, 48, 68, 44), 6, Tone);
        canvas.Fill(SKRect.Create(20, 52, 60, 8), 4, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0));
        Slab(canvas, SKRect.Create(45, 48, 10, 44), 2, Ribbon);
        // Shut, the lid spans 36 to 51 and overlaps the body, which starts at 48. Open, it spans
        // 16 to 31, and the glow shows in the gap.
        float lidY = IsOpen ? 16 : 36;
        canvas.Save();
        // The tilt turns about a point near the lid's lower left corner; Save and Restore keep it
        // to the lid and bow.
        if (IsOpen)
            canvas.RotateDegrees(-14, 20, lidY + 14);
        Slab(canvas, SKRect.Create(12, lidY, 76, 15), 5, Tone);
        canvas.Fill(SKRect.Create(16, lidY + 2.5f, 68, 4), 2, Color.White.WithAlpha(0.45f));
        Slab(canvas, SKRect.Create(45, lidY, 10, 15), 2, Ribbon);
        Bow(canvas, lidY);
        canvas.Restore();
    }

    private static void Bow(SKCanvas canvas, float lidY)
    {
        foreach (float x in (float[])[30, 52])
            Slab(canvas, SKRect.Create(x, lidY - 13, 18, 14), 7, Ribbon);
        Slab(canvas, SKRect.Create(44, lidY - 9, 12, 11), 5, Ribbon);
    }

    private static void Slab(SKCanvas canvas, SKRect box, float radius, Tone tone)
    {
        // The edge colour fills the whole shape, and the smaller gradient on top leaves it showing
        // as a rim of 1.6 units.
        canvas.Fill(box, radius, tone.Edge);
        canvas.Fill(box.Inset(Line), Math.Max(0, radius - Line), tone.Top, tone.Bottom);
    }
}
