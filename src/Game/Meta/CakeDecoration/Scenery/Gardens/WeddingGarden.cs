/*
 * Describes the wedding garden as data: ten steps, each an array of placed meshes, with the
 * repeated things worked out by queries over rows, sides and tables. The guest tables are dressed
 * over three steps, first the table, then the vase, then the tea, all measured from the same
 * spots. The cake's table, cake and crown stack up in the same way over the last two steps. Look
 * is built once and reads the fields above it, so those must be set first.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Adventure.Scenery;
using Tovik.Game.Modes.Journey.Scenery;
using static Tovik.Game.Meta.CakeDecoration.Scenery.Gardens.GardenThings;
using static Tovik.Game.Modes.Adventure.Scenery.Sweets;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Meta.CakeDecoration.Scenery.Gardens;

/// <summary>The wedding garden, from a rose garden with its aisle to a crowned cake, a thing or a few each step.</summary>
public static class WeddingGarden
{
    private static readonly Material Rose = Material.Glossy(0xff7faa);
    private static readonly Material Blush = Material.Glossy(0xffc4d6);
    private static readonly Material Linen = Material.Satin(0xfffaf4);
    private static readonly Material Hedge = Material.Satin(0x4fae52);
    private static readonly Material Wood = Material.Satin(0xf4e6d2);
    private static readonly Material Bulb = Material.Glossy(0xffe9a8);
    private static readonly Material China = Material.Glossy(0xfff8fb);

    /// <summary>
    /// Three steps go through this array, so a spot added here gets its table, vase, teapot and mug
    /// without further changes.
    /// </summary>
    private static readonly Vector3[] GuestTables = [new(-3, 0, -0.6f), new(3, 0, -0.6f)];
    private static readonly Vector3 CakeTable = new(0, 0, -1.3f);

    /// <summary>
    /// Added to a table's spot to set things on it; the spots themselves lie on the ground at y 0.
    /// </summary>
    private const float TableTop = 0.64f;
    /// <summary>
    /// The name card is put into the chair's own mesh at this height, so card and chair turn by 180
    /// together as one piece.
    /// </summary>
    private const float SeatTop = 0.46f;
    /// <summary>
    /// Measured from the cake's foot, not the ground: the crown sits at 0.64 + 1.34 = 1.98.
    /// </summary>
    private const float CakeTop = 1.34f;
    private const int CarpetLengths = 8;
    private const float CarpetLength = 0.85f;
    /// <summary>
    /// The z of the first length. Each next one lies CarpetLength further, so the eighth is at
    /// -3.48 + 7 * 0.85 = 2.47, short of the arch at 2.9.
    /// </summary>
    private const float CarpetStart = -3.48f;
    private const float CarpetWidth = 0.66f;
    /// <summary>
    /// With CarpetLift this brings the carpet's top to 0.08, the y written out for the confetti in
    /// the first step; change them together.
    /// </summary>
    private const float CarpetHeight = 0.06f;

    /// <summary>Just clear of the lawn, as the carpet's lengths lay before.</summary>
    private const float CarpetLift = 0.02f;

    /// <summary>
    /// Keeps everything of WeddingLook.Look but Steps. The spread in the first step makes each
    /// carpet length a piece of its own, with the confetti as the ninth and last.
    /// </summary>
    public static readonly EnvironmentLook Look = WeddingLook.Look with
    {
        Steps =
        [
            [.. Carpet(), new(Confetti([Blush, Linen], 12, 0.7f), new(0, 0.08f, 0.8f), 90)],
            [
                new(WeddingLook.FlowerArch(), new(0, 0, 2.9f)),
                new(
                    Props.Bush(Hedge, 0.8f).Put(Solids.Ball(0.14f, Rose, 8), new(0.1f, 0.5f, -0.2f)),
                    new(-1.9f, 0, 3.1f)
                ),
                new(
                    Props.Bush(Hedge, 0.8f).Put(Solids.Ball(0.14f, Blush, 8), new(-0.1f, 0.5f, -0.2f)),
                    new(1.9f, 0, 3.1f)
                ),
            ],
            Guests(),
            [.. GuestTables.Select(spot => new Piece(Sweets.Table(Linen), spot))],
            [.. GuestTables.Select(spot => new Piece(WeddingLook.Vase(), spot + new Vector3(0, TableTop, 0.1f)))],
            Tea(),
            [
                new(HeartOnStick(Rose, 1.2f), new(-1.9f, 0, 2.1f)),
                new(HeartOnStick(Blush, 1.2f), new(1.9f, 0, 2.1f)),
                new(HeartOnStick(Blush, 0.9f), new(-3.7f, 0, 1.2f)),
                new(HeartOnStick(Rose, 0.9f), new(3.7f, 0, 1.2f)),
            ],
            [
                new(LightString(3, 2.1f, Props.Cocoa, Bulb), new(-2.5f, 0, 1.7f), -25),
                new(LightString(3, 2.1f, Props.Cocoa, Bulb), new(2.5f, 0, 1.7f), 25),
            ],
            [
                new(Sweets.Table(Linen), CakeTable),
                new(
                    TieredCake([0.55f, 0.42f, 0.3f], Material.Crumbly(0xfffaf0), Blush),
                    CakeTable + new Vector3(0, TableTop, 0)
                ),
            ],
            [new(Crown(0.2f), CakeTable + new Vector3(0, TableTop + CakeTop, 0))],
        ],
    };

    /// <summary>
    /// The aisle's carpet: one soft runner, laid in lengths that join without a seam, so that each casts only its own
    /// soft edge and the carpet rolls out toward the arch as the step is built.
    /// </summary>
    private static Piece[] Carpet() =>
        [
            .. Enumerable
                .Range(0, CarpetLengths)
                .Select(i => new Piece(
                    GardenModels.Runner(
                        CarpetLength,
                        CarpetWidth,
                        CarpetHeight,
                        Rose,
                        Linen,
                        closesStart: i == 0,
                        closesEnd: i == CarpetLengths - 1
                    ),
                    new(0, CarpetLift, CarpetStart + i * CarpetLength)
                )),
        ];

    /// <summary>Two rows of chairs each side of the aisle, a name card on every seat.</summary>
    private static Piece[] Guests() =>
        [
            .. from row in Enumerable.Range(0, 2)
            from side in (int[])[-1, 1]
            from seat in Enumerable.Range(0, 2)
            select new Piece(
                Chair(Wood, Blush).Put(NameCard(Linen, Rose), new(0, SeatTop, 0)),
                new(side * (0.9f + seat * 0.62f), 0, 1.1f - row * 0.8f),
                180
            ),
        ];

    /// <summary>
    /// SelectMany joins each table's pair into one flat array, four pieces in all. For the table at
    /// x -3 the teapot lands at (-3.3, 0.64, -0.85). The cast is needed because a bare collection
    /// expression gives the lambda no type to infer.
    /// </summary>
    private static Piece[] Tea() =>
        [
            .. GuestTables.SelectMany(spot =>
                (Piece[])
                    [
                        new(Teapot(China), spot + new Vector3(-0.3f, TableTop, -0.25f), 30),
                        new(Mug(China, Props.Cocoa), spot + new Vector3(0.3f, TableTop, -0.25f)),
                    ]
            ),
        ];
}
