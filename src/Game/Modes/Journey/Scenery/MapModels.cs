using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>
/// Everything that one journey's map draws and that never changes: its road, its ground and furniture in stretches,
/// and the spots of its landmark, pins and speech balloons. Made once for each journey and shared by every game.
/// </summary>
public sealed class MapModels
{
    /// <summary>Pieces of each stretch of the progress line, so that it can grow smoothly and without new meshes.</summary>
    public const int PiecesPerSpan = 8;

    /// <summary>The furniture keeps this far from the middle of the road.</summary>
    private const float RoadClearance = 2.3f;
    private const float FurnitureStep = 1.7f;
    private const float OuterEdge = 8.5f;
    private const float GroundBefore = 12;
    private const float GroundAfter = 24;

    /// <summary>Shadows float just above the ground, so that they never flicker into it.</summary>
    public static readonly Vector3 ShadowLift = new(0, 0.02f, 0);

    /// <summary>The line of the road that grows as levels are won.</summary>
    private const int ProgressLine = 2;

    private static readonly Dictionary<int, MapModels> Made = [];
    private readonly RoadLine progressLine;

    private MapModels(JourneyFile file, int seed)
    {
        Look = MapLook.Of(file.Environment);
        Dots = [.. file.Road.Dots.Select(dot => new Vector3(dot[0], 0, dot[1]))];
        Path = new RoadPath(Dots);
        progressLine = file.Road.Lines[ProgressLine];
        Lines = [.. file.Road.Lines.Where((_, i) => i != ProgressLine).Select((line, i) => Line(line, i))];
        float start = Dots[0].Z - GroundBefore;
        float end = Dots[^1].Z + GroundAfter;
        LandmarkSpots = [.. Spots(start, end, seed).Where(spot => spot.IsLandmark).Select(spot => spot.At)];
        Stretches =
        [
            .. GroundMeshes
                .Build(Path, Look.Palette, start, end, seed)
                .Select(piece => Furnish(piece.From, piece.Mesh, seed)),
        ];
        Progress = [.. Enumerable.Range(0, Dots.Count - 1).Select(ProgressSpan)];
        Balloons = [.. Enumerable.Range(0, Look.Balloons.Length).Select(BalloonSpot)];
    }

    public MapLook Look { get; }
    public IReadOnlyList<Vector3> Dots { get; }
    public RoadPath Path { get; }

    /// <summary>The road's full lines, apart from the progress line, which <see cref="Progress"/> draws.</summary>
    public Mesh[] Lines { get; }

    /// <summary>For each span between two dots, the whole of it and its pieces.</summary>
    public (Mesh Whole, Mesh[] Pieces)[] Progress { get; }
    public Stretch[] Stretches { get; }
    public Vector3[] LandmarkSpots { get; }

    /// <summary>Where the baker says something as it walks by, and what.</summary>
    public (Vector3 At, string Text)[] Balloons { get; }

    /// <summary>Ground and furniture with no journey on it, around a road that is not laid yet.</summary>
    public static MapModels Meadow =>
        field ??= new MapModels(
            new JourneyFile
            {
                Environment = JourneyEnvironmentType.France,
                Title = "",
                Description = "",
                TargetStar = 0,
                Levels = "",
                Landmark = "tower",
                Road = new(
                    [
                        [0, -4],
                        [0, 4],
                        [0, 12],
                    ],
                    [new(1.6f, 0.05f), new(1.2f, 0.08f), new(0.5f, 0.1f)]
                ),
            },
            seed: 7
        );

