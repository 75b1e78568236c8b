using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>A still picture of some slices of a cake. A locked cake shows only as a pale shape.</summary>
public sealed record CakeArt(CakeRecipe Recipe, int Slices = 5, bool OnPlate = true, bool IsLocked = false) : Art
{
    /// <summary>Turns the gap of a cut cake toward the viewer and a little to the right.</summary>
    public const float ServingTurn = 40;

    private const float Tilt = 36;

    private static readonly Color LockedColor = Color.Rgb(0xcdbbc8);

    public Detail Detail { get; init; } = Detail.High;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var cake = new Mesh();
        for (int i = 0; i < Slices; i++)
            cake.Put(
                Recipe.Slice(Detail),
                default,
                CakeSlice.AnglesOf(i) + new Vector3(0, ServingTurn, 0),
                SliceMesh.Stretch
            );
        for (int i = 0; IsLocked && i < cake.Vertices.Count; i++)
            cake.Vertices[i] = cake.Vertices[i] with { Color = LockedColor, Finish = default };
        if (OnPlate)
            cake.Put(PlateMesh.Of(Detail), scale: PlateMesh.ServingScale);
        MeshPainter.Paint(canvas, size, cake, Tilt, centre: new(0, 0.21f, 0), span: 1.12f);
    }
}
