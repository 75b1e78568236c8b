using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Arts;

/// <summary>A still picture of the closed bin, for the screens that speak of throwing away.</summary>
public sealed record BinArt : Art
{
    private const float Tilt = 24;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Mesh bin = new Mesh().Put(BinMeshes.Can).Put(BinMeshes.Lid, Vector3.UnitY);
        MeshPainter.Paint(canvas, size, bin, Tilt, centre: new(0, 0.68f, 0), span: 1.5f, outlined: true);
    }
}
