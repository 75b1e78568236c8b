using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The pig, modelled and lit like the cakes: a glossy pink jar facing the viewer with a coin in its slot, and the
/// pieces it shatters into. Each piece lies where it sat in the whole pig, so the pieces start as the pig did.
/// </summary>
public static class PiggyModels
{
    private static readonly Material Pink = Material.Glossy(0xff9ec4);
    private static readonly Material Blush = Material.Glossy(0xff7fae);
    private static readonly Material Snout = Material.Satin(0xffb8d2);
    private static readonly Material Dark = Material.Glossy(0x4a2038);
    private static readonly Material Gold = Material.Glossy(0xffbe24);
    private static readonly Material White = Material.Satin(0xfffaf4);

    /// <summary>Turns a part that lies flat so that it faces the viewer.</summary>
    private static readonly Vector3 Upright = new(-90, 0, 0);

    /// <summary>The pieces, each with where it sits in the whole pig.</summary>
    public static readonly IReadOnlyList<(Func<Mesh> Make, Vector3 At)> Pieces =
    [
        (() => Shard(new(0.3f, 0.26f, 0.3f)), new(-0.22f, 0.72f, 0)),
        (() => Shard(new(0.28f, 0.24f, 0.3f)), new(0.24f, 0.7f, 0)),
        (() => Shard(new(0.3f, 0.22f, 0.28f)), new(-0.26f, 0.34f, 0)),
        (() => Shard(new(0.3f, 0.24f, 0.28f)), new(0.26f, 0.32f, 0)),
        (() => Shard(new(0.24f, 0.2f, 0.26f)), new(0, 0.52f, 0)),
        (Ear, new(-0.3f, 0.9f, 0)),
        (Ear, new(0.3f, 0.9f, 0)),
        (SnoutPiece, new(0, 0.46f, -0.3f)),
        (Leg, new(-0.26f, 0, 0)),
        (Leg, new(0.26f, 0, 0)),
        (CoinPiece, new(0, 1.0f, 0)),
    ];

    public static Mesh Whole() =>
        new Mesh()
            .Put(Shapes.Blob(new(0.52f, 0.44f, 0.44f), Pink), new(0, 0.52f, 0))
            .Put(Leg(), new(-0.26f, 0, 0))
            .Put(Leg(), new(0.26f, 0, 0))
            .Put(Ear(), new(-0.3f, 0.9f, 0))
            .Put(Ear(), new(0.3f, 0.9f, 0))
            .Put(SnoutPiece(), new(0, 0.46f, -0.3f))
            .Put(Shapes.Ball(0.06f, Dark), new(-0.17f, 0.66f, -0.38f))
            .Put(Shapes.Ball(0.06f, Dark), new(0.17f, 0.66f, -0.38f))
            .Put(Shapes.Ball(0.022f, White), new(-0.15f, 0.69f, -0.43f))
            .Put(Shapes.Ball(0.022f, White), new(0.19f, 0.69f, -0.43f))
            .Put(Shapes.Blob(new(0.09f, 0.05f, 0.03f), Blush), new(-0.32f, 0.5f, -0.34f))
            .Put(Shapes.Blob(new(0.09f, 0.05f, 0.03f), Blush), new(0.32f, 0.5f, -0.34f))
            .Put(Shapes.RoundedBox(new(0.26f, 0.05f, 0.08f), 0.02f, Dark), new(0, 0.955f, 0))
            .Put(CoinPiece(), new(0, 1.0f, 0));

    private static Mesh Shard(Vector3 radii) => Shapes.Blob(radii, Pink, sides: 10);

    private static Mesh Ear() =>
        new Mesh()
            .Put(Shapes.Cone(0.12f, 0.2f, Blush, sides: 12), new(0, 0, 0))
            .Put(Shapes.Ball(0.05f, Pink), new(0, 0.02f, -0.04f));

    private static Mesh SnoutPiece() =>
        new Mesh()
            .Put(Shapes.Cylinder(0.15f, 0.16f, Snout), new(0, 0, 0), Upright)
            .Put(Shapes.Ball(0.035f, Dark), new(-0.055f, 0, -0.165f))
            .Put(Shapes.Ball(0.035f, Dark), new(0.055f, 0, -0.165f));

    private static Mesh Leg() => Shapes.Cylinder(0.1f, 0.18f, Blush, sides: 14);

    private static Mesh CoinPiece() =>
        new Mesh()
            .Put(Shapes.Cylinder(0.14f, 0.04f, Gold), new(0, 0, 0), Upright)
            .Put(Shapes.Star(0.08f, 0.03f, Material.Glossy(0xfff0a0)), new(0, 0, -0.03f), Upright);
}