    public static MapModels For(JourneySO journey)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(journey.Number, out MapModels? models))
                Made[journey.Number] = models = new MapModels(JourneyFile.All[journey.Number - 1], journey.Number);
            return models;
        }
    }

    /// <summary>A stretch of ground, what stands on it and their soft shadows, from <paramref name="From"/> along z.</summary>
    public sealed record Stretch(float From, Mesh Ground, Mesh Furniture, Mesh Shadows);

    /// <summary>The widest line is the road's edge, those above it its surface.</summary>
    private Mesh Line(RoadLine line, int index) =>
        RoadMeshes.Band(
            Path,
            0,
            Path.Length,
            line.Width,
            line.Height,
            Material.Satin(index == 0 ? Look.Palette.RoadEdge : Look.Palette.Road)
        );

    private (Mesh, Mesh[]) ProgressSpan(int span)
    {
        RoadLine line = progressLine;
        var material = Material.Glossy(Look.Palette.Progress);
        float from = Path.DistanceOfDot(span);
        float to = Path.DistanceOfDot(span + 1);
        Mesh Piece(float a, float b) => RoadMeshes.Band(Path, a, b, line.Width, line.Height, material);
        float step = (to - from) / PiecesPerSpan;
        return (
            Piece(from, to),
            [.. Enumerable.Range(0, PiecesPerSpan).Select(i => Piece(from + i * step, from + (i + 1) * step))]
        );
    }

    private (Vector3, string) BalloonSpot(int i)
    {
        int dot = Math.Min(Dots.Count - 1, 2 + i * Math.Max(1, (Dots.Count - 3) / Look.Balloons.Length));
        return (Dots[dot], Look.Balloons[i]);
    }

    private Stretch Furnish(float from, Mesh ground, int seed)
    {
        var things = new Mesh();
        var shadows = new Mesh { IsTranslucent = true };
        foreach (Spot spot in Spots(from, from + GroundMeshes.Stretch, seed))
        {
            Mesh thing = spot.IsLandmark
                ? Landmarks.Of(Look.Landmark)
                : Look.Furniture[spot.Kind % Look.Furniture.Length]();
            things.Put(thing, spot.At, new(0, spot.Turn, 0), new Vector3(spot.Size));
            shadows.Put(ShadowOf(thing, spot.Size), spot.At + ShadowLift);
        }
        return new Stretch(from, ground, things, shadows);
    }

    /// <summary>A soft shadow as wide as the thing that casts it.</summary>
    public static Mesh ShadowOf(Mesh thing, float scale = 1)
    {
        Vector3 size = thing.Bounds.Max - thing.Bounds.Min;
        return Props.Shadow(MathF.Max(size.X, size.Z) / 2 * scale);
    }

    private readonly record struct Spot(Vector3 At, int Kind, float Turn, float Size, bool IsLandmark);

    /// <summary>Both sides of the road, a row every step, each thing where the ground has room for it.</summary>
    private IEnumerable<Spot> Spots(float from, float to, int seed)
    {
        int firstRow = (int)MathF.Ceiling(from / FurnitureStep);
        for (int row = firstRow; row * FurnitureStep < to; row++)
        {
            float z = row * FurnitureStep;
            float roadX = Path.PointAt(Path.ClosestDistance(new(0, 0, z))).X;
            foreach (int side in (int[])[-1, 1])
            {
                uint hash = Hash(row, side, seed);
                float x = roadX + side * (RoadClearance + (hash % 1000) / 1000f * 2.2f);
                bool isLandmark = row % 13 == 6 && side == (row % 2 == 0 ? 1 : -1);
                if (isLandmark)
                    x = roadX + side * 4.2f;
                if (MathF.Abs(x) > OuterEdge)
                    x = roadX - side * (RoadClearance + 0.5f);
                float y = GroundMeshes.HeightAt(Path, x, z, seed);
                yield return new Spot(
                    new(x, y, z + (hash >> 10) % 100 / 100f * 0.6f),
                    (int)(hash >> 4) % 97,
                    isLandmark ? 0 : (hash >> 12) % 360 - 180f,
                    isLandmark ? 1.6f : 0.85f + (hash >> 20) % 30 / 100f,
                    isLandmark
                );
                // A second thing further out fills the far ground.
                float far = x + side * (2.6f + (hash >> 8) % 100 / 100f);
                if (!isLandmark && MathF.Abs(far) < OuterEdge + 2)
                    yield return new Spot(
                        new(far, GroundMeshes.HeightAt(Path, far, z, seed), z + 0.4f),
                        (int)(hash >> 14) % 89,
                        (hash >> 3) % 360,
                        0.9f + (hash >> 24) % 30 / 100f,
                        false
                    );
            }
        }
    }

    private static uint Hash(int row, int side, int seed)
    {
        uint h = (uint)(row * 73856093) ^ (uint)(side * 19349663) ^ (uint)(seed * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return h ^ (h >> 15);
    }
}
