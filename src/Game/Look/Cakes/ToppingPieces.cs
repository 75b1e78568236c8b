using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.Material;
using static Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Cakes;

/// <summary>The things that go on a cake, each about one unit in radius and standing on y = 0.</summary>
internal static partial class ToppingPieces
{
    private static readonly Material Cream = Satin(0xfffaf0);
    private static readonly Material Greens = Satin(0x3fae3a);
    private static readonly Material Cocoa = Satin(0x3a1c12);

    private static readonly Dictionary<string, Func<Color, int, Mesh>> Makers = new()
    {
        ["ball"] = (c, n) => new Mesh().Put(Ball(0.85f, Glossy(c), n), Up(0.6f)),
        ["bear"] = Bear,
        ["bean"] = (c, n) => Dome(1, 0.6f, Glossy(c), n, 0.68f).Put(Dome(0.95f, 0.68f, Cream, 4, 0.12f)),
        ["button"] = (c, n) => Dome(1, 0.55f, Glossy(c), n + 1),
        ["candle"] = Candle,
        ["carrot"] = Carrot,
        ["cherry"] = Cherry,
        ["chunk"] = (c, n) =>
            new Mesh().Put(RoundedBox(new(1.5f, 0.7f, 1.5f), 0.16f, Satin(c), 1 + n / 12), Up(0.4f), new(0, 45, 12)),
        ["citrus"] = Citrus,
        ["clover"] = (c, n) => Cushion(Outlines.Flower(1.3f, 4, 1 + n / 2), 0.35f, Glossy(c)),
        ["cookie"] = Cookie,
        ["curl"] = (c, n) => Tube([new(-1.1f, 0.3f, 0), new(1.1f, 0.75f, 0)], 0.42f, Satin(c), n),
        ["dot"] = (c, n) => Cushion(Outlines.Circle(0.75f, n), 0.5f, Satin(c)),
        ["eye"] = (c, n) => Dome(1, 1.1f, Glossy(0xffffff), n + 1).Put(Dome(0.52f, 0.35f, Glossy(c), n), Up(0.88f)),
        ["flower"] = (c, n) =>
            Cushion(Outlines.Flower(1.25f, 5, n / 2), 0.35f, Satin(c))
                .Put(Dome(0.42f, 0.4f, Satin(0xffc21f), n), Up(0.22f)),
        ["gem"] = Gem,
        ["heart"] = (c, n) => Cushion(Outlines.Heart(1.2f, n * 2), 0.55f, Glossy(c)),
        ["kiwi"] = Kiwi,
        ["leaf"] = (c, n) =>
            new Mesh().Put(Cushion(Outlines.Leaf(1.35f, n + n % 2), 0.3f, Satin(c)), Up(0.15f), new(0, 0, 10)),
        ["macaron"] = Macaron,
        ["marshmallow"] = (c, n) => Cylinder(0.85f, 1.3f, new(c), n + 1),
        ["moon"] = Moon,
        ["mushroom"] = Mushroom,
        ["nut"] = (c, n) => Dome(1.15f, 0.65f, Crumbly(c), n, 0.62f),
        ["parasol"] = Parasol,
        ["patch"] = (c, _) => Cushion(Outlines.Circle(1.1f, 5), 0.12f, Satin(c)),
        ["seed"] = (c, n) => Cushion(Outlines.Leaf(1.1f, n + n % 2), 0.4f, Glossy(c)),
        ["shell"] = (c, n) => Fluted([new(1.15f, 0), new(0.8f, 0.45f), new(0, 0.65f)], Glossy(c), n, twist: 0),
        ["sprinkle"] = (c, n) => Tube([new(-0.8f, 0.2f, 0), new(0.8f, 0.2f, 0)], 0.46f, Satin(c), Math.Max(3, n / 2)),
        ["star"] = (c, _) => Cushion(Outlines.Star(1.3f), 0.55f, Glossy(c)),
        ["strawberry"] = Strawberry,
        ["swirl"] = Swirl,
        ["tree"] = (c, n) => Cone(1, 1.4f, Satin(c), n).Put(Cone(0.72f, 1.3f, Satin(c).Lightened(0.15f), n), Up(0.8f)),
    };

    /// <summary><paramref name="sides"/> is how many facets a round part gets.</summary>
    public static Mesh Make(string kind, Color color, int sides) => Makers[kind](color, sides);

    private static Vector3 Up(float y) => new(0, y, 0);

    private static bool IsFine(int sides) => sides > 10;

    /// <summary>The upper half of a blob; the rest would be hidden in the cake.</summary>
    private static Mesh Dome(float radius, float height, Material material, int sides, float width = 1)
    {
        int rings = Math.Max(2, sides / 3);
        Vector2[] profile = [.. Enumerable.Range(0, rings + 1).Select(i => Maths.Direction(90f * i / rings))];
        return new Mesh().Put(Lathe(profile, material, sides), scale: new(radius, height, radius * width));
    }

    /// <summary>Specks spread evenly round a circle.</summary>
    private static Mesh Speckled(this Mesh mesh, int count, float radius, float y, Mesh speck)
    {
        for (int i = 0; i < count; i++)
            mesh.Put(speck, (Around(i, count) * radius).Lift(y), new(0, -360f * i / count, 0));
        return mesh;
    }

    private static Mesh Speck(float radius, Material material, int sides) =>
        Lathe([new(radius, 0), new(0, radius * 0.6f)], material, Math.Max(4, sides / 2));

    private static Mesh Fluted(Vector2[] profile, Material material, int sides, float twist)
    {
        int points = IsFine(sides) ? 36 : 2 * Math.Min(sides, 6);
        int flutes = Math.Min(sides, 6);
        return MeshBuilding.Skin(profile.Length, points, (ring, i) =>
        {
            float ridge = float.CosPi(2f * i * flutes / points);
            Vector2 way = Maths.Direction(360f * i / points + twist * profile[ring].Y);
            return material
                .Shaded(0.94f + 0.06f * ridge)
                .At((way * profile[ring].X * (1 + 0.14f * ridge)).Lift(profile[ring].Y));
        });
    }
}
