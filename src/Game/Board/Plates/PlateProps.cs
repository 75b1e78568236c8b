using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Board.Plates;

/// <summary>The small things on and between plates, modelled y-up unless said otherwise.</summary>
internal static class PlateProps
{
    private const float WellHeight = 0.036f;

    /// <summary>A thin pink line in the plate's well.</summary>
    public static readonly Mesh Doily = BuildDoily();

    public static readonly Mesh StarDish = Shapes.Star(0.66f, 0.06f, Material.Satin(0xff9a4d));

    /// <summary>At the rim, pointing toward +x.</summary>
    public static readonly Mesh Arrow = new Mesh().Put(
        Shapes.Cushion(Outlines.Circle(0.13f, 3), 0.05f, Material.Glossy(0xff5c9a)),
        at: new(0.5f, 0.07f, 0)
    );

    /// <summary>A ribbon along x that lies under two plates, in the board's own space.</summary>
    public static readonly Mesh Connector = Shapes.RoundedBox(new(1, 0.42f, 0.05f), 0.024f, Material.Satin(0xff7fae));

    public static readonly Mesh GhostSlice = BuildGhost();

    private static Mesh BuildDoily()
    {
        const int points = 28;
        var mesh = new Mesh();
        mesh.AddRings(2, points, (ring, point) =>
            Material
                .Matte(0xffd3e4)
                .At((Shapes.Around(point, points) * (0.385f - 0.022f * ring)).Lift(WellHeight), Vector3.UnitY)
        );
        return mesh;
    }

    /// <summary>A wedge a little larger than any slice, with a pearl for a handle.</summary>
    private static Mesh BuildGhost()
    {
        const int arc = 5;
        const float height = 0.42f;
        Vector2 middle = Maths.Direction(Plate.Slice / 2f) * 0.28f;
        Vector2[] outline =
        [
            Vector2.Zero,
            .. Enumerable.Range(0, arc).Select(i => Maths.Direction(Plate.Slice * i / (arc - 1f)) * 0.475f),
        ];
        (float Size, float Y)[] rings = [(1, 0), (1, height - 0.05f), (0.88f, height), (0, height)];
        Material mist = Material.Glossy(0xcfc6ec);
        return MeshBuilding
            .Skin(rings.Length, outline.Length, (ring, point) =>
                mist.At(Vector2.Lerp(middle, outline[point], rings[ring].Size).Lift(rings[ring].Y))
            )
            .Put(Shapes.Ball(0.05f, mist.Lightened(0.8f), sides: 8), middle.Lift(height + 0.03f));
    }
}
