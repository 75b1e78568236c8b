using Tovik.Game.Look.Cakes;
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

    /// <summary>
    /// A slice of a cake of its own, lilac and dusted with sugar, a little larger than any slice so that it hides the
    /// one under it. The pearl on top says that something waits beneath.
    /// </summary>
    private static Mesh BuildGhost()
    {
        const float cover = 1.06f;
        var mystery = new CakeRecipe(
            CakeBody.Layered,
            glaze: "#d9cff5",
            layers: "#f7f1ff #a593e0 #f7f1ff #a593e0 #f7f1ff",
            toppings: ["swirl #ffffff", "sprinkle scatter #ffffff #f0e8ff", "ball tip #ffffff"]
        );
        return new Mesh().Put(mystery.Slice(Detail.Low), scale: SliceMesh.Stretch * cover);
    }
}
