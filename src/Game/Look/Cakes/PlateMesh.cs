using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>The plate: one unit wide, y up, standing on y = 0.</summary>
public static class PlateMesh
{
    /// <summary>From the outside in.</summary>
    private static readonly (float Radius, float Y, float Slope, uint Color)[] Profile =
    [
        (0.44f, 0, 3, 0xb8b4dc),
        (0.5f, 0.045f, 2, 0xe4e4fa),
        (0.48f, 0.062f, 0, 0xffffff),
        (0.44f, 0.035f, -0.4f, 0xe6e2f6),
        (0.4f, 0.033f, 0, 0xf4f0fc),
        (0, 0.033f, 0, 0xffffff),
    ];

    /// <summary>A cake shown on its own has room for a wider rim than a cell leaves it.</summary>
    public static readonly Vector3 ServingScale = new(1.09f, 1, 1.09f);

    public static Mesh Low { get; } = Bake(28);
    public static Mesh High { get; } = Bake(64);

    /// <summary>The plate's soft shadow, flat on y = 0: lay it just above the surface that it falls on.</summary>
    public static Mesh Shadow { get; } = Shapes.Shadow(0.47f, 0.61f, opacity: 0.42f);

    public static Mesh Of(Detail detail) => detail == Detail.High ? High : Low;

    private static Mesh Bake(int points)
    {
        var mesh = new Mesh();
        mesh.AddRings(Profile.Length, points, (ring, point) =>
        {
            (float radius, float y, float slope, uint color) = Profile[ring];
            Vector2 outward = Shapes.Around(point, points);
            return Material.Satin(color).At((outward * radius).Lift(y), Vector3.Normalize((outward * slope).Lift(1)));
        });
        return mesh;
    }
}
