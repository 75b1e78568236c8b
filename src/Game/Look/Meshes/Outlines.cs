/*
 * Computes closed outlines as point arrays. Polar asks for a radius at evenly spaced angles, while
 * Trace takes a free point for each share of a turn. Both stop one step short of the full turn, so
 * the first point is not repeated at the end.
 */
using static System.MathF;

namespace Tovik.Game.Look.Meshes;

/// <summary>Flat shapes about the origin, anticlockwise, with their top toward +x.</summary>
public static class Outlines
{
    public static Vector2[] Star(float radius, int points = 5) =>
        Polar(points * 2, (i, _) => i % 2 == 0 ? radius : radius * 0.52f);

    public static Vector2[] Circle(float radius, int points) => Polar(points, (_, _) => radius);

    public static Vector2[] Flower(float radius, int petals, int pointsPerPetal) =>
        Polar(petals * pointsPerPetal, (_, turn) => radius * (0.5f + 0.5f * Sqrt(Abs(float.SinPi(turn * petals)))));

    public static Vector2[] Heart(float radius, int points) => Trace(points, turn =>
        {
            float t = turn * Tau;
            float up = 13 * Cos(t) - 5 * Cos(2 * t) - 2 * Cos(3 * t) - Cos(4 * t);
            // Adding 2 shifts the curve toward its middle: the notch at turn 0 lies at 7/16 of the
            // radius, the tip at turn 0.5 at -15/16.
            return new Vector2(up + 2, 16 * Pow(Sin(t), 3)) * radius / 16;
        });

    public static Vector2[] Leaf(float radius, int points) => Trace(points, turn =>
        {
            Vector2 way = Maths.Direction(360 * turn);
            return new Vector2(way.X, way.Y * (0.25f + 0.3f * Abs(way.Y))) * radius;
        });

    private static Vector2[] Polar(int points, Func<int, float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => Shapes.Around(i, points) * radiusAt(i, i / (float)points))];

    private static Vector2[] Trace(int points, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, points).Select(i => pointAt(i / (float)points))];
}
