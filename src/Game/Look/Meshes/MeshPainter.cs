using SkiaSharp;

namespace Tovik.Game.Look.Meshes;

/// <summary>Paints a mesh as flat art, lit like the board, so that icons of models need no camera of their own.</summary>
public static class MeshPainter
{
    private const int Oversampling = 2;
    private const int MostPixels = 1024;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.62f, -0.68f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.66f, 0.52f, 0.62f);
    private static readonly Vector3 Light = new(1.07f, 1.05f, 1.02f);

    /// <summary>Room round a mesh that is fitted to its box, for the rim and the smoothing at the edge.</summary>
    private const float FitMargin = 1.1f;

    /// <summary>How thick the rim of an outlined picture is, as a share of its box.</summary>
    private const float RimShare = 0.018f;

    /// <summary>A deep warm brown, never black, like the lip under the frame's buttons.</summary>
    private static readonly SKColor Rim = new(0x5a, 0x24, 0x30, 0xb8);

    /// <summary>
    /// Looks down at <paramref name="centre"/> by an angle; <paramref name="span"/> units fill the box. An outlined
    /// picture gets a thin dark rim, so that it stands out of a busy background as the frame's letters do.
    /// </summary>
    public static void Paint(
        SKCanvas canvas,
        Vector2 size,
        Mesh mesh,
        float tilt,
        Vector3 centre,
        float span,
        bool outlined = false
    )
    {
        float side = Math.Min(size.X, size.Y);
        int width = Math.Clamp((int)MathF.Ceiling(side * canvas.TotalMatrix.ScaleX) * Oversampling, 1, MostPixels);
        var view = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-tilt));
        var toPixels =
            view
            * Matrix4x4.CreateScale(width / span, -width / span, 1)
            * Matrix4x4.CreateTranslation(width / 2f, width / 2f, 0);
        Vertex[] vertices =
        [
            .. mesh.Vertices.Select(vertex =>
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, toPixels),
                    Normal = Vector3.TransformNormal(vertex.Normal, view),
                }
            ),
        ];

        var target = new Target(width);
        for (int i = 0; i < mesh.Indices.Count; i += 3)
            target.Fill(vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]);

        using var image = SKImage.FromPixelCopy(
            new(width, width, SKColorType.Rgba8888, SKAlphaType.Premul),
            target.Pixels
        );
        Vector2 corner = (size - new Vector2(side)) / 2;
        using SKPaint? rim = outlined ? RimPaint(side * RimShare) : null;
        canvas.DrawImage(
            image,
            SKRect.Create(corner.X, corner.Y, side, side),
            new SKSamplingOptions(SKFilterMode.Linear),
            rim
        );
    }

    /// <summary>
    /// The view that shows all of a mesh: the given one when the mesh fits it, else one as wide as the mesh seen from
    /// that angle, with room for a rim, centred on it.
    /// </summary>
    public static (Vector3 Centre, float Span) Fit(Mesh mesh, float tilt, Vector3 centre, float span)
    {
        var turn = Matrix4x4.CreateRotationX(float.DegreesToRadians(-tilt));
        Vector3[] seen = [.. mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position - centre, turn))];
        Vector3 low = seen.Aggregate(Vector3.Min);
        Vector3 high = seen.Aggregate(Vector3.Max);
        float reach = MathF.Max(MathF.Max(-low.X, high.X), MathF.Max(-low.Y, high.Y));
        if (2 * reach * FitMargin <= span)
            return (centre, span);
        Vector3 middle = ((low + high) / 2) with { Z = 0 };
        Matrix4x4.Invert(turn, out Matrix4x4 back);
        float wide = MathF.Max(high.X - low.X, high.Y - low.Y) * FitMargin;
        return (centre + Vector3.Transform(middle, back), wide);
    }

    /// <summary>Draws the picture over its own silhouette, grown by the rim's width and darkened.</summary>
    private static SKPaint RimPaint(float width)
    {
        using SKColorFilter tint = SKColorFilter.CreateBlendMode(Rim, SKBlendMode.SrcIn);
        using SKImageFilter silhouette = SKImageFilter.CreateColorFilter(tint);
        using SKImageFilter grown = SKImageFilter.CreateDilate(width, width, silhouette);
        return new SKPaint { ImageFilter = SKImageFilter.CreateMerge(grown, null) };
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private sealed class Target(int width)
    {
        private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * width)];

        public byte[] Pixels { get; } = new byte[width * width * 4];

        public void Fill(in Vertex a, in Vertex b, in Vertex c)
        {
            float area = Area(a.Position, b.Position, c.Position);
            if (area <= 0)
                return;
            Vector3 from = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
            Vector3 to = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new(width - 1));
            for (int y = (int)from.Y; y <= to.Y; y++)
            {
                for (int x = (int)from.X; x <= to.X; x++)
                {
                    var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                    float u = Area(b.Position, c.Position, point) / area;
                    float v = Area(c.Position, a.Position, point) / area;
                    float w = 1 - u - v;
                    float depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                    if (u < 0 || v < 0 || w < -1e-5f || depth >= depths[y * width + x])
                        continue;
                    depths[y * width + x] = depth;
                    Vector4 color = u * a.Color.Premultiplied + v * b.Color.Premultiplied + w * c.Color.Premultiplied;
                    Set(y * width + x, color.AsVector3(), u * a.Normal + v * b.Normal + w * c.Normal, a.Finish.X);
                }
            }
        }

        private void Set(int pixel, Vector3 color, Vector3 normal, float gloss)
        {
            normal = Vector3.Normalize(normal);
            color *= Vector3.Lerp(Shade, Light, Vector3.Dot(normal, ToLight) * 0.5f + 0.5f);
            color += new Vector3(gloss * 0.6f * MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0), 32));
            for (int channel = 0; channel < 3; channel++)
                Pixels[pixel * 4 + channel] = (byte)(Maths.Clamp01(color[channel]) * 255);
            Pixels[pixel * 4 + 3] = 255;
        }
    }
}
