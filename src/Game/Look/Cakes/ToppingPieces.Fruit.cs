using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.Material;
using static Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Cakes;

internal static partial class ToppingPieces
{
    private static Mesh Cherry(Color color, int sides) =>
        new Mesh()
            .Put(Ball(0.85f, Glossy(color), sides), Up(0.75f))
            .Put(Tube([Up(1.5f), new(0.1f, 2.05f, 0), new(0.45f, 2.5f, 0)], 0.08f, Greens, IsFine(sides) ? 6 : 3));

    private static Mesh Strawberry(Color color, int sides)
    {
        Vector2[] profile = [new(0, -1.1f), new(0.45f, -0.8f), new(0.85f, 0.1f), new(0.8f, 0.6f), new(0, 0.9f)];
        Mesh berry = Lathe(profile, Glossy(color), sides).Put(Cushion(Outlines.Star(0.85f), 0.35f, Greens), Up(0.72f));
        if (IsFine(sides))
        {
            Mesh seed = Ball(0.055f, Satin(0xffe9a0), 5);
            berry.Speckled(7, 0.54f, -0.58f, seed).Speckled(9, 0.72f, -0.18f, seed).Speckled(11, 0.83f, 0.28f, seed);
        }
        return new Mesh().Put(berry, Up(0.72f), new(0, 0, -62), new(1.1f));
    }

    private static Mesh Citrus(Color color, int sides)
    {
        const int segments = 6;
        Mesh wheel = Wheel(Satin(color).Shaded(0.9f), Cream, sides);
        Vector2[] pulp = [new(0.4f, 0), new(-0.36f, 0.36f), new(-0.44f, 0), new(-0.36f, -0.36f)];
        Mesh segment = MeshBuilding.Skin(2, pulp.Length, (ring, i) =>
            Glossy(color).At(ring == 0 ? (-pulp[i]).Lift(0) : Up(0.05f))
        );
        return Leaning(wheel.Speckled(segments, 0.5f, 0.27f, segment));
    }

    private static Mesh Kiwi(Color color, int sides) =>
        Leaning(
            Wheel(Crumbly(0x7a5228), Glossy(color), sides)
                .Put(Speck(0.34f, Satin(0xf8ffd0), sides * 2), Up(0.26f))
                .Speckled(IsFine(sides) ? 12 : 6, 0.56f, 0.26f, Speck(0.1f, Cocoa, sides))
        );

    private static Mesh Wheel(Material peel, Material flesh, int sides) =>
        Lathe([new(1.15f, 0), new(1.17f, 0.24f), new(0.98f, 0.26f)], peel, sides + 4)
            .Put(Lathe([new(0.98f, 0.26f), new(0, 0.26f)], flesh, sides + 4));

    private static Mesh Leaning(Mesh piece) => new Mesh().Put(piece, Up(0.18f), new(0, 0, 12));

    private static Mesh Carrot(Color color, int sides) =>
        new Mesh()
            .Put(
                Lathe([new(0, -1.6f), new(0.3f, -0.8f), new(0.55f, 0.5f), new(0, 0.8f)], Satin(color), sides),
                Up(0.35f),
                new(0, 0, -85)
            )
            .Put(Cushion(Outlines.Star(0.72f, 3), 0.4f, Greens), new(1, 0.35f, 0), new(0, 60, 0));

    private static Mesh Mushroom(Color color, int sides) =>
        Lathe([new(0.45f, 0), new(0.35f, 0.8f)], Cream, sides)
            .Put(Dome(1, 0.75f, Glossy(color), sides), Up(0.7f))
            .Speckled(4, 0.5f, 1.32f, Speck(0.22f, Cream, sides));
}
