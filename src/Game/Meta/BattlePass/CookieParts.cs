using SkiaSharp;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The pass button's star, made of five points that fill in as the endless game gathers parts of a point. A track
/// that counts whole points shows the whole star.
/// </summary>
public static class CookieParts
{
    public const int Count = 5;

    /// <summary>How many points of the star show for the parts in hand; the last part shows all five.</summary>
    private static readonly int[] ShownForParts = [1, 2, 3, Count];

    /// <summary>The points shown, or none for a count of parts that changes nothing.</summary>
    public static int? Shown(BattlePassData track) =>
        track.Data.BattlePassType == BattlePassType.CookieTarget ? Count
        : track.Data.currentTargetPart is var parts && parts >= 0 && parts < ShownForParts.Length ? ShownForParts[parts]
        : null;

    /// <summary>
    /// One point of a five-pointed star, from its middle to its tip, in two facets: the one towards the light bright,
    /// the other shaded, with a darker rim, so that the five read as one faceted star. Painted white to take a tint.
    /// </summary>
    public sealed record Point(int Index) : Art
    {
        private const float Waist = 0.52f;
        private const float RimShare = 0.03f;
        private static readonly Color Lit = Color.White;
        private static readonly Color Shaded = Color.Rgb(0xcfcfcf);
        private static readonly Color Rim = Color.Rgb(0x9c9c9c);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Vector2 middle = size / 2;
            float tip = Index * 360f / Count - 90;
            float half = 180f / Count;
            Vector2 At(float degrees, float reach) => middle * (Vector2.One + Maths.Direction(degrees) * reach);
            Vector2[] kite = [middle, At(tip - half, Waist), At(tip, 1 - RimShare), At(tip + half, Waist)];
            Facet(canvas, [kite[0], kite[1], kite[2]], Lit);
            Facet(canvas, [kite[0], kite[2], kite[3]], Shaded);
            // The rim follows the outer edges only, so that the five points join without seams between them.
            using SKPaint pen = Painting.Pen(Rim, size.X * RimShare);
            canvas.DrawLine(kite[1].X, kite[1].Y, kite[2].X, kite[2].Y, pen);
            canvas.DrawLine(kite[2].X, kite[2].Y, kite[3].X, kite[3].Y, pen);
        }

        private static void Facet(SKCanvas canvas, Vector2[] corners, Color color)
        {
            using SKPath path = Painting.Polygon(corners);
            using SKPaint brush = Painting.Brush(color);
            canvas.DrawPath(path, brush);
        }
    }
}
