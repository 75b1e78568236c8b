/*
 * Describes the birthday garden as data: ten steps, each an array of pieces that pair a mesh with
 * a position and, where needed, a turn. Look is built once when the class is first used, calling
 * the private methods for the longer steps and writing the shorter ones in place. Shared spots and
 * heights tie the steps together, since later things stand on what earlier ones laid. A changed
 * order would leave cupcakes or candles hanging in the air.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Adventure.Scenery;
using Tovik.Game.Modes.Journey.Scenery;
using static Tovik.Game.Meta.CakeDecoration.Scenery.Gardens.GardenThings;
using static Tovik.Game.Modes.Adventure.Scenery.Sweets;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Meta.CakeDecoration.Scenery.Gardens;

/// <summary>The birthday garden, from a bare lawn to a party with every candle lit, a thing or a few each step.</summary>
public static class BirthdayGarden
{
    private static readonly Material Pink = Material.Glossy(0xff6fa8);
    private static readonly Material Sky = Material.Glossy(0x4fb8ff);
    private static readonly Material Lemon = Material.Glossy(0xffd83a);
    private static readonly Material Mint = Material.Glossy(0x5fdca0);
    private static readonly Material Leaves = Material.Satin(0x6cc54a);
    private static readonly Material Cloth = Material.Satin(0xfff4fa);
    private static readonly Material Wood = Material.Satin(0xf4e6d2);
    /// <summary>
    /// Must stay below the four colours it gathers, because static fields are set from top to
    /// bottom.
    /// </summary>
    private static readonly Material[] Party = [Pink, Sky, Lemon, Mint];

    /// <summary>
    /// Table() and Cupcakes() both measure from this spot, so moving it carries the chairs and
    /// cupcakes along with the table.
    /// </summary>
    private static readonly Vector3 PartyTable = new(2.5f, 0, 0.6f);
    private static readonly Vector3 CocoaTable = new(-2.4f, 0, -1.5f);
    /// <summary>
    /// Shared by the stone disc of the first step, the cake of the ninth and the candles of the
    /// tenth, which keeps them on one axis.
    /// </summary>
    private static readonly Vector3 CakeSpot = new(0, 0, -0.9f);

    /// <summary>The table top above the ground, and the top of the three-tier cake.</summary>
    private const float TableTop = 0.64f;
    /// <summary>
    /// Written by hand, not worked out from TieredCake, so a change to the cake's tiers needs a
    /// matching change here. The candles end up at (0, 1.34, -0.9).
    /// </summary>
    private const float CakeTop = 1.34f;

    /// <summary>
    /// Takes over everything from BirthdayLook.Look except Steps. It has to come after the
    /// materials and spots, since its initializer runs the methods below, which read them.
    /// Constants may stand anywhere.
    /// </summary>
    public static readonly EnvironmentLook Look = BirthdayLook.Look with
    {
        Steps =
        [
            Lawn(),
            Table(),
            [
                new(Sweets.Bunting(4.4f, 2.4f, Props.Cream, Party), new(-1.6f, 0, 2.9f), -12),
                new(Sweets.Bunting(3.6f, 2.2f, Props.Cream, [Lemon, Pink, Sky]), new(2.2f, 0, 2.6f), 18),
            ],
            [
                new(Balloons(Party), new(3.5f, 0, 1.7f)),
                new(Balloons([Pink, Lemon, Sky]), new(1.3f, 0, 2.2f)),
                new(Balloons([Mint, Sky, Pink]), new(-3.5f, 0, 2.3f)),
            ],
            Presents(),
            Cupcakes(),
            Cocoa(),
            [
                new(Confetti(Party, 14, 1.3f), new(0, 0, 0.6f)),
                new(Confetti(Party, 10, 0.9f), new(-2.2f, 0, 0.2f)),
                new(Confetti(Party, 10, 0.9f), new(1.6f, 0, -1.8f)),
            ],
            [
                new(TieredCake([0.9f, 0.66f, 0.44f], Material.Crumbly(0xffb8d4), Props.Icing), CakeSpot),
                new(Present(new(0.36f, 0.3f, 0.36f), Pink, Lemon), new(-1.3f, 0, -1.6f), 25),
                new(Present(new(0.36f, 0.3f, 0.36f), Sky, Props.Icing), new(1.25f, 0, -1.7f), -25),
            ],
            [
                new(
                    Candles(5, 0.24f, Sky).Put(Solids.Ball(0.08f, Material.Glossy(0xe8203a), 10)),
                    CakeSpot + new Vector3(0, CakeTop, 0)
                ),
            ],
        ],
    };

    private static Piece[] Lawn() =>
        [
            new(Props.Disc(1.25f, 0.05f, Props.Stone), CakeSpot),
            new(Props.FlowerRow(Leaves, Pink, 4), new(-3.2f, 0, -2.3f), 45),
            new(Props.FlowerRow(Leaves, Lemon, 4), new(3.3f, 0, -2.1f), -45),
            new(Props.Bush(Leaves.Lightened(0.1f), 0.8f), new(-0.9f, 0, 3.7f)),
            new(Props.Bush(Leaves, 0.7f), new(0.9f, 0, 3.8f)),
        ];

    /// <summary>
    /// This name hides the imported Table, which is why the mesh is asked for as Sweets.Table. The
    /// chairs stand 0.95 from the table's middle, one along z and one along x, the latter turned by
    /// 90.
    /// </summary>
    private static Piece[] Table() =>
        [
            new(Sweets.Table(Cloth), PartyTable),
            new(Chair(Wood, Pink), PartyTable + new Vector3(0, 0, 0.95f)),
            new(Chair(Wood, Sky), PartyTable + new Vector3(0.95f, 0, 0), 90),
        ];

    /// <summary>
    /// The last present sits on the first: its y of 0.6 is the first one's height, so the two
    /// numbers change together.
    /// </summary>
    private static Piece[] Presents() =>
        [
            new(Present(new(0.8f, 0.6f, 0.8f), Sky, Lemon), new(-2.7f, 0, 0.6f), 15),
            new(Present(new(0.6f, 0.5f, 0.6f), Pink, Props.Icing), new(-2.1f, 0, 1.3f), -20),
            new(Present(new(0.5f, 0.7f, 0.5f), Mint, Pink), new(-3.1f, 0, 1.5f), 40),
            new(Present(new(0.42f, 0.36f, 0.42f), Lemon, Sky), new(-2.6f, 0.6f, 0.6f), -5),
        ];

    private static Piece[] Cupcakes() =>
        [
            new(Cupcake(Sky, Props.Icing), PartyTable + new Vector3(-0.3f, TableTop, 0.1f)),
            new(Cupcake(Pink, Lemon.Lightened(0.5f)), PartyTable + new Vector3(0.25f, TableTop, -0.2f)),
            new(Cupcake(Mint, Props.Icing), PartyTable + new Vector3(0.2f, TableTop, 0.3f)),
        ];

    /// <summary>
    /// Table and crockery arrive in the same step, so nothing here leans on an earlier one.
    /// </summary>
    private static Piece[] Cocoa() =>
        [
            new(Sweets.Table(Cloth), CocoaTable),
            new(Teapot(Sky), CocoaTable + new Vector3(0, TableTop, 0.1f)),
            new(Mug(Pink, Props.Cocoa), CocoaTable + new Vector3(-0.35f, TableTop, -0.2f), -30),
            new(Mug(Lemon, Props.Cocoa), CocoaTable + new Vector3(0.35f, TableTop, -0.15f), 200),
        ];
}
