/*
 * Builds the wedding scene once, as static data, when the type is initialised. The private
 * builders each return placed pieces for one group of props, and `Look` gathers them: the ground
 * with the aisle in one argument, the furniture in the other. The meshes come from shared helpers,
 * except the arch and the vase, which are modelled here. Positions share one frame in which
 * smaller z lies nearer the camera and the aisle runs along x = 0.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using static Tovik.Game.Modes.Adventure.Scenery.Sweets;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>A wedding in a rose garden: rows of chairs, an arch of flowers, dressed tables and a tall white cake.</summary>
public static class WeddingLook
{
    private static readonly Material Rose = Material.Glossy(0xff7faa);
    private static readonly Material Blush = Material.Glossy(0xffc4d6);
    private static readonly Material Linen = Material.Satin(0xfffaf4);
    private static readonly Material Hedge = Material.Satin(0x4fae52);
    private static readonly Material Wood = Material.Satin(0xf4e6d2);
    private static readonly Runner AisleRunner = new(0.9f, Material.Satin(0xfff3f6), Rose, [Rose, Blush]);

    /// <summary>
    /// More lengths make each one shorter, since the aisle's two ends stay fixed.
    /// </summary>
    private const int AisleLengths = 8;
    private const float AisleFar = 3.1f;

    /// <summary>Where the aisle ends toward the camera, inside the lawn's rim.</summary>
    private const float AisleNear = -3.95f;

    /// <summary>
    /// Static fields initialise in textual order, and the builders called here read the materials
    /// and the runner, so this field must stay below them; moved above, it would be built from
    /// nulls.
    /// </summary>
    public static readonly EnvironmentLook Look = new(
        AdventureEnviroments.Wedding,
        Material.Satin(0x9ee07a),
        Material.Satin(0x7ccc5c),
        Ground(),
        [Chairs(), Arch(), Tables(), Cake()]
    );

    private static Piece[] Ground() =>
        [
            new(Props.TallTree(Hedge, 1.1f), new(-5.4f, 0, 3.2f)),
            new(Props.TallTree(Hedge.Lightened(0.1f), 1.2f), new(5.5f, 0, 3.4f)),
            new(Props.TallTree(Hedge, 0.9f), new(-6.2f, 0, 0.2f)),
            new(Props.Bush(Hedge, 1.3f), new(5.6f, 0, -1.2f)),
            new(Props.FlowerRow(Hedge, Rose, 6), new(-3.2f, 0, 4.3f), -8),
            new(Props.FlowerRow(Hedge, Blush, 6), new(3.0f, 0, 4.4f), 8),
            new(Props.Lantern(Props.Cocoa, Material.Glossy(0xffe9a8)), new(-4.7f, 0, -2.6f)),
            new(Props.Lantern(Props.Cocoa, Material.Glossy(0xffe9a8)), new(4.6f, 0, -2.8f)),
            .. Aisle(),
            new(Props.FlowerRow(Hedge, Rose, 3), new(-1.5f, 0, -3.6f), 90),
            new(Props.FlowerRow(Hedge, Blush, 3), new(1.5f, 0, -3.6f), 90),
        ];

    /// <summary>The aisle's white runner, from the flower arch to just short of the lawn's rim.</summary>
    private static IEnumerable<Piece> Aisle()
    {
        // (3.1 + 3.95) / 8 gives 0.88125 a length, so the last one is placed at z = -3.06875, with
        // exactly one length left to the near end.
        float length = (AisleFar - AisleNear) / AisleLengths;
        return Enumerable
            .Range(0, AisleLengths)
            .Select(i => new Piece(
                AisleRunner.Length(length, i, startsRunner: i == 0, endsRunner: i == AisleLengths - 1),
                new(0, 0, AisleFar - i * length)
            ));
    }

    /// <summary>
    /// Eight chairs: x is ±0.9 beside the aisle and ±1.52 outside, z is 1.1 and then 0.3 for the
    /// second row.
    /// </summary>
    private static Piece[] Chairs() =>
        [
            .. from row in Enumerable.Range(0, 2)
            from side in (int[])[-1, 1]
            from seat in Enumerable.Range(0, 2)
            select new Piece(Chair(Wood, Blush), new(side * (0.9f + seat * 0.62f), 0, 1.1f - row * 0.8f), 180),
        ];

    private static Piece[] Arch() =>
        [
            new(FlowerArch(), new(0, 0, 2.9f)),
            new(Props.Bush(Hedge, 0.8f).Put(Solids.Ball(0.14f, Rose, 8), new(0.1f, 0.5f, -0.2f)), new(-1.9f, 0, 3.1f)),
            new(Props.Bush(Hedge, 0.8f).Put(Solids.Ball(0.14f, Blush, 8), new(-0.1f, 0.5f, -0.2f)), new(1.9f, 0, 3.1f)),
        ];

    /// <summary>
    /// The cupcake offsets are mirrored, so on both tables the cupcake sits on the side nearer the
    /// aisle.
    /// </summary>
    private static Piece[] Tables() =>
        [
            new(Table(Linen, (Vase(), new(0, 0, 0)), (Cupcake(Linen, Blush), new(0.35f, 0, 0.2f))), new(-3, 0, -0.6f)),
            new(Table(Linen, (Vase(), new(0, 0, 0)), (Cupcake(Linen, Rose), new(-0.35f, 0, 0.2f))), new(3, 0, -0.6f)),
        ];

    /// <summary>
    /// The cake is a piece of its own rather than an item handed to the table, so it carries its
    /// own height of 0.64; move both pieces together.
    /// </summary>
    private static Piece[] Cake() =>
        [
            new(Table(Linen), new(0, 0, -1.3f)),
            new(
                TieredCake(
                    [0.55f, 0.42f, 0.3f],
                    Material.Crumbly(0xfffaf0),
                    Blush,
                    new Mesh().Put(Solids.Ball(0.12f, Rose, 10), new(0, 0.08f, 0))
                ),
                new(0, 0.64f, -1.3f)
            ),
        ];

    /// <summary>An arch of roses over the aisle, standing on two feet.</summary>
    public static Mesh FlowerArch()
    {
        // Half the width: the feet stand at x = -1.3 and 1.3.
        const float span = 1.3f;
        // Height of the crown above the ground, not above the posts: 1.4 + 1 * (2.4 - 1.4) = 2.4
        // at the top.
        const float rise = 2.4f;
        var arch = new Mesh();
        // Seventeen points from 180 down to 0 degrees, 11.25 apart, squashed into a half ellipse
        // that springs from y = 1.4.
        Vector3[] curve =
        [
            .. Enumerable
                .Range(0, 17)
                .Select(i => Maths.Direction(180 - i * 180 / 16f))
                .Select(d => new Vector3(d.X * span, 1.4f + d.Y * (rise - 1.4f), 0)),
        ];
        // The added ground points turn the tube's ends into straight posts below the curve.
        arch.Put(Solids.Tube([new(-span, 0, 0), .. curve, new(span, 0, 0)], 0.07f, Wood, 8));
        // Size alternates by twos and colour by threes, so the pattern repeats only after six
        // flowers.
        foreach ((int index, Vector3 at) in curve.Index())
            arch.Put(
                Solids.Ball(index % 2 == 0 ? 0.2f : 0.16f, index % 3 == 0 ? Blush : Rose, 10),
                at + new Vector3(0, 0, -0.05f)
            );
        return arch.Put(Props.Bush(Hedge, 0.6f), new(-span, 0, 0)).Put(Props.Bush(Hedge, 0.6f), new(span, 0, 0));
    }

    /// <summary>
    /// The profile starts and ends on the axis, which closes the vase; the flowers dip below its
    /// rim at 0.26, leaving no gap.
    /// </summary>
    public static Mesh Vase() =>
        new Mesh()
            .Put(
                Solids.Lathe(
                    [new(0, 0), new(0.09f, 0), new(0.12f, 0.14f), new(0.06f, 0.26f), new(0, 0.26f)],
                    Material.Glossy(0xbfe6ff),
                    12
                )
            )
            .Put(Solids.Ball(0.1f, Rose, 8), new(0, 0.34f, 0))
            .Put(Solids.Ball(0.08f, Blush, 8), new(0.08f, 0.3f, 0.04f));
}
