using static System.MathF;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// Soft-edged solids for props, y up. Compose them with <see cref="MeshBuilding.Put"/>, and keep the result in a
/// static field.
/// </summary>
public static class Shapes
{
    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public static Mesh Lathe(Vector2[] profile, Material material, int sides = 20) =>
        MeshBuilding.Skin(profile.Length, sides, (ring, side) =>
            material.At((Around(side, sides) * profile[ring].X).Lift(profile[ring].Y))
        );

    /// <summary>Stands on y = 0.</summary>
    public static Mesh Cylinder(float radius, float height, Material material, int sides = 20)
    {
        float bevel = Min(radius, height) * 0.2f;
        float inner = radius - bevel;
        return Lathe(
            [
                new(0, 0),
                new(inner, 0),
                new(radius, bevel),
                new(radius, height - bevel),
                new(inner, height),
                new(0, height),
            ],
            material,
            sides
        );
    }

    /// <summary>Stands on y = 0.</summary>
    public static Mesh Cone(float radius, float height, Material material, int sides = 20) =>
        Lathe(
            [
                new(0, 0),
                new(radius * 0.9f, 0),
                new(radius, height * 0.06f),
                new(radius * 0.1f, height * 0.96f),
                new(0, height),
            ],
            material,
            sides
        );

    /// <summary>An ellipsoid about the origin.</summary>
    public static Mesh Blob(Vector3 radii, Material material, int sides = 16)
    {
        int rings = sides / 2 + 1;
        return MeshBuilding.Skin(rings + 1, sides, (ring, side) =>
        {
            (float width, float fall) = float.SinCosPi(ring / (float)rings);
            return material.At((Around(side, sides) * width).Lift(-fall) * radii);
        });
    }

    public static Mesh Ball(float radius, Material material, int sides = 16) => Blob(new(radius), material, sides);

    /// <summary>Lies flat about the origin.</summary>
    public static Mesh Torus(float radius, float thickness, Material material, int sides = 20)
    {
        int rings = Math.Max(4, sides / 2);
        return Lathe(
            [
                .. Enumerable
                    .Range(0, rings + 1)
                    .Select(i => new Vector2(radius, 0) + Around(i % rings, rings) * thickness),
            ],
            material,
            sides
        );
    }

    /// <summary>About the origin, its edges rounded by <paramref name="radius"/>.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, Material material, int steps = 3)
    {
        int arc = steps + 1;
        Vector3 core = size / 2 - new Vector3(radius);
        return MeshBuilding.Skin(2 * arc + 2, 4 * arc, (ring, point) =>
        {
            float up = ring <= arc ? -1 : 1;
            if (ring == 0 || ring == 2 * arc + 1)
                return material.At(new(0, up * size.Y / 2, 0));
            Vector2 rise = Maths.Direction(90f * (ring - (up < 0 ? 1 : 2)) / steps - 90);
            Vector2 outward = Maths.Direction(90 * (point / arc + point % arc / (float)steps));
            Vector2 corner = Maths.Direction(90 * (point / arc) + 45) * Sqrt(2);
            return material.At(corner.Lift(up) * core + (outward * rise.X).Lift(rise.Y) * radius);
        });
    }

    /// <summary>A plump cut-out that lies on y = 0. All of the outline must be in sight of the origin.</summary>
    public static Mesh Cushion(Vector2[] outline, float height, Material material)
    {
        Vector2[] profile = [new(1, 0), new(0.86f, 0.7f), new(0, 1)];
        return MeshBuilding.Skin(profile.Length, outline.Length, (ring, point) =>
            material.At((outline[point] * profile[ring].X).Lift(profile[ring].Y * height))
        );
    }

    /// <summary>Lies flat about the origin, plump on both sides, with a point toward +x.</summary>
    public static Mesh Star(float radius, float thickness, Material material, int points = 5)
    {
        Mesh half = Cushion(Outlines.Star(radius, points), thickness / 2, material);
        return new Mesh().Put(half).Put(half, angles: new(180, 0, 0));
    }

    /// <summary>A rope along a path, with rounded-off ends.</summary>
    public static Mesh Tube(Vector3[] path, float radius, Material material, int sides = 8) =>
        MeshBuilding.Skin(path.Length + 2, sides, (ring, side) =>
        {
            int at = Math.Clamp(ring - 1, 0, path.Length - 1);
            Vector3 along = Vector3.Normalize(path[Math.Min(at + 1, path.Length - 1)] - path[Math.Max(at - 1, 0)]);
            if (at != ring - 1)
                return material.At(path[at] + along * radius * (ring == 0 ? -0.7f : 0.7f));
            bool isUpright = Abs(Vector3.Normalize(path[^1] - path[0]).Y) > 0.7f;
            Vector3 across = Vector3.Normalize(Vector3.Cross(along, isUpright ? Vector3.UnitZ : Vector3.UnitY));
            Vector2 turn = Around(side, sides) * radius;
            return material.At(path[at] + across * turn.Y + Vector3.Cross(along, across) * turn.X);
        });

    /// <summary>A soft round shadow on y = 0, full out to <paramref name="core"/> and gone at <paramref name="reach"/>.</summary>
    public static Mesh Shadow(float core, float reach, float opacity = 0.4f)
    {
        const int sides = 20;
        (float Radius, float Alpha)[] rings = [(reach, 0), ((core + reach) / 2, 0.35f), (core, 1), (0, 1)];
        var mesh = new Mesh { IsTranslucent = true };
        mesh.AddRings(rings.Length, sides, (ring, side) =>
            new Material(Color.Rgb(0x582838, opacity * rings[ring].Alpha)).At(
                (Around(side, sides) * rings[ring].Radius).Lift(0),
                Vector3.UnitY
            )
        );
        return mesh;
    }

    /// <summary>The direction to one of several points spread evenly round a circle.</summary>
    public static Vector2 Around(float point, int points) => Maths.Direction(360 * point / points);
}
