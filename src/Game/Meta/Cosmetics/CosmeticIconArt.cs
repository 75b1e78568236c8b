using SkiaSharp;
using Tovik.Game.Look.Meshes;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>A cosmetic's picture on its card and in its popup, painted once with the board's light.</summary>
public sealed record CosmeticIconArt(CosmeticType Type, int Id) : Art
{
    private const float Tilt = 30;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Mesh model = CosmeticMeshes.PieceOf(Type, Id);
        (Vector3 centre, float span) = MeshPainter.Fit(model, Tilt, Vector3.Zero, span: 0);
        MeshPainter.Paint(canvas, size, model, Tilt, centre, span, outlined: true);
    }
}
