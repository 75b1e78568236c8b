using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.Material;
using static Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Cakes;

internal static partial class ToppingPieces
{
    private static Mesh Swirl(Color color, int sides)
    {
        Vector2[] fine =
        [
            new(0.8f, 0),
            new(0.95f, 0.2f),
            new(0.85f, 0.45f),
            new(0.55f, 0.72f),
            new(0.22f, 0.95f),
            new(0, 1.25f),
        ];
        return Fluted(
            IsFine(sides) ? fine : [new(0.95f, 0), new(0.7f, 0.55f), new(0, 1.2f)],
            Satin(color),
            sides,
            twist: 35
        );
    }

    private static Mesh Candle(Color color, int sides) =>
        Lathe([new(0.6f, 0), new(0.36f, 0.2f), new(0.36f, 1.9f), new(0, 1.95f)], Satin(color), sides)
            .Put(Lathe([new(0.39f, 0.85f), new(0.39f, 1.25f)], Cream, sides))
            .Put(Lathe([new(0, 1.95f), new(0.34f, 2.3f), new(0, 3.05f)], Glossy(0xffb81f), sides));

    private static Mesh Cookie(Color color, int sides) =>
        Leaning(Dome(1.15f, 0.4f, Crumbly(color), sides + 2).Speckled(4, 0.58f, 0.3f, Speck(0.24f, Cocoa, sides)));

    private static Mesh Macaron(Color color, int sides) =>
        Lathe([new(0.85f, 0), new(1, 0.32f)], Satin(color), sides + 2)
            .Put(Lathe([new(0.94f, 0.3f), new(0.94f, 0.62f)], Cream, sides + 2))
            .Put(Dome(1, 0.48f, Satin(color), sides + 2), Up(0.58f));

    private static Mesh Bear(Color color, int sides) =>
        Dome(1.05f, 0.7f, Satin(color), sides + 1)
            .Put(Dome(0.45f, 0.5f, Satin(color), sides - 2), new(0.85f, 0, 0.72f))
            .Put(Dome(0.45f, 0.5f, Satin(color), sides - 2), new(0.85f, 0, -0.72f))
            .Put(Speck(0.42f, Cream, sides * 2), new(-0.35f, 0.6f, 0))
            .Put(Speck(0.15f, Cocoa, sides), new(-0.3f, 0.8f, 0))
            .Put(Speck(0.14f, Cocoa, sides), new(0.25f, 0.62f, 0.38f))
            .Put(Speck(0.14f, Cocoa, sides), new(0.25f, 0.62f, -0.38f));

    /// <summary>Each facet has vertices of its own, and its own tone, so that the edges stay sharp.</summary>
    private static Mesh Gem(Color color, int sides)
    {
        const int facets = 6;
        var gem = Lathe([new(0.6f, 1.15f), new(0, 1.15f)], Glossy(color).Lightened(0.6f), facets);
        gem.Put(Lathe([new(0.4f, 0), new(1.05f, 0.7f)], Glossy(color).Shaded(0.85f), facets));
        for (int i = 0; i < facets; i++)
        {
            Material facet = Glossy(color).Lightened(i % 2 * 0.35f);
            Vector3 normal = Vector3.Normalize(Around(i + 0.5f, facets).Lift(1));
            Vertex Corner(int turn, float radius, float y) =>
                facet.At((Around(i + turn, facets) * radius).Lift(y), normal);
            int first = gem.Vertices.Count;
            gem.Vertices.AddRange(
                Corner(0, 1.05f, 0.7f),
                Corner(0, 0.6f, 1.15f),
                Corner(1, 1.05f, 0.7f),
                Corner(1, 0.6f, 1.15f)
            );
            gem.Indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }
        return gem;
    }

    private static Mesh Moon(Color color, int sides) => MeshBuilding.Skin(sides + 1, sides / 2 + 1, (ring, i) =>
        {
            float along = ring / (float)sides;
            Vector2 section = Around(i, sides / 2 + 1) * 0.48f * float.SinPi(along);
            return Glossy(color).At((Maths.Direction(130 - 260 * along) * (0.8f + section.X)).Lift(0.2f + section.Y));
        });

    private static Mesh Parasol(Color color, int sides) =>
        new Mesh().Put(
            Lathe([new(0.08f, 0), new(0.08f, 1.5f)], Cream, 4)
                .Put(Lathe([new(1.3f, 1.3f), new(0.85f, 1.6f)], Satin(color), sides))
                .Put(Lathe([new(0.85f, 1.6f), new(0.45f, 1.78f)], Cream, sides))
                .Put(Lathe([new(0.45f, 1.78f), new(0, 1.92f)], Satin(color), sides)),
            angles: new(0, 0, -10)
        );
}
