using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Arts;

/// <summary>One of our modelled pictures, painted as the cakes' still pictures are.</summary>
public sealed record ModelIconArt(string Name) : Art
{
    private const float Tilt = 18;
    private static readonly Vector3 Centre = new(0, 0.52f, 0);
    private const float Span = 1.25f;

    /// <summary>In the frame that they all share, so that they keep their sizes beside each other, unless one would not fit.</summary>
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Mesh model = IconModels.All[Name]();
        (Vector3 centre, float span) = MeshPainter.Fit(model, Tilt, Centre, Span);
        MeshPainter.Paint(canvas, size, model, Tilt, centre, span, outlined: true);
    }
}
