using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>
/// The rolling ground of a map, cut into stretches along the road so that a camera draws only what it can see. Near
/// the road it is flat and light; further out it rises into soft hills of deeper colour.
/// </summary>
public static class GroundMeshes
{
    public const float HalfWidth = 13;
    public const float Stretch = 12;
    private const float Step = 0.8f;
    private const float HillHeight = 0.7f;
    private const float FlatWidth = 1.6f;
    private const float TileSize = 1.6f;

    /// <summary>Stretches of ground from <paramref name="start"/> to <paramref name="end"/> along z.</summary>
    public static List<(float From, Mesh Mesh)> Build(RoadPath road, Palette palette, float start, float end, int seed)
    {
        var stretches = new List<(float, Mesh)>();
        for (float from = start; from < end; from += Stretch)
            stretches.Add((from, Piece(road, palette, from, Math.Min(from + Stretch, end), seed)));
        return stretches;
    }

    /// <summary>The height of the ground at a point, for standing props on it.</summary>
    public static float HeightAt(RoadPath road, float x, float z, int seed)
    {
        float fromRoad = MathF.Abs(x - RoadX(road, z));
        float rise = Maths.Clamp01((fromRoad - FlatWidth) / 3);
        float hills =
            0.55f * (0.5f + 0.5f * MathF.Sin(0.45f * x + seed) * MathF.Sin(0.33f * z + 0.7f * seed))
            + 0.45f * (0.5f + 0.5f * MathF.Sin(0.9f * x - 0.6f * z + 2.1f * seed));
        return HillHeight * rise * rise * hills;
    }

    private static Mesh Piece(RoadPath road, Palette palette, float from, float to, int seed)
    {
        int columns = (int)(2 * HalfWidth / Step) + 1;
        int rows = (int)MathF.Round((to - from) / Step) + 1;
        var mesh = new Mesh();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            float x = -HalfWidth + column * Step;
            float z = from + row * Step;
            mesh.Vertices.Add(PointAt(road, palette, x, z, seed));
        }
        for (int row = 0; row < rows - 1; row++)
        for (int column = 0; column < columns - 1; column++)
        {
            int here = row * columns + column;
            mesh.Indices.AddRange(here, here + columns, here + 1, here + 1, here + columns, here + columns + 1);
        }
        return mesh;
    }

    private static Vertex PointAt(RoadPath road, Palette palette, float x, float z, int seed)
    {
        float height = HeightAt(road, x, z, seed);
        const float e = 0.2f;
        var normal = Vector3.Normalize(
            new Vector3(
                HeightAt(road, x - e, z, seed) - HeightAt(road, x + e, z, seed),
                2 * e,
                HeightAt(road, x, z - e, seed) - HeightAt(road, x, z + e, seed)
            )
        );
        float fromRoad = MathF.Abs(x - RoadX(road, z));
        float meadow = Maths.Clamp01(1 - (fromRoad - FlatWidth) / 2.5f);
        float patch = palette.Tiled
            ? Maths.Clamp01(0.5f + 2 * MathF.Sin(MathF.PI * x / TileSize) * MathF.Sin(MathF.PI * z / TileSize))
            : 0.5f + 0.5f * MathF.Sin(0.8f * x + 0.5f * seed) * MathF.Sin(0.6f * z);
        Color grass = Color.Lerp(Color.Rgb(palette.GrassNear), Color.Rgb(palette.GrassFar), patch * 0.7f + height);
        return new Material(Color.Lerp(grass, Color.Rgb(palette.Meadow), meadow * 0.8f)).At(new(x, height, z), normal);
    }

    /// <summary>Where the road crosses a line of the ground across the map.</summary>
    private static float RoadX(RoadPath road, float z)
    {
        IReadOnlyList<Vector3> points = road.Points;
        if (z <= points[0].Z)
            return points[0].X;
        for (int i = 1; i < points.Count; i++)
            if (points[i].Z >= z)
                return float.Lerp(points[i - 1].X, points[i].X, Maths.InverseLerp(points[i - 1].Z, points[i].Z, z));
        return points[^1].X;
    }
}
