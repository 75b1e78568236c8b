using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Arts;

/// <summary>One of our modelled pictures, painted as the cakes' still pictures are.</summary>
public sealed record ModelIconArt(string Name) : Art
{
    private const float Tilt = 18;
    private static readonly Vector3 Centre = new(0, 0.52f, 0);
    private const float Span = 1.25f;

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        MeshPainter.Paint(canvas, size, IconModels.All[Name](), Tilt, Centre, Span, outlined: true);
}
