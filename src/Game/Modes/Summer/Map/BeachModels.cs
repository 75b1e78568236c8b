using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Summer.Map;

/// <summary>
/// What the summer map draws and that never changes: the sand, the sea on either side, the boardwalk through the level
/// points, and the parasols along it. Modelled y up, with z along the way, and made once.
/// </summary>
public static class BeachModels
{
    /// <summary>One cell of the way, in world units.</summary>
    public const float Cell = 1.9f;

    private const float SandHalfWidth = 5.6f;
    private const float SandDepth = 0.5f;

    // Beach enough before the first pad and beyond the last for a view that fills the screen at either end.
    private const float SandBefore = 11;
    private const float SandAfter = 17;
    private const float SeaWidth = 14;
    private const float WalkWidth = 0.95f;
    private const float WalkHeight = 0.07f;
    private const float LitWidth = 0.46f;
    private const float LitHeight = WalkHeight + 0.025f;

    /// <summary>Pieces of each step of the lit way, so that the newest step can light up smoothly.</summary>
    public const int PiecesPerStep = 8;

    /// <summary>How far from the middle a parasol stands, in cells.</summary>
    private const float ParasolSide = 0.9f;

    private static readonly Material Sand = Material.Satin(0xffe0a6);
    private static readonly Material Sea = Material.Glossy(0x5fd3e6);
    private static readonly Material Foam = Material.Glossy(0xf4fdff);
    private static readonly Material Planks = Material.Satin(0xd79a62);
    private static readonly Material Sunlit = Material.Glossy(0xffc94a);
    private static readonly Material Pole = Material.Satin(0xfff3df);
    private static readonly Material Castle = Material.Satin(0xf3c98a);
    private static readonly Material[] Canopies = [Material.Glossy(0xff6f7d), Material.Glossy(0x49c7c0), Props.Gold];

    private static readonly Mesh Sandcastle = new Mesh()
        .Put(Solids.Cylinder(0.42f, 0.36f, Castle, 16))
        .Put(Solids.Cylinder(0.26f, 0.36f, Castle, 16), new(0, 0.36f, 0))
        .Put(Solids.Cone(0.2f, 0.3f, Castle.Shaded(0.9f), 14), new(0, 0.72f, 0))
        .Put(Solids.Cylinder(0.015f, 0.3f, Pole, 6), new(0, 0.98f, 0))
        .Put(Solids.RoundedBox(new(0.18f, 0.1f, 0.02f), 0.01f, Canopies[0]), new(0.09f, 1.22f, 0));

    private static readonly Mesh BeachBall = new Mesh()
        .Put(Solids.Ball(0.34f, Canopies[0], 16), new(0, 0.34f, 0))
        .Put(Solids.Torus(0.34f, 0.05f, Pole, 16), new(0, 0.34f, 0), new(0, 0, 90))
        .Put(Solids.Torus(0.34f, 0.05f, Canopies[1], 16), new(0, 0.34f, 0), new(90, 0, 0));

    private static Mesh BuildParasolShadows()
    {
        var mesh = new Mesh();
        foreach (Vector3 at in ParasolSpots())
            mesh.Put(Props.Shadow(0.7f), at + MapModels.ShadowLift);
        return mesh;
    }

    /// <summary>The points of the way, in world units, the first at the origin.</summary>
    public static readonly Vector3[] Places =
    [
        .. Screens.MapPath.Places().Select(place => new Vector3(place.X * Cell, 0, place.Y * Cell)),
    ];

    public static readonly RoadPath Way = new(Places);

    public static readonly Mesh Ground = BuildGround();
    public static readonly Mesh Boardwalk = RoadMeshes.Band(Way, 0, Way.Length, WalkWidth, WalkHeight, Planks);

    /// <summary>For each step of the way, from one point to the next: its sunlit runner whole, and in pieces.</summary>
    public static readonly (Mesh Whole, Mesh[] Pieces)[] LitSteps =
    [
        .. Enumerable.Range(0, Screens.MapPath.Points - 1).Select(LitStep),
    ];
    public static readonly Mesh Parasols = BuildParasols();
    public static readonly Mesh ParasolShadows = BuildParasolShadows();

    private static (Mesh, Mesh[]) LitStep(int step)
    {
        float from = Way.DistanceOfDot(step);
        float length = (Way.DistanceOfDot(step + 1) - from) / PiecesPerStep;
        Mesh Piece(float a, float b) => RoadMeshes.Band(Way, a, b, LitWidth, LitHeight, Sunlit);
        return (
            Piece(from, from + length * PiecesPerStep),
            [.. Enumerable.Range(0, PiecesPerStep).Select(i => Piece(from + i * length, from + (i + 1) * length))]
        );
    }

    private static float Length => Places[^1].Z + SandBefore + SandAfter;
    private static float Middle => (Places[^1].Z + SandAfter - SandBefore) / 2;

    private static Mesh BuildGround() =>
        new Mesh()
            .Put(
                Solids.RoundedBox(new(2 * SandHalfWidth, SandDepth, Length), 0.4f, Sand),
                new(0, -SandDepth / 2, Middle)
            )
            .Put(
                Solids.RoundedBox(new(SeaWidth, 0.2f, Length), 0.1f, Sea),
                new(-SandHalfWidth - SeaWidth / 2, -0.25f, Middle)
            )
            .Put(
                Solids.RoundedBox(new(SeaWidth, 0.2f, Length), 0.1f, Sea),
                new(SandHalfWidth + SeaWidth / 2, -0.25f, Middle)
            )
            .Put(Solids.RoundedBox(new(0.35f, 0.12f, Length), 0.06f, Foam), new(-SandHalfWidth, -0.08f, Middle))
            .Put(Solids.RoundedBox(new(0.35f, 0.12f, Length), 0.06f, Foam), new(SandHalfWidth, -0.08f, Middle));

    /// <summary>
    /// A parasol in each row between two runs of the way, where only its climbing side has a pad, on the open side.
    /// </summary>
    private static IEnumerable<Vector3> ParasolSpots() =>
        Enumerable
            .Range(1, (int)(Places[^1].Z / Cell))
            .Where(row => row % 2 == 1 && row >= 3)
            .Select((row, i) => new Vector3((i % 2 == 0 ? -ParasolSide : ParasolSide) * Cell, 0, row * Cell));

    /// <summary>Parasols, with a sandcastle or a beach ball in every other spot.</summary>
    private static Mesh BuildParasols()
    {
        var mesh = new Mesh();
        foreach ((int i, Vector3 at) in ParasolSpots().Index())
            mesh.Put(
                (i % 4) switch
                {
                    1 => Sandcastle,
                    3 => BeachBall,
                    _ => Parasol(Canopies[i / 2 % Canopies.Length]),
                },
                at
            );
        return mesh;
    }

    private static Mesh Parasol(Material canopy) =>
        new Mesh()
            .Put(Solids.Cylinder(0.045f, 1.2f, Pole, 8))
            .Put(Solids.Cone(0.7f, 0.3f, canopy, 16), new(0, 1.1f, 0))
            .Put(Solids.Ball(0.06f, Pole, 8), new(0, 1.42f, 0));
}
