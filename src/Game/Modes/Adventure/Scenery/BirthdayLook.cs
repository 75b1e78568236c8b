/*
 * Builds the one EnvironmentLook of the birthday party from shapes in Props and Sweets. The
 * private methods run while Look is initialised: Ground gives what stands there from the start,
 * and the other four give a step each, in the order listed in Look. Positions are measured from
 * the middle of the lawn, with its surface at y = 0 and the camera's side toward -z.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using static Tovik.Game.Modes.Adventure.Scenery.Sweets;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>A garden party: bunting, a heap of presents, a laid table, balloons and a cake with every candle lit.</summary>
public static class BirthdayLook
{
    private static readonly Material Pink = Material.Glossy(0xff6fa8);
    private static readonly Material Sky = Material.Glossy(0x4fb8ff);
    private static readonly Material Lemon = Material.Glossy(0xffd83a);
    private static readonly Material Mint = Material.Glossy(0x5fdca0);
    private static readonly Material Leaves = Material.Satin(0x6cc54a);
    /// <summary>
    /// The number of colours matters: Balloons makes one balloon for each, and the nine flags of a
    /// bunting cycle through them, so here the fifth flag is Pink again.
    /// </summary>
    private static readonly Material[] Party = [Pink, Sky, Lemon, Mint];

    /// <summary>
    /// Has to stay below the materials, because static fields are set from top to bottom and the
    /// calls here read them at once.
    /// </summary>
    public static readonly EnvironmentLook Look = new(
        AdventureEnviroments.Birthday,
        Material.Satin(0x8fdc5a),
        Material.Satin(0x74c64a),
        Ground(),
        [Bunting(), Presents(), PartyTable(), Cake()]
    );

    /// <summary>
    /// The trees stand at the sides and toward the back, while low flowers and the flat stones take
    /// the front, where tall things would hide the steps.
    /// </summary>
    private static Piece[] Ground() =>
        [
            new(Props.RoundTree(Leaves, 1.2f), new(-5.6f, 0, 3.4f)),
            new(Props.RoundTree(Leaves.Lightened(0.1f), 1), new(5.4f, 0, 3.8f)),
            new(Props.RoundTree(Leaves, 0.9f), new(6.2f, 0, -0.6f)),
            new(Props.Bush(Leaves, 1.2f), new(-4.9f, 0, -1.4f)),
            new(Props.Bush(Leaves.Lightened(0.1f)), new(4.8f, 0, -3.2f)),
            new(Props.FlowerRow(Leaves, Pink, 5), new(-3.4f, 0, -3.6f), 20),
            new(Props.FlowerRow(Leaves, Lemon, 4), new(3.2f, 0, 4.4f), -10),
            new(Props.Rocks(Props.Stone), new(-1.4f, 0, 4.7f)),
            new(Props.FlowerRow(Leaves, Sky, 3), new(-1.2f, 0, -3.2f), 10),
            new(Props.FlowerRow(Leaves, Pink, 3), new(1.5f, 0, -3.1f), -15),
            .. Stones(),
        ];

    /// <summary>Stepping stones from the front of the lawn to the middle.</summary>
    private static Piece[] Stones() =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => new Piece(
                    Props.Disc(0.3f, 0.06f, Props.Stone),
                    new(0.15f * (i % 2), 0, -3.9f + i * 0.75f)
                )),
        ];

    /// <summary>
    /// The class name before the inner calls is needed: a plain Bunting would find this method,
    /// which takes no arguments, before the one imported from Sweets.
    /// </summary>
    private static Piece[] Bunting() =>
        [
            new(Sweets.Bunting(4.4f, 2.4f, Props.Cream, Party), new(-1.6f, 0, 2.9f), -12),
            new(Sweets.Bunting(3.6f, 2.2f, Props.Cream, [Lemon, Pink, Sky]), new(2.2f, 0, 2.6f), 18),
        ];

    /// <summary>
    /// The last present lies on the first one: its y of 0.6 is that box's height, so the two
    /// numbers must change together.
    /// </summary>
    private static Piece[] Presents() =>
        [
            new(Present(new(0.8f, 0.6f, 0.8f), Sky, Lemon), new(-2.7f, 0, 0.6f), 15),
            new(Present(new(0.6f, 0.5f, 0.6f), Pink, Props.Icing), new(-2.1f, 0, 1.3f), -20),
            new(Present(new(0.5f, 0.7f, 0.5f), Mint, Pink), new(-3.1f, 0, 1.5f), 40),
            new(Present(new(0.42f, 0.36f, 0.42f), Lemon, Sky), new(-2.6f, 0.6f, 0.6f), -5),
        ];

    /// <summary>
    /// The cupcakes have a y of 0 because Table itself lifts its things by 0.64 to the table top.
    /// </summary>
    private static Piece[] PartyTable() =>
        [
            new(
                Table(
                    Material.Satin(0xfff4fa),
                    (Cupcake(Sky, Props.Icing), new(-0.3f, 0, 0.1f)),
                    (Cupcake(Pink, Lemon.Lightened(0.5f)), new(0.25f, 0, -0.2f)),
                    (Cupcake(Mint, Props.Icing), new(0.2f, 0, 0.3f))
                ),
                new(2.5f, 0, 0.6f)
            ),
            new(Balloons(Party), new(3.4f, 0, 1.6f)),
            new(Balloons([Pink, Lemon, Sky]), new(1.5f, 0, 1.7f)),
        ];

    /// <summary>
    /// TieredCake sets the topper at 0.08 + 3 * 0.42 = 1.34. The candles' ring of 0.24 has to stay
    /// inside the top tier's radius of 0.44.
    /// </summary>
    private static Piece[] Cake() =>
        [
            new(
                TieredCake(
                    [0.9f, 0.66f, 0.44f],
                    Material.Crumbly(0xffb8d4),
                    Props.Icing,
                    Candles(5, 0.24f, Sky).Put(Solids.Ball(0.08f, Material.Glossy(0xe8203a), 10))
                ),
                new(0, 0, -0.9f)
            ),
            new(Present(new(0.36f, 0.3f, 0.36f), Pink, Lemon), new(-1.3f, 0, -1.6f), 25),
            new(Present(new(0.36f, 0.3f, 0.36f), Sky, Props.Icing), new(1.25f, 0, -1.7f), -25),
        ];
}
