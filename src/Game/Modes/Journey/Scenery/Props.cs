using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>
/// The small things that every map is furnished with, y up and standing on y = 0, each with its soft contact shadow.
/// They are made once and shared by every map.
/// </summary>
public static class Props
{
    public static readonly Material Bark = Material.Satin(0x9a5a3c);
    public static readonly Material Cream = Material.Satin(0xfff3df);
    public static readonly Material Icing = Material.Glossy(0xfffaf4);
    public static readonly Material Berry = Material.Glossy(0xf0528e);
    public static readonly Material Gold = Material.Glossy(0xffbe24);
    public static readonly Material Cocoa = Material.Satin(0x7a4330);
    public static readonly Material Stone = Material.Satin(0xf2dcc6);
    public static readonly Material Water = Material.Glossy(0x7fd0f0);

    /// <summary>Rounder and lower polygons than the board's: a map shows dozens of them at once.</summary>
    private const int Sides = 12;
    private const int CanopySides = 32;
    private const int CanopyPanels = 8;

    /// <summary>How far the hem of a parasol's panel rises between two ribs, as a share of its radius.</summary>
    private const float HemDip = 0.08f;

    public static Mesh Shadow(float radius) => Solids.Shadow(radius * 0.6f, radius * 1.25f, 0.3f);

    /// <summary>A round tree: a trunk under a crown of three soft blobs.</summary>
    public static Mesh RoundTree(Material leaves, float size = 1) =>
        new Mesh()
            .Put(Solids.Cylinder(0.12f * size, 0.7f * size, Bark, Sides))
            .Put(Solids.Blob(new Vector3(0.62f, 0.55f, 0.62f) * size, leaves, Sides), new(0, 1.05f * size, 0))
            .Put(
                Solids.Ball(0.36f * size, leaves.Lightened(0.12f), Sides),
                new(-0.34f * size, 1.3f * size, -0.2f * size)
            )
            .Put(
                Solids.Ball(0.3f * size, leaves.Lightened(0.2f), Sides),
                new(0.28f * size, 1.45f * size, -0.12f * size)
            );

    /// <summary>A tall pointed tree, as cypresses and firs grow.</summary>
    public static Mesh TallTree(Material leaves, float size = 1) =>
        new Mesh()
            .Put(Solids.Cylinder(0.08f * size, 0.3f * size, Bark, 8))
            .Put(
                Solids.Lathe(
                    [new(0, 0.2f), new(0.34f, 0.35f), new(0.4f, 0.8f), new(0.3f, 1.5f), new(0.12f, 2.1f), new(0, 2.3f)],
                    leaves,
                    Sides
                ),
                scale: new Vector3(size)
            );

    /// <summary>A little house with a pitched roof, its door toward the viewer.</summary>
    public static Mesh House(Material walls, Material roof, float size = 1)
    {
        var mesh = new Mesh()
            .Put(Solids.RoundedBox(new Vector3(1.3f, 1, 1.1f) * size, 0.08f * size, walls), new(0, 0.5f * size, 0))
            .Put(Roof(roof, size), new(0, 1 * size, 0))
            .Put(
                Solids.RoundedBox(new Vector3(0.34f, 0.56f, 0.06f) * size, 0.05f * size, Cocoa),
                new(0, 0.28f * size, -0.56f * size)
            );
        foreach (float x in (float[])[-0.4f, 0.4f])
            mesh.Put(
                Solids.RoundedBox(new Vector3(0.26f, 0.26f, 0.05f) * size, 0.04f * size, Water),
                new(x * size, 0.62f * size, -0.56f * size)
            );
        return mesh;
    }

    /// <summary>A ridge of two sloping slabs, along x.</summary>
    public static Mesh Roof(Material roof, float size = 1)
    {
        Mesh slab = Solids.RoundedBox(new Vector3(1.5f, 0.1f, 0.78f) * size, 0.04f * size, roof);
        return new Mesh()
            .Put(slab, new(0, 0.3f * size, -0.3f * size), new(-38, 0, 0))
            .Put(slab, new(0, 0.3f * size, 0.3f * size), new(38, 0, 0));
    }

    /// <summary>A bush of soft blobs.</summary>
    public static Mesh Bush(Material leaves, float size = 1) =>
        new Mesh()
            .Put(Solids.Blob(new Vector3(0.45f, 0.32f, 0.4f) * size, leaves, Sides), new(0, 0.22f * size, 0))
            .Put(Solids.Ball(0.26f * size, leaves.Lightened(0.15f), 10), new(0.25f * size, 0.32f * size, -0.1f * size));

