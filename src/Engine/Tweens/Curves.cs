namespace Tovik.Engine.Tweens;

/// <summary>The shapes that jumps, paths, punches and shakes follow.</summary>
public static class Curves
{
    /// <summary>A parabola from 0 up to 1 and back.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>A Catmull-Rom spline through the points, with an equal share of the time between each two.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        (int i, float s) = Segment(points.Count, t);
        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
        Vector3 a = At(i - 1);
        Vector3 b = At(i);
        Vector3 c = At(i + 1);
        Vector3 d = At(i + 2);
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    internal static Vector3 Steps(Vector3[] offsets, float t)
    {
        (int i, float s) = Segment(offsets.Length, t);
        return Vector3.Lerp(offsets[i], offsets[i + 1], Ease.OutQuad.Evaluate(s));
    }

    /// <summary>Out to the punch and back, swinging through the rest position as far as the elasticity allows.</summary>
    internal static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        FadingSwings(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>To and fro, each swing's direction off by up to <paramref name="randomness"/> degrees.</summary>
    internal static Vector3[] Shake(Vector3 strength, float seconds, int vibrato, float randomness) =>
        FadingSwings(seconds, vibrato, swing =>
        {
            Vector2 way = Maths.Direction(45 + swing * 180 + Rng.Range(-randomness, randomness));
            return strength * new Vector3(way.X, way.Y, -way.Y);
        });

    private static Vector3[] FadingSwings(float seconds, int vibrato, Func<int, Vector3> swingAt)
    {
        int swings = Math.Max((int)(vibrato * seconds), 2);
        return
        [
            Vector3.Zero,
            .. Enumerable.Range(0, swings - 1).Select(i => swingAt(i) * (1 - i / (float)swings)),
            Vector3.Zero,
        ];
    }

    private static (int Index, float Share) Segment(int points, float t)
    {
        float along = t * (points - 1);
        int index = Math.Clamp((int)along, 0, Math.Max(points - 2, 0));
        return (index, along - index);
    }
}
