using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// What the decoration areas lay and raise on their ground, each the picture of its step: the lawn, the aisle's carpet,
/// the flower arch, the glade's pine, the picnic blanket and the cake crowned at the wedding. None is a prize.
/// </summary>
public static class GardenModels
{
    private static readonly Material Grass = Material.Satin(0x6cc54a);
    private static readonly Material Pine = Material.Satin(0x2f9a5a);
    private static readonly Material Rose = Material.Glossy(0xff7faa);
    private static readonly Material Blush = Material.Glossy(0xffc4d6);
    private static readonly Material Icing = Material.Satin(0xfffaf0);
    private static readonly Material RolledUp = Material.Glossy(0xb81e34);

    private static readonly (float X, float Z, float Height)[] Blades =
    [
        (-0.34f, -0.1f, 0.26f),
        (-0.2f, -0.2f, 0.34f),
        (0.02f, -0.22f, 0.28f),
        (0.32f, -0.12f, 0.3f),
        (0.38f, 0.06f, 0.22f),
        (-0.06f, 0.1f, 0.3f),
    ];

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["lawn"] = Lawn,
        ["red-carpet"] = Carpet,
        ["flower-arch"] = FlowerArch,
        ["evergreen-tree"] = Tree,
        ["picnic-blanket"] = Blanket,
        ["crowned-cake"] = CrownedCake,
    };

    /// <summary>Across a runner, right to left under it and back over its top: its edges plump, its top flat.</summary>
    private static readonly (float X, float Y, bool IsTrim)[] RunnerSection =
    [
        (1, 0.55f, false),
        (0.98f, 0.15f, false),
        (0.9f, 0, false),
        (-0.9f, 0, false),
        (-0.98f, 0.15f, false),
        (-1, 0.55f, false),
        (-0.97f, 0.88f, false),
        (-0.9f, 1, true),
        (-0.76f, 1, true),
        (-0.76f, 1, false),
        (0.76f, 1, false),
        (0.76f, 1, true),
        (0.9f, 1, true),
        (0.97f, 0.88f, false),
    ];

    /// <summary>How a closed end of a runner rounds off: how far in from the end, and how much of the section is left.</summary>
    private static readonly (float In, float Scale)[] RunnerEnd = [(0, 0), (0.012f, 0.7f), (0.035f, 0.93f), (0.07f, 1)];

    /// <summary>
    /// A length of soft runner along z about the origin, lying on y = 0, with a band of trim along each edge of its top.
    /// Lengths laid end to end join without a seam, so that a long carpet can be laid in lengths that each cast their
    /// own shadow; only its first and last lengths close their ends.
    /// </summary>
    public static Mesh Runner(
        float length,
        float width,
        float height,
        Material cloth,
        Material trim,
        bool closesStart,
        bool closesEnd
    )
    {
        (float Z, float Scale)[] stations =
        [
            .. closesStart ? RunnerEnd.Select(end => (-length / 2 + end.In, end.Scale)) : [(-length / 2, 1f)],
            .. closesEnd ? RunnerEnd.Reverse().Select(end => (length / 2 - end.In, end.Scale)) : [(length / 2, 1f)],
        ];
        Vector2 middle = new(0, height / 2);
        return MeshBuilding.Skin(stations.Length, RunnerSection.Length, (ring, point) =>
        {
            (float x, float y, bool isTrim) = RunnerSection[point];
            Vector2 across = middle + (new Vector2(x * width / 2, y * height) - middle) * stations[ring].Scale;
            return (isTrim ? trim : cloth).At(new Vector3(across.X, across.Y, stations[ring].Z));
        });
    }

    /// <summary>A mound of turf with its blades standing, and a daisy in it.</summary>
    private static Mesh Lawn()
    {
        var lawn = Turf();
        foreach ((float x, float z, float height) in Blades)
            lawn.Put(Solids.Cone(0.05f, height, Leaf, sides: 6), new(x, 0.14f, z));
        lawn.Put(Solids.Tube([new(0.14f, 0.14f, -0.08f), new(0.16f, 0.5f, -0.12f)], 0.018f, Leaf));
        for (int petal = 0; petal < 6; petal++)
        {
            float angle = petal * MathF.Tau / 6;
            lawn.Put(
                Solids.Blob(new(0.07f, 0.07f, 0.03f), White),
                new(0.16f + 0.09f * MathF.Cos(angle), 0.56f + 0.09f * MathF.Sin(angle), -0.12f)
            );
        }
        return lawn.Put(Solids.Ball(0.055f, Gold), new(0.16f, 0.56f, -0.15f));
    }

    private static Mesh Turf() => new Mesh().Put(Solids.Blob(new(0.5f, 0.12f, 0.34f), Grass), new(0, 0.1f, 0));

    /// <summary>A red runner rolled out toward the viewer, tipped so that it shows, the rest still rolled up behind.</summary>
    private static Mesh Carpet()
    {
        const float width = 0.64f;
        const float length = 0.8f;
        var runner = new Mesh()
            .Put(Solids.RoundedBox(new(width, 0.04f, length), 0.015f, Cherry), new(0, 0, 0))
            .Put(Solids.RoundedBox(new(width * 0.8f, 0.045f, 0.03f), 0.01f, Gold), new(0, 0, -length * 0.38f))
            .Put(Solids.RoundedBox(new(width + 0.02f, 0.05f, 0.05f), 0.015f, Gold), new(0, 0, -length / 2))
            .Put(
                Solids.Cylinder(0.15f, width + 0.04f, RolledUp, sides: 24),
                new(width / 2 + 0.02f, 0.12f, length / 2),
                new(0, 0, 90)
            );
        return new Mesh().Put(runner, new(0, 0.42f, 0), new(-35, 0, 0));
    }

    /// <summary>A white arch on two legs, grown over with roses and their leaves.</summary>
    private static Mesh FlowerArch()
    {
        const float half = 0.4f;
        const float spring = 0.42f;
        Vector3[] arc =
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => MathF.PI * (1 - i / 12f))
                .Select(angle => new Vector3(half * MathF.Cos(angle), spring + half * MathF.Sin(angle), 0)),
        ];
        var arch = new Mesh()
            .Put(Solids.Tube(arc, 0.04f, White))
            .Put(Solids.Cylinder(0.04f, spring, White), new(-half, 0, 0))
            .Put(Solids.Cylinder(0.04f, spring, White), new(half, 0, 0));
        for (int i = 0; i < arc.Length; i += 2)
            arch.Put(Solids.Ball(0.08f, i % 4 == 0 ? Rose : Blush, 10), arc[i] + new Vector3(0, 0, -0.04f));
        for (int i = 1; i < arc.Length; i += 2)
            arch.Put(Solids.Blob(new(0.07f, 0.035f, 0.045f), Leaf), arc[i] + new Vector3(0, 0, -0.03f));
        return arch;
    }

    /// <summary>A pine on a tuft of grass, three tiers of boughs over its trunk.</summary>
    private static Mesh Tree() =>
        Turf()
            .Put(Solids.Cylinder(0.07f, 0.26f, Cocoa), new(0, 0.12f, 0))
            .Put(Solids.Cone(0.4f, 0.42f, Pine), new(0, 0.3f, 0))
            .Put(Solids.Cone(0.31f, 0.36f, Pine.Lightened(0.06f)), new(0, 0.54f, 0))
            .Put(Solids.Cone(0.21f, 0.3f, Pine.Lightened(0.12f)), new(0, 0.76f, 0));

    /// <summary>A checked blanket shaken out, tipped toward the viewer so that its squares show.</summary>
    private static Mesh Blanket()
    {
        const int squares = 4;
        const float side = 0.22f;
        var cloth = new Mesh();
        for (int x = 0; x < squares; x++)
        for (int z = 0; z < squares; z++)
        {
            cloth.Put(
                Solids.RoundedBox(new(side, 0.04f, side), 0.01f, (x + z) % 2 == 0 ? Cherry : White),
                new((x - (squares - 1) / 2f) * side, 0, (z - (squares - 1) / 2f) * side)
            );
        }
        return new Mesh().Put(cloth, new(0, 0.4f, 0), new(-50, 0, 0));
    }

    /// <summary>Two tiers of wedding cake with a little gold crown set on the top.</summary>
    private static Mesh CrownedCake()
    {
        var cake = new Mesh()
            .Put(Solids.Cylinder(0.4f, 0.28f, Icing, sides: 28), new(0, 0, 0))
            .Put(Solids.Cylinder(0.28f, 0.24f, Blush, sides: 28), new(0, 0.28f, 0))
            .Put(Solids.Cylinder(0.14f, 0.08f, Gold, sides: 20), new(0, 0.52f, 0));
        for (int point = 0; point < 5; point++)
        {
            float angle = point * MathF.Tau / 5;
            var at = new Vector3(0.12f * MathF.Cos(angle), 0.6f, 0.12f * MathF.Sin(angle));
            cake.Put(Solids.Cone(0.04f, 0.1f, Gold, sides: 6), at)
                .Put(Solids.Ball(0.025f, Cherry, 8), at + new Vector3(0, 0.1f, 0));
        }
        return cake;
    }
}
