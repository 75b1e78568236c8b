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

    /// <summary>The pig is painted large on its own screen, where fewer sides would show the body's outline as
    /// straight segments.</summary>
    private const int BodySides = 40;
    private const int RoundSides = 28;

    /// <summary>How far, in degrees, the ears lean out from the top of the head.</summary>
    private const float EarLean = 16;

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
            .Put(Shapes.Blob(new(0.52f, 0.44f, 0.44f), Pink, BodySides), new(0, 0.52f, 0))
            .Put(Leg(), new(-0.26f, 0, 0))
            .Put(Leg(), new(0.26f, 0, 0))
            .Put(Ear(), new(-0.3f, 0.88f, 0), new(0, 0, EarLean))
            .Put(Ear(), new(0.3f, 0.88f, 0), new(0, 0, -EarLean))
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

    /// <summary>A soft flap, rounded at its tip and thin from front to back, with a blush inside.</summary>
    private static Mesh Ear() =>
        new Mesh()
            .Put(Flap(0.12f, 0.2f, Pink), scale: new(1, 1, 0.5f))
            .Put(Flap(0.075f, 0.13f, Blush), new(0, 0.02f, -0.045f), scale: new(1, 1, 0.4f));

    private static Mesh Flap(float radius, float height, Material material) =>
        Shapes.Lathe(
            [
                new(0, 0),
                new(radius, 0),
                new(radius * 1.04f, height * 0.2f),
                new(radius * 0.9f, height * 0.5f),
                new(radius * 0.58f, height * 0.78f),
                new(radius * 0.25f, height * 0.96f),
                new(0, height),
            ],
            material,
            RoundSides
        );

    private static Mesh SnoutPiece() =>
        new Mesh()
            .Put(Shapes.Cylinder(0.15f, 0.16f, Snout, RoundSides), new(0, 0, 0), Upright)
            .Put(Shapes.Ball(0.035f, Dark), new(-0.055f, 0, -0.165f))
            .Put(Shapes.Ball(0.035f, Dark), new(0.055f, 0, -0.165f));

    private static Mesh Leg() => Shapes.Cylinder(0.1f, 0.18f, Blush, RoundSides);

    private static Mesh CoinPiece() =>
        new Mesh()
            .Put(Shapes.Cylinder(0.14f, 0.04f, Gold), new(0, 0, 0), Upright)
            .Put(Shapes.Star(0.08f, 0.03f, Material.Glossy(0xfff0a0)), new(0, 0, -0.03f), Upright);
}
