using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The pieces that the modelled pictures share: badges that face the viewer, and the common glazes.</summary>
public static class IconParts
{
    public static readonly Material Gold = Material.Glossy(0xffbe24);
    public static readonly Material DeepGold = Material.Glossy(0xe8960e);
    public static readonly Material Cocoa = Material.Satin(0x7a4330);
    public static readonly Material Plum = Material.Satin(0x5a2a4a);
    public static readonly Material Cream = Material.Satin(0xfff1dc);
    public static readonly Material White = Material.Satin(0xfffaf4);
    public static readonly Material Berry = Material.Glossy(0xf0528e);
    public static readonly Material Cherry = Material.Glossy(0xee3048);
    public static readonly Material Sky = Material.Glossy(0x8cc8ff);
    public static readonly Material Grape = Material.Glossy(0x9a4ff0);
    public static readonly Material Leaf = Material.Glossy(0x48b828);
    public static readonly Material Wood = Material.Satin(0xe8b070);

    /// <summary>Turns a part that lies flat so that it faces the viewer.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    /// <summary>Turns a flat part whose top points toward +x so that it faces the viewer with its top up.</summary>
    public static Mesh Facing(Mesh flat) =>
        new Mesh().Put(new Mesh().Put(flat, angles: new(0, -90, 0)), angles: Upright);

    /// <summary>A cut-out, plump on both sides, facing the viewer about the origin; the outline's top is up.</summary>
    public static Mesh Plump(Vector2[] outline, float thickness, Material material)
    {
        Mesh half = Solids.Cushion(outline, thickness / 2, material);
        return Facing(new Mesh().Put(half).Put(half, angles: new(180, 0, 0)));
    }

    /// <summary>A round slab facing the viewer, its back at z = <paramref name="back"/>.</summary>
    public static Mesh Disc(float radius, float thickness, Material material, float back = 0, int sides = 28) =>
        new Mesh().Put(Solids.Cylinder(radius, thickness, material, sides), new(0, 0, back), Upright);

    /// <summary>A triangle pointing right, as on every button that plays something.</summary>
    public static Mesh PlaySign(float radius, float thickness, Material material) =>
        new Mesh().Put(Plump(Outlines.Circle(radius, 3), thickness, material), angles: new(0, 0, -90));

    /// <summary>A star that faces the viewer with a point up.</summary>
    public static Mesh Star(float radius, float thickness, Material material) =>
        Plump(Outlines.Star(radius), thickness, material);

    public static Mesh Heart(float radius, float thickness, Material material) =>
        Plump(Outlines.Heart(radius, 40), thickness, material);

    /// <summary>
    /// A plump cut-out of a convex outline given as the viewer sees it, anticlockwise in x right and y up; it stays where
    /// the points say.
    /// </summary>
    public static Mesh Piece(Material material, float thickness, params (float X, float Y)[] points)
    {
        var middle = new Vector2(points.Average(point => point.X), points.Average(point => point.Y));
        Vector2[] outline = [.. points.Select(point => new Vector2(point.Y - middle.Y, middle.X - point.X))];
        return new Mesh().Put(Plump(outline, thickness, material), new(middle.X, middle.Y, 0));
    }

    /// <summary>A rope through points of the picture plane at one depth.</summary>
    public static Mesh Stroke(float z, float radius, Material material, params (float X, float Y)[] points) =>
        Solids.Tube([.. points.Select(point => new Vector3(point.X, point.Y, z))], radius, material);
}
