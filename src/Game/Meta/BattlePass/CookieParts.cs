using SkiaSharp;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The pass button's cookie, made of five wedges that fill in as the endless game gathers parts of a point. A track
/// that counts whole points shows the whole cookie.
/// </summary>
public static class CookieParts
{
    public const int Count = 5;

    /// <summary>How many wedges of the cookie show for the parts in hand; the last part shows all five.</summary>
    private static readonly int[] ShownForParts = [1, 2, 3, Count];

    /// <summary>The wedges shown, or none for a count of parts that changes nothing.</summary>
    public static int? Shown(BattlePassData track) =>
        track.Data.BattlePassType == BattlePassType.CookieTarget ? Count
        : track.Data.currentTargetPart is var parts && parts >= 0 && parts < ShownForParts.Length ? ShownForParts[parts]
        : null;

    /// <summary>
    /// One wedge of a round cookie, from its middle to its edge, in two facets: the one towards the light bright, the
    /// other shaded, with a darker rim along the edge, so that the five read as one cookie. A chip or two sit on each,
    /// and all is painted white to take a tint.
    /// </summary>
    public sealed record Point(int Index) : Art
    {
        private const float RimShare = 0.04f;
        private const int ArcSteps = 12;
        private static readonly Color Lit = Color.White;
        private static readonly Color Shaded = Color.Rgb(0xdcdcdc);
        private static readonly Color Rim = Color.Rgb(0x9c9c9c);
        private static readonly Color ChipColour = Color.Rgb(0x8a6a5a);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Vector2 middle = size / 2;
            float tip = Index * 360f / Count - 90;
            float half = 180f / Count;
            Vector2 At(float degrees, float reach) => middle * (Vector2.One + Maths.Direction(degrees) * reach);
            Vector2[] Arc(float from, float to) =>
                [.. Enumerable.Range(0, ArcSteps + 1).Select(i => At(from + (to - from) * i / ArcSteps, 1 - RimShare))];
            Facet(canvas, [middle, .. Arc(tip - half, tip)], Lit);
            Facet(canvas, [middle, .. Arc(tip, tip + half)], Shaded);
            // The rim follows the edge only, so that the five wedges join without seams between them.
            using SKPaint pen = Painting.Pen(Rim, size.X * RimShare);
            Vector2[] edge = Arc(tip - half, tip + half);
            for (int i = 1; i < edge.Length; i++)
                canvas.DrawLine(edge[i - 1].X, edge[i - 1].Y, edge[i].X, edge[i].Y, pen);
            using SKPaint chip = Painting.Brush(ChipColour);
            Vector2 at = At(tip + half * (Index % 2 == 0 ? -0.3f : 0.35f), 0.55f);
            canvas.DrawCircle(at.X, at.Y, size.X * 0.06f, chip);
        }

        private static void Facet(SKCanvas canvas, Vector2[] corners, Color color)
        {
            using SKPath path = Painting.Polygon(corners);
            using SKPaint brush = Painting.Brush(color);
            canvas.DrawPath(path, brush);
        }
    }
}
