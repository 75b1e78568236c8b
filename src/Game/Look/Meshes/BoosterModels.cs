using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// The boosters' pictures, the same tools that strike the board and the arrows that deal anew, and the glove that the
/// tutorials point with.
/// </summary>
public static class BoosterModels
{
    private const float ToolScale = 0.6f;
    private static readonly Material Swirl = Material.Glossy(0x35b8e8);
    private static readonly Material Cotton = Material.Satin(0xfffaf4);
    private static readonly Material Cuff = Material.Glossy(0x35b8e8);

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["hammer"] = () => Mallet(BoosterMeshes.Hammer),
        ["super-hammer"] = () => Mallet(BoosterMeshes.SuperHammer),
        ["rocket"] = Rocket,
        ["refresh"] = Refresh,
        ["backhand-index-pointing-up"] = PointingGlove,
    };

    /// <summary>Leaning with its head up on the left, turned so that the head shows its side and both caps.</summary>
    private static Mesh Mallet(Mesh hammer) =>
        new Mesh().Put(
            new Mesh().Put(hammer, angles: new(0, 70, 0), scale: new(ToolScale)),
            new(0.3f, 0, 0),
            new(0, 0, 38)
        );

    private static Mesh Rocket() =>
        new Mesh().Put(
            new Mesh().Put(BoosterMeshes.Rocket).Put(BoosterMeshes.Flame, new(0, -0.55f, 0)),
            new(0.06f, 0.56f, 0),
            new(0, 0, -38),
            new(0.68f)
        );

    /// <summary>Two arrows chasing each other round, as on any button that deals anew.</summary>
    private static Mesh Refresh()
    {
        var arrows = new Mesh();
        foreach (float start in new[] { 20f, 200f })
        {
            (float X, float Y)[] arc = [.. Enumerable.Range(0, 12).Select(i => Point(start + i * 12))];
            float end = start + 11 * 12;
            (float x, float y) = Point(end + 6);
            arrows
                .Put(Stroke(0, 0.075f, Swirl, arc))
                .Put(Solids.Cone(0.16f, 0.24f, Swirl, sides: 14), new(x, y, 0), new(0, 0, end + 6));
        }
        return new Mesh().Put(arrows, new(0, 0.52f, 0));
    }

    private static (float X, float Y) Point(float degrees)
    {
        Vector2 way = Maths.Direction(degrees) * 0.34f;
        return (way.X, way.Y);
    }

    /// <summary>A cartoon glove with one finger up: where to press or what to drag. The Move booster wears its own arrows.</summary>
    private static Mesh PointingGlove() => new Mesh().Put(Glove(), new(0.04f, 0, 0), scale: new(1.2f));

    private static Mesh Glove() =>
        new Mesh()
            .Put(Solids.Cylinder(0.2f, 0.14f, Cuff), new(0.02f, 0, 0))
            .Put(Solids.RoundedBox(new(0.44f, 0.4f, 0.26f), 0.12f, Cotton), new(0.02f, 0.34f, 0))
            .Put(Solids.Tube([new(-0.08f, 0.46f, -0.02f), new(-0.08f, 0.84f, -0.02f)], 0.09f, Cotton, sides: 12))
            .Put(Solids.Ball(0.085f, Cotton), new(0.04f, 0.54f, -0.1f))
            .Put(Solids.Ball(0.085f, Cotton), new(0.15f, 0.52f, -0.1f))
            .Put(Solids.Ball(0.08f, Cotton), new(0.24f, 0.46f, -0.08f))
            .Put(Solids.Tube([new(-0.18f, 0.28f, -0.06f), new(-0.3f, 0.46f, -0.08f)], 0.075f, Cotton, sides: 12))
            .Put(Stroke(-0.14f, 0.015f, Material.Satin(0xd8c8d8), (-0.02f, 0.28f), (-0.02f, 0.4f)))
            .Put(Stroke(-0.14f, 0.015f, Material.Satin(0xd8c8d8), (0.1f, 0.28f), (0.1f, 0.4f)));
}
