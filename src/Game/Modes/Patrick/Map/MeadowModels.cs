using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Patrick.Map;

/// <summary>
/// What the clover map draws and that never changes: a spring meadow on a hill, a brook on either side, hedges and
/// trees around, clover patches in the grass, and the ten points of a page on a winding path. Modelled y up, with z
/// along the path, and made once.
/// </summary>
public static class MeadowModels
{
    public const int Points = 10;

    /// <summary>One step of the path, in world units.</summary>
    public const float Cell = 2.3f;

    private const float GrassHalfWidth = 6.2f;
    private const float GrassDepth = 0.6f;

    // Meadow enough before the first point and beyond the last for a view that fills the screen at either end.
    private const float GrassBefore = 11;
    private const float GrassAfter = 18;
    private const float BrookWidth = 12;
    private const float LineWidth = 0.7f;
    private const float LineHeight = 0.05f;
    private const float CloverLean = 60;

    /// <summary>Each point from the one before, in steps: right, up, right, up, left, left, up, right, up.</summary>
    public static readonly Vector2[] MapPointPositions =
    [
        new(0, 0),
        new(1, 0),
        new(0, 1),
        new(1, 0),
        new(0, 1),
        new(-1, 0),
        new(-1, 0),
        new(0, 1),
        new(1, 0),
        new(0, 1),
    ];

    private static readonly Material Grass = Material.Satin(0x8fd05a);
    private static readonly Material DeepGrass = Material.Satin(0x6cbf48);
    private static readonly Material Brook = Material.Glossy(0x6fcde8);
    private static readonly Material Pebbles = Material.Satin(0xf2e6cc);
    private static readonly Material Path = Material.Satin(0xf6e2b0);
    private static readonly Material Leaves = Material.Glossy(0x4fb24a);
    private static readonly Material Blossom = Material.Glossy(0xfff4a8);
    private static readonly Material Pink = Material.Glossy(0xff9cc2);

    /// <summary>A clover leaning back in the grass, its leaves turned up to the camera above the meadow.</summary>
    private static readonly Mesh Clover = new Mesh().Put(ThingModels.Clover(), angles: new(CloverLean, 0, 0));

    /// <summary>The points of the path, in world units, the first at the origin and the path centred on x = 0.</summary>
    public static readonly Vector3[] Places = BuildPlaces();

    public static readonly RoadPath Way = new(Places);

    public static readonly Mesh Ground = BuildGround();

    /// <summary>
    /// The stretch of path from each point to the next, one mesh each about the point it leaves, so that each can grow
    /// out of its point as it comes in.
    /// </summary>
    public static readonly Mesh[] Lines =
    [
        .. Enumerable
            .Range(0, Points - 1)
            .Select(j =>
                new Mesh().Put(
                    RoadMeshes.Band(Way, Way.DistanceOfDot(j), Way.DistanceOfDot(j + 1), LineWidth, LineHeight, Path),
                    -Places[j]
                )
            ),
    ];

    public static readonly Mesh Furniture = BuildFurniture();
    public static readonly Mesh FurnitureShadows = BuildShadows();

    /// <summary>The decorations that a locked point may show: a clover patch, a bush, and flowers.</summary>
    public static readonly Mesh[] Decorations =
    [
        new Mesh().Put(Clover, scale: new(0.7f)),
        Props.Bush(Leaves, 0.6f),
        Props.FlowerRow(Leaves, Pink, 3, 0.22f),
    ];

    private static float Length => Places[^1].Z + GrassBefore + GrassAfter;
    private static float Middle => (Places[^1].Z + GrassAfter - GrassBefore) / 2;

    private static Vector3[] BuildPlaces()
    {
        var places = new Vector2[Points];
        for (int k = 1; k < Points; k++)
            places[k] = places[k - 1] + MapPointPositions[k];
        float middle = (places.Min(place => place.X) + places.Max(place => place.X)) / 2;
        return [.. places.Select(place => new Vector3((place.X - middle) * Cell, 0, place.Y * Cell))];
    }

    private static Mesh BuildGround() =>
        new Mesh()
            .Put(
                Solids.RoundedBox(new(2 * GrassHalfWidth, GrassDepth, Length), 0.5f, Grass),
                new(0, -GrassDepth / 2, Middle)
            )
            .Put(
                Solids.RoundedBox(new(BrookWidth, 0.2f, Length), 0.1f, Brook),
                new(-GrassHalfWidth - BrookWidth / 2, -0.3f, Middle)
            )
            .Put(
                Solids.RoundedBox(new(BrookWidth, 0.2f, Length), 0.1f, Brook),
                new(GrassHalfWidth + BrookWidth / 2, -0.3f, Middle)
            )
            .Put(Solids.RoundedBox(new(0.4f, 0.14f, Length), 0.07f, Pebbles), new(-GrassHalfWidth, -0.06f, Middle))
            .Put(Solids.RoundedBox(new(0.4f, 0.14f, Length), 0.07f, Pebbles), new(GrassHalfWidth, -0.06f, Middle));

    /// <summary>Trees and hedges along both edges, and clover patches in the grass by the path's turns.</summary>
    private static Mesh BuildFurniture()
    {
        var mesh = new Mesh();
        foreach ((Mesh thing, Vector3 at) in EdgeSpots())
            mesh.Put(thing, at);
        foreach (Vector3 at in CloverSpots())
        {
            mesh.Put(Clover, at, new(0, 20 * at.Z, 0), new(0.9f));
            mesh.Put(Props.FlowerRow(Leaves, Blossom, 2, 0.24f), at + new Vector3(0.7f, 0, 0.3f));
        }
        return mesh;
    }

    private static Mesh BuildShadows()
    {
        var mesh = new Mesh();
        foreach ((_, Vector3 at) in EdgeSpots())
            mesh.Put(Props.Shadow(0.8f), at + MapModels.ShadowLift);
        return mesh;
    }

    /// <summary>A tree or a hedge on each edge at every step, from before the first point to beyond the last.</summary>
    private static IEnumerable<(Mesh Thing, Vector3 At)> EdgeSpots()
    {
        Mesh[] things = [Props.RoundTree(Leaves, 0.9f), Props.Bush(DeepGrass, 0.9f), Props.TallTree(DeepGrass, 0.7f)];
        int first = -(int)(GrassBefore / Cell);
        for (int row = first; row * Cell < Places[^1].Z + GrassAfter - 2; row++)
            foreach (float side in (float[])[-1, 1])
                yield return (
                    things[(row - first + (side > 0 ? 1 : 0)) % things.Length],
                    new Vector3(side * (GrassHalfWidth - 1.1f), 0, row * Cell + side * 0.5f)
                );
    }

    /// <summary>Half a step to the open side of every turn of the path.</summary>
    private static IEnumerable<Vector3> CloverSpots() =>
        Enumerable
            .Range(1, Points - 2)
            .Select(k => Places[k] + new Vector3(Places[k].X <= 0 ? 1.2f : -1.2f, 0, 1.15f) * (Cell / 2));
}
