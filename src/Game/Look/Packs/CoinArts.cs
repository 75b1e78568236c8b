using SkiaSharp;
using Tovik.Game.Look.Meshes;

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

/// <summary>The game's one coin, lying face up, as the piles of the packs are made of.</summary>
internal static class LyingCoin
{
    /// <summary>Looks down on the coin so that its face is as round as the piles want it.</summary>
    private const float Tilt = 26;

    /// <summary>The coin's face fills this share of the box across.</summary>
    private const float Span = 1.04f;

    private static readonly Mesh Coin = MoneyModels.LyingCoin();
    private static readonly Vector3 Face = new(0, Coin.Bounds.Max.Y, 0);

    /// <summary>Its face is centred on <paramref name="centre"/>.</summary>
    public static void Paint(SKCanvas canvas, Vector2 centre, float width, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        canvas.Translate(-width / 2, -width / 2);
        MeshPainter.Paint(canvas, new Vector2(width), Coin, Tilt, Face, Span, outlined: true);
        canvas.Restore();
    }
}
