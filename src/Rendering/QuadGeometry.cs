namespace Tovik.Rendering;

/// <summary>Where a quad falls on a surface, and what it takes to draw it.</summary>
internal static class QuadGeometry
{
    private const float Tolerance = 1e-4f;

    /// <summary>Allows for rounding to pixels and for the clear margin around art, in screen units.</summary>
    private const float Slack = 4;

    public static bool IsVisible(this in Quad quad) =>
        quad.Tint.A > 0
        && quad.RadialCut < 1
        && quad.Size is { X: > 0, Y: > 0 }
        && quad.Reach().Intersect(quad.Clip).Intersect(Screen.Bounds).HasArea;

    public static bool HidesScreen(this in Quad quad) =>
        quad is { Art.IsOpaque: true, Tint.A: >= 1, RadialCut: <= 0, ClipRadius: <= 0 }
        && IsUpright(quad.Transform)
        && quad.SeenPart.Encloses(Screen.Bounds);

    /// <summary>The size of the quad's box in whole pixels, before its transform.</summary>
    public static Vector2 Pixels(this in Quad quad, Surface surface) =>
        Vector2.Max(Vector2.Round(quad.Size * surface.Scale), Vector2.One);

    /// <summary>From the unit square to clip space. A quad at rest lands on whole pixels, which keeps text crisp.</summary>
    public static Matrix4x4 Placement(this in Quad quad, Surface surface)
    {
        Matrix3x2 toPixels = Matrix3x2.CreateScale(quad.Size) * quad.Transform * Matrix3x2.CreateScale(surface.Scale);
        if (IsUnscaled(quad.Transform))
        {
            Vector2 corner = Vector2.Round(toPixels.Translation);
            // Stretched art rounds both its corners, so that plain boxes side by side leave no gap.
            Vector2 size = quad.Art?.FixedPixels is null
                ? quad.Pixels(surface)
                : Vector2.Max(Vector2.Round(Vector2.Transform(Vector2.One, toPixels)) - corner, Vector2.One);
            toPixels = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(corner);
        }
        return new Matrix4x4(toPixels * new Matrix3x2(2f / surface.Width, 0, 0, -2f / surface.Height, -1, 1));
    }

    /// <summary>All that drawing the quad can touch, in screen units.</summary>
    public static Rect Footprint(this in Quad quad) => quad.Reach().Intersect(quad.Clip);

    public static bool NeedsEffects(this in Quad quad) =>
        quad.Greyness > 0 || quad.RadialCut > 0 || quad.Shine is > 0 and < 1 || quad.IsCutByClip();

    public static SpriteEffects Effects(this in Quad quad, Surface surface)
    {
        Vector2 topLeft = Vector2.Round(quad.Clip.TopLeft * surface.Scale);
        Vector2 half = (Vector2.Round(quad.Clip.BottomRight * surface.Scale) - topLeft) / 2;
        Vector2 centre = topLeft + half;
        var box = new Vector4(surface.X + centre.X, surface.Y + surface.Height - centre.Y, half.X, half.Y);
        float radius = MathF.Max(MathF.Min(quad.ClipRadius * surface.Scale.X, MathF.Min(half.X, half.Y)), 0.5f);
        return new SpriteEffects(box, radius, quad.Greyness, quad.RadialCut, quad.Shine);
    }

    private static bool IsCutByClip(this in Quad quad) =>
        !Grown(quad.Clip, -quad.ClipRadius).Encloses(quad.Reach().Intersect(Screen.Bounds));

    private static Rect Reach(this in Quad quad) =>
        Grown(new Rect(Vector2.Zero, quad.Size), (quad.Art?.Bleed ?? 0) + Slack).Transformed(quad.Transform);

    private static Rect Grown(Rect box, float by) => new(box.TopLeft - new Vector2(by), box.Size + new Vector2(2 * by));

    private static bool IsUpright(in Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < Tolerance;

    private static bool IsUnscaled(in Matrix3x2 matrix) =>
        IsUpright(matrix) && MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) < Tolerance;
}
