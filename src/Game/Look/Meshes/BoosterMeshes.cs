using static Tovik.Game.Look.Meshes.Material;

namespace Tovik.Game.Look.Meshes;

/// <summary>The boosters' tools, modelled once for the board that they strike and for every picture of them.</summary>
public static class BoosterMeshes
{
    /// <summary>From the end of a mallet's handle to the middle of its head, along +y.</summary>
    public const float HammerLength = 1.5f;

    private static readonly Vector3 AlongZ = new(90, 0, 0);

    public static readonly Mesh Hammer = BakeHammer(
        head: Glossy(0xf5455f),
        trim: Satin(0xfff4e0),
        grip: Satin(0x35b8e8)
    );

    public static readonly Mesh SuperHammer = BakeHammer(
        head: Glossy(0xffc42a),
        trim: Glossy(0x9a4ff0),
        grip: Satin(0x9a4ff0)
    );

    /// <summary>A toy rocket with its nose toward +y and its window toward the viewer, its nozzle below y = -0.45.</summary>
    public static readonly Mesh Rocket = BakeRocket();

    /// <summary>The flame below the nozzle, hanging down from y = 0.</summary>
    public static readonly Mesh Flame = new Mesh()
        .Put(Shapes.Lathe([new(0, -0.6f), new(0.17f, -0.18f), new(0.12f, 0)], Matte(0xff8a2a)))
        .Put(Shapes.Blob(new(0.09f, 0.18f, 0.09f), Matte(0xffe85a)), new(0, -0.17f, -0.1f));

    /// <summary>Its handle from the origin up +y, its head across z.</summary>
    private static Mesh BakeHammer(Material head, Material trim, Material grip)
    {
        Mesh cap = Shapes.Cylinder(0.35f, 0.17f, trim);
        Mesh star = Shapes.Star(0.2f, 0.14f, trim);
        return new Mesh()
            .Put(Shapes.Cylinder(0.075f, HammerLength, Satin(0xe8b070)))
            .Put(Shapes.Cylinder(0.105f, 0.55f, grip))
            .Put(Shapes.Ball(0.135f, trim))
            .Put(
                Shapes.Lathe([new(0.28f, -0.35f), new(0.32f, -0.15f), new(0.32f, 0.15f), new(0.28f, 0.35f)], head),
                new(0, HammerLength, 0),
                AlongZ
            )
            .Put(cap, new(0, HammerLength, 0.3f), AlongZ)
            .Put(cap, new(0, HammerLength, -0.3f), -AlongZ)
            .Put(star, new(0.32f, HammerLength, 0), new(0, 0, 90))
            .Put(star, new(-0.32f, HammerLength, 0), new(0, 0, 90));
    }

    private static Mesh BakeRocket()
    {
        Material red = Glossy(0xf5455f);
        Mesh fin = new Mesh().Put(Shapes.Blob(new(0.11f, 0.27f, 0.045f), red), new(0.31f, -0.38f, 0), new(0, 0, 25));
        Mesh body = new Mesh()
            .Put(
                Shapes.Lathe(
                    [new(0, -0.45f), new(0.2f, -0.45f), new(0.28f, -0.22f), new(0.3f, 0.05f), new(0.255f, 0.32f)],
                    Glossy(0xfffaf4)
                )
            )
            .Put(Shapes.Lathe([new(0.265f, 0.3f), new(0.2f, 0.49f), new(0.1f, 0.65f), new(0, 0.73f)], red))
            .Put(Shapes.Cylinder(0.16f, 0.14f, Satin(0x6a5a8c)), new(0, -0.57f, 0))
            .Put(Shapes.Torus(0.125f, 0.035f, Glossy(0xffc42a)), new(0, 0.05f, -0.285f), new(90, 0, 0))
            .Put(Shapes.Blob(new(0.12f, 0.12f, 0.05f), Glossy(0x35b8e8)), new(0, 0.05f, -0.285f));
        for (int turn = 0; turn < 360; turn += 90)
            body.Put(fin, angles: new(0, turn, 0));
        return body;
    }
}
