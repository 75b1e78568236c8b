using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Scenery;

namespace Tovik.Tests.Game.Modes.Adventure.Scenery;

/// <summary>What lies flat on a lawn, a runner, a carpet or a scatter of flakes, ends inside the lawn's rim.</summary>
public sealed class LawnTests
{
    private const float Flat = 0.15f;
    private const float Hair = 0.01f;

    public static TheoryData<string> Looks => [.. LooksByName.Keys];

    private static readonly Dictionary<string, EnvironmentLook> LooksByName = EnvironmentLook
        .All.Select(look => ($"adventure {look.Type}", look))
        .Concat(DecorationLooks.All.Select(look => ($"decoration {look.Type}", look)))
        .ToDictionary();

    [Theory]
    [MemberData(nameof(Looks))]
    public void NothingLyingOnTheLawnRunsOverItsRim(string name)
    {
        EnvironmentLook look = LooksByName[name];
        Piece[] flat = [.. look.Ground.Concat(look.Steps.SelectMany(step => step)).Where(IsFlatOnTheLawn)];

        float farthest = flat.Max(Reach);

        Assert.InRange(farthest, 0, EnvironmentLook.LawnRadius + Hair);
    }

    private static bool IsFlatOnTheLawn(Piece piece) =>
        piece.Mesh.Bounds.Max.Y * piece.Size < Flat
        && new Vector2(piece.At.X, piece.At.Z).Length() < EnvironmentLook.LawnRadius;

    /// <summary>How far from the lawn's middle the farthest point of the piece lies.</summary>
    private static float Reach(Piece piece)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-piece.Turn));
        var at = new Vector2(piece.At.X, piece.At.Z);
        return piece.Mesh.Vertices.Max(vertex =>
            (Vector2.Transform(new Vector2(vertex.Position.X, vertex.Position.Z) * piece.Size, turn) + at).Length()
        );
    }
}
