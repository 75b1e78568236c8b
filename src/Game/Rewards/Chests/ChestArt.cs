using SkiaSharp;

namespace Tovik.Game.Rewards.Chests;

/// <summary>A chest with bands of gold, closed or thrown open. It is drawn on a square of 100 units.</summary>
public sealed record ChestArt(Tone Tone, bool IsOpen = false) : Art
{
    private const float Line = 1.6f;
    private static readonly float[] Straps = [19, 70];

    /// <summary>A golden chest has bands of another colour.</summary>
    private Tone Metal => Tone == Tone.Gold ? Tone.Pink : Tone.Gold;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float side = Math.Min(size.X, size.Y);
        canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
        canvas.Scale(side / 100);
        canvas.Fill(SKRect.Create(8, 84, 84, 11), 6, Theme.Shadow, blur: 2);
        if (IsOpen)
            PaintOpenLid(canvas);

        Slab(canvas, SKRect.Create(10, 52, 80, 39), 7, Tone);
        foreach (float y in (float[])[67, 78])
            canvas.Fill(SKRect.Create(12, y, 76, 0.9f), 0, Tone.Edge.WithAlpha(0.35f));
        foreach (float x in Straps)
            Strap(canvas, SKRect.Create(x, 52, 11, 40), rivet: 83);
        if (!IsOpen)
            PaintClosedLid(canvas);

        Slab(canvas, SKRect.Create(6, 48, 88, 10), 4, Metal);
        Slab(canvas, SKRect.Create(40, 46, 20, 24), 7, Metal);
        canvas.Fill(SKRect.Create(46.5f, 52, 7, 7), 4, Metal.Edge);
        canvas.Fill(SKRect.Create(48.3f, 56, 3.4f, 8), 2, Metal.Edge);
    }

    private void PaintClosedLid(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, 0, 100, 52));
        Slab(canvas, SKRect.Create(8, 17, 84, 60), 20, Tone);
        canvas.Fill(SKRect.Create(17, 22, 66, 10), 5, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f));
        foreach (float x in Straps)
            Strap(canvas, SKRect.Create(x, 15.5f, 11, 44), rivet: 40);
        canvas.Restore();
    }

    private void PaintOpenLid(SKCanvas canvas)
    {
        Slab(canvas, SKRect.Create(11, 4, 78, 52), 11, Metal);
        canvas.Fill(SKRect.Create(17, 10, 66, 44), 7, Tone.Edge, Theme.Sunshine);
        foreach (
            (float x, float y) in ((float, float)[])
                [(36, 29), (50, 30), (23, 35), (62, 35), (43, 37), (14, 41), (70, 41), (31, 41), (54, 41)]
        )
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            Theme.Icon("coin").Paint(canvas, new Vector2(16));
        }
    }

    private void Strap(SKCanvas canvas, SKRect box, float rivet)
    {
        Slab(canvas, box, 3.5f, Metal);
        canvas.Fill(SKRect.Create(box.MidX - 1.6f, rivet, 3.2f, 3.2f), 2, Metal.Edge);
    }

    private static void Slab(SKCanvas canvas, SKRect box, float radius, Tone tone)
    {
        canvas.Fill(box, radius, tone.Edge);
        canvas.Fill(box.Inset(Line), radius - Line, tone.Top, tone.Bottom);
    }
}
