/*
 * Checks what survives when a vertex packs its values: each test builds one, reads its properties
 * back and compares within the precision that the packing leaves. Position comes back exactly, a
 * normal comes back at unit length or zero, and colour comes back in steps of 1/255.
 */
namespace Tovik.Tests.Engine;

/// <summary>A vertex keeps its normal's direction, its colour and its finish packed, as the graphics card reads them.</summary>
public sealed class VertexTests
{
    /// <summary>
    /// Zero stays zero instead of becoming NaN, and (0, 2, -2) is divided by its length of about
    /// 2.83, which leaves 0.707 on each axis.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Normals =>
        new()
        {
            { new(1, 0, 0), new(1, 0, 0) },
            { new(-1, 0, 0), new(-1, 0, 0) },
            { new(0, -0.6f, 0.8f), new(0, -0.6f, 0.8f) },
            { new(0, 0, 0), new(0, 0, 0) },
            { new(0, 2, -2), new(0, MathF.Sqrt(0.5f), -MathF.Sqrt(0.5f)) },
            { new(0.014f, 0.9999f, 0), new(0.014f, 0.9999f, 0) },
        };

    [Theory]
    [MemberData(nameof(Normals))]
    public void TheNormalKeepsItsDirection(Vector3 given, Vector3 kept)
    {
        Vector3 normal = new Vertex(default, given, Color.White, default).Normal;

        Assert.Equal(kept.X, normal.X, 0.002f);
        Assert.Equal(kept.Y, normal.Y, 0.002f);
        Assert.Equal(kept.Z, normal.Z, 0.002f);
    }

    [Fact]
    public void TheColourAndTheFinishKeepTheirShareWithinRange()
    {
        // 0.5 * 255 = 127.5 is stored as 128, 0.42 * 255 = 107.1 as 107, and 1.03 is held to 1.
        var vertex = new Vertex(new(1.5f, -2, 3), default, new Color(0, 0.5f, 1.03f, 0.42f), new(0.8f, 1));

        Assert.Equal(new Vector3(1.5f, -2, 3), vertex.Position);
        Assert.Equal(new Color(0, 128 / 255f, 1, 107 / 255f), vertex.Color);
        Assert.Equal(0.8f, vertex.Finish.X, 0.0001f);
        Assert.Equal(1, vertex.Finish.Y);
        Assert.Equal(new Color(1, 0, 0), (vertex with { Color = new Color(1, 0, 0) }).Color);
    }
}