    /// <summary>A row of flowers on a bed, along x.</summary>
    public static Mesh FlowerRow(Material stems, Material blossom, int count, float spacing = 0.32f)
    {
        var mesh = new Mesh();
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * spacing;
            mesh.Put(Solids.Blob(new(0.16f, 0.22f, 0.16f), stems, Sides), new(x, 0.14f, 0))
                .Put(Solids.Blob(new(0.11f, 0.16f, 0.11f), blossom, Sides), new(x, 0.36f, 0));
        }
        return mesh;
    }

    /// <summary>A flat stone path slab or a pond: a low rounded disc.</summary>
    public static Mesh Disc(float radius, float height, Material material) =>
        Solids.Cylinder(radius, height, material, 20);

    /// <summary>A round table under a parasol.</summary>
    public static Mesh Parasol(Material canopy) =>
        new Mesh()
            .Put(Solids.Cylinder(0.05f, 1.4f, Cream, 8))
            .Put(Canopy(0.75f, 0.35f, canopy), new(0, 1.3f, 0))
            .Put(Solids.Ball(0.06f, canopy, Sides), new(0, 1.66f, 0))
            .Put(Solids.Cylinder(0.38f, 0.06f, Cream, Sides), new(0, 0.55f, 0))
            .Put(Solids.Cylinder(0.04f, 0.55f, Cream, 6));

    /// <summary>
    /// A parasol's cloth: a peak over gently hollowed panels whose hem dips between the ribs. It is wide and seen from
    /// above, so it takes more sides than the other props for its rim to read as round.
    /// </summary>
    private static Mesh Canopy(float radius, float height, Material cloth)
    {
        Vector2[] profile =
        [
            new(0, 0.1f),
            new(0.94f, 0),
            new(1, 0.06f),
            new(0.68f, 0.4f),
            new(0.32f, 0.74f),
            new(0, 1),
        ];
        return MeshBuilding.Skin(profile.Length, CanopySides, (ring, side) =>
        {
            float between = MathF.Sin(MathF.PI * CanopyPanels * side / CanopySides);
            float hem = 1 - HemDip * between * between * profile[ring].X;
            return cloth.At(
                (Solids.Around(side, CanopySides) * profile[ring].X * radius * hem).Lift(profile[ring].Y * height)
            );
        });
    }

    /// <summary>A lamp post with a warm glass.</summary>
    public static Mesh Lantern(Material post, Material glow) =>
        new Mesh()
            .Put(Solids.Cylinder(0.05f, 1.2f, post, 8))
            .Put(Solids.RoundedBox(new(0.26f, 0.34f, 0.26f), 0.06f, glow), new(0, 1.32f, 0))
            .Put(Solids.Cone(0.2f, 0.16f, post, 8), new(0, 1.48f, 0));

    /// <summary>A mound of rocks.</summary>
    public static Mesh Rocks(Material rock) =>
        new Mesh()
            .Put(Solids.Blob(new(0.32f, 0.22f, 0.28f), rock, 10), new(0, 0.12f, 0))
            .Put(Solids.Blob(new(0.2f, 0.16f, 0.18f), rock.Lightened(0.15f), 10), new(0.3f, 0.08f, -0.1f));

    /// <summary>A mixing bowl with a heap of cream in it.</summary>
    public static Mesh Bowl(Material glaze) =>
        new Mesh()
            .Put(
                Solids.Lathe(
                    [new(0, 0), new(0.22f, 0), new(0.4f, 0.18f), new(0.46f, 0.36f), new(0.4f, 0.36f), new(0, 0.3f)],
                    glaze,
                    Sides
                )
            )
            .Put(Solids.Blob(new(0.32f, 0.16f, 0.32f), Icing, Sides), new(0, 0.36f, 0));

    /// <summary>A plump sack of flour.</summary>
    public static Mesh Sack() =>
        new Mesh()
            .Put(Solids.Blob(new(0.3f, 0.34f, 0.26f), Cream, Sides), new(0, 0.32f, 0))
            .Put(Solids.Blob(new(0.14f, 0.1f, 0.12f), Cream.Shaded(0.9f), 8), new(0, 0.68f, 0))
            .Put(Solids.Torus(0.1f, 0.03f, Berry, 8), new(0, 0.6f, 0));

    /// <summary>A kitchen counter with a marble top.</summary>
    public static Mesh Counter(Material cabinet) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(1.4f, 0.7f, 0.6f), 0.06f, cabinet), new(0, 0.35f, 0))
            .Put(Solids.RoundedBox(new(1.5f, 0.08f, 0.7f), 0.03f, Stone), new(0, 0.74f, 0))
            .Put(Solids.Ball(0.05f, Gold, 6), new(-0.35f, 0.5f, -0.31f))
            .Put(Solids.Ball(0.05f, Gold, 6), new(0.35f, 0.5f, -0.31f));

    /// <summary>A bush in a round pot.</summary>
    public static Mesh PottedPlant(Material pot, Material leaves) =>
        new Mesh()
            .Put(Solids.Cylinder(0.22f, 0.3f, pot, Sides))
            .Put(Solids.Blob(new(0.3f, 0.3f, 0.3f), leaves, Sides), new(0, 0.52f, 0));

    /// <summary>A stand of bamboo canes.</summary>
    public static Mesh Bamboo(Material cane)
    {
        var mesh = new Mesh();
        (float X, float Z, float H)[] canes = [(-0.15f, 0, 1.8f), (0.12f, 0.1f, 2.1f), (0.02f, -0.14f, 1.5f)];
        foreach ((float x, float z, float h) in canes)
        {
            mesh.Put(Solids.Cylinder(0.06f, h, cane, 8), new(x, 0, z));
            for (float y = 0.45f; y < h; y += 0.45f)
                mesh.Put(Solids.Torus(0.06f, 0.015f, cane.Shaded(0.8f), 8), new(x, y, z));
        }
        return mesh;
    }

    /// <summary>A stone lantern of a garden.</summary>
    public static Mesh StoneLantern(Material stone, Material glow) =>
        new Mesh()
            .Put(Solids.Cylinder(0.2f, 0.1f, stone, Sides))
            .Put(Solids.Cylinder(0.08f, 0.45f, stone, 8))
            .Put(Solids.RoundedBox(new(0.32f, 0.26f, 0.32f), 0.05f, glow), new(0, 0.58f, 0))
            .Put(Solids.Cone(0.3f, 0.22f, stone, Sides), new(0, 0.7f, 0))
            .Put(Solids.Ball(0.05f, stone, 6), new(0, 0.94f, 0));
}
