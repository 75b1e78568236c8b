namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// The smooth way through a road's dots, on the ground (x across, z along). It is walked by distance, and every dot
/// is an anchor of it, so a walk can end on any dot.
/// </summary>
public sealed class RoadPath
{
    private const int StepsPerSpan = 12;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public RoadPath(IReadOnlyList<Vector3> dots)
    {
        if (dots.Count < 2)
            throw new ArgumentException("A road needs two dots at least.", nameof(dots));
        points = [.. Sample(dots)];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        DotCount = dots.Count;
    }

    public int DotCount { get; }
    public float Length => distances[^1];
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>How far along the road dot <paramref name="dot"/> stands.</summary>
    public float DistanceOfDot(int dot) => distances[Math.Clamp(dot, 0, DotCount - 1) * StepsPerSpan];

    /// <summary>The sample index where dot <paramref name="dot"/> stands.</summary>
    public static int PointOfDot(int dot) => dot * StepsPerSpan;

    public float DistanceOfPoint(int point) => distances[Math.Clamp(point, 0, points.Length - 1)];

    public Vector3 PointAt(float distance)
    {
        (int i, float t) = Locate(distance);
        return Vector3.Lerp(points[i], points[i + 1], t);
    }

    /// <summary>The way the road runs there, flat on the ground.</summary>
    public Vector3 DirectionAt(float distance)
    {
        (int i, _) = Locate(distance);
        Vector3 way = points[i + 1] - points[i];
        return way.LengthSquared() > 1e-8f ? Vector3.Normalize(way) : Vector3.UnitZ;
    }

    /// <summary>The distance along the road of the point nearest to <paramref name="position"/>.</summary>
    public float ClosestDistance(Vector3 position)
    {
        int best = 0;
        for (int i = 1; i < points.Length; i++)
            if (Vector3.DistanceSquared(points[i], position) < Vector3.DistanceSquared(points[best], position))
                best = i;
        return distances[best];
    }

    private (int Index, float T) Locate(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        int i = Array.BinarySearch(distances, distance);
        i = i >= 0 ? Math.Min(i, points.Length - 2) : Math.Clamp(~i - 1, 0, points.Length - 2);
        float span = distances[i + 1] - distances[i];
        return (i, span > 0 ? (distance - distances[i]) / span : 0);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    /// <summary>A curve through every dot, with the dots' neighbours for its tangents.</summary>
    private static IEnumerable<Vector3> Sample(IReadOnlyList<Vector3> dots)
    {
        for (int k = 0; k < dots.Count - 1; k++)
        {
            Vector3 before = dots[Math.Max(k - 1, 0)];
            Vector3 after = dots[Math.Min(k + 2, dots.Count - 1)];
            for (int step = 0; step < StepsPerSpan; step++)
                yield return CatmullRom(before, dots[k], dots[k + 1], after, step / (float)StepsPerSpan);
        }
        yield return dots[^1];
    }
}
