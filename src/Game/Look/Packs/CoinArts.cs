using SkiaSharp;

namespace Tovik.Game.Look.Packs;

/// <summary>Coins on top of each other, as wide as the box and rising from its floor, past its top if need be.</summary>
public sealed record CoinStackArt(int Coins) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        for (int i = 0; i < Coins; i++)
        {
            var centre = new Vector2(
                size.X * (0.5f + 0.03f * MathF.Sin(i * 2.4f)),
                size.Y - size.X * (0.36f + 0.17f * i)
            );
            LyingCoin.Paint(canvas, centre, size.X);
        }
    }
}

/// <summary>A mound of loose coins on the floor of the box.</summary>
public sealed record CoinHeapArt(int Rows) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float width = size.X / (0.68f * Rows + 0.4f);
        for (int row = 0; row < Rows; row++)
        {
            int coins = Rows - row;
            for (int i = 0; i < coins; i++)
            {
                float wobble = MathF.Sin(i * 12.9f + row * 7.3f);
                float x = size.X / 2 + (i - (coins - 1) / 2f) * width * 0.68f;
                float y = size.Y - width * (0.4f + 0.29f * row + 0.05f * wobble);
                LyingCoin.Paint(canvas, new Vector2(x, y), width, degrees: 16 * wobble);
            }
        }
    }
}

internal static class LyingCoin
{
    private static readonly Color Outline = Color.Rgb(0xa85f06);
    private static readonly Color Rim = Color.Rgb(0xe8960e);
    private static readonly Color Hollow = Color.Rgb(0xf5a316);

    public static void Paint(SKCanvas canvas, Vector2 centre, float width, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(width / 100);
        var face = new SKRect(-48, -22, 48, 22);
        var body = new SKRect(-48, -22, 48, 37);
        using SKPaint outline = Painting.Pen(Outline, 5);
        using SKPaint rim = Painting.Brush(Rim);
        using SKPaint gold = Painting.Gradient(face, Tone.Gold.Top, Tone.Gold.Bottom);
        using SKPaint hollow = Painting.Brush(Hollow);
        using SKPaint emblem = Painting.Brush(Tone.Gold.Top);
        canvas.DrawRoundRect(body, 48, 22, outline);
        canvas.DrawRoundRect(body, 48, 22, rim);
        canvas.DrawOval(face, gold);
        canvas.DrawOval(face.Inset(14, 7, 14, 7), hollow);
        canvas.DrawOval(face.Inset(31, 15, 31, 15), emblem);
        canvas.Restore();
    }
}
