using System.Collections.Concurrent;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>The plate: one unit wide, y up, standing on y = 0.</summary>
public static class PlateMesh
{
    /// <summary>From the outside in; the colours are the finish's rings.</summary>
    private static readonly (float Radius, float Y, float Slope)[] Profile =
    [
        (0.44f, 0, 3),
        (0.5f, 0.045f, 2),
        (0.48f, 0.062f, 0),
        (0.44f, 0.035f, -0.4f),
        (0.4f, 0.033f, 0),
        (0, 0.033f, 0),
    ];

    private const int RimRing = 2;
    private const int LowPoints = 28;
    private const int HighPoints = 64;

    private static readonly ConcurrentDictionary<(PlateFinish, int), Mesh> Finished = new();

    /// <summary>A cake shown on its own has room for a wider rim than a cell leaves it.</summary>
    public static readonly Vector3 ServingScale = new(1.09f, 1, 1.09f);

    public static Mesh Low { get; } = Of(PlateFinish.Porcelain, Detail.Low);
    public static Mesh High { get; } = Of(PlateFinish.Porcelain, Detail.High);

    /// <summary>The plate's soft shadow, flat on y = 0: lay it just above the surface that it falls on.</summary>
    public static Mesh Shadow { get; } = Shapes.Shadow(0.47f, 0.61f, opacity: 0.42f);

    public static Mesh Of(Detail detail) => detail == Detail.High ? High : Low;

    /// <summary>A plate of another finish, made once for each detail.</summary>
    public static Mesh Of(PlateFinish finish, Detail detail) =>
        Finished.GetOrAdd((finish, detail == Detail.High ? HighPoints : LowPoints), key => Bake(key.Item1, key.Item2));

    private static Mesh Bake(PlateFinish finish, int points)
    {
        uint[] colours = finish.Rings;
        var mesh = new Mesh();
        mesh.AddRings(Profile.Length, points, (ring, point) =>
        {
            (float radius, float y, float slope) = Profile[ring];
            Vector2 outward = Shapes.Around(point, points);
            Material material = Material.Satin(colours[ring]) with { Gloss = ring == RimRing ? finish.RimGloss : 0.2f };
            return material.At((outward * radius).Lift(y), Vector3.Normalize((outward * slope).Lift(1)));
        });
        return mesh;
    }
}
