namespace Tovik.Rendering;

/// <summary>Where things fall in a camera's picture, in whole pixels from its bottom left.</summary>
internal readonly record struct PictureView(Matrix4x4 ViewProjection, Vector2 Pixels)
{
    private static readonly Mesh.Box SpriteBox = new(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0));

    public Rect Whole => new(Vector2.Zero, Pixels);

    public Rect AreaOf(in MeshDraw draw) => AreaOf(draw.Mesh.Bounds, draw.Matrix);

    public Rect AreaOf(in SpriteDraw draw)
    {
        // Art with a fixed size counts its bleed in its own pixels; one more unit covers the gutter.
        Vector2 size = draw.Art.FixedPixels is { } side ? new Vector2(side) : draw.ArtSize;
        Vector2 growth = Vector2.One + 2 * (draw.Art.Bleed + 4) * Vector2.One / Vector2.Max(size, Vector2.One);
        return AreaOf(SpriteBox, Matrix4x4.CreateScale(growth.X, growth.Y, 1) * draw.Matrix);
    }

    private Rect AreaOf(Mesh.Box box, in Matrix4x4 placement)
    {
        Matrix4x4 toClip = placement * ViewProjection;
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var clip = Vector4.Transform(Vector3.Lerp(box.Min, box.Max, side), toClip);
            if (!(clip.W > 0))
                return Whole;
            Vector2 pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Pixels;
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }
        min = Vector2.Round(min - Vector2.One);
        return new Rect(min, Vector2.Round(max + Vector2.One) - min).Intersect(Whole);
    }
}
