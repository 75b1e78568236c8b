/*
 * Describes the forest glade as data: ten steps, each an array of placed meshes, written out in a
 * single initializer. The blanket and the stumps carry other things, so heights in one piece
 * depend on the size or step of another. Look is built once, when the class is first used, and
 * reads the materials above it.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Adventure.Scenery;
using Tovik.Game.Modes.Journey.Scenery;
using static Tovik.Game.Meta.CakeDecoration.Scenery.Gardens.GardenThings;
using static Tovik.Game.Modes.Adventure.Scenery.ForestLook;
using static Tovik.Game.Modes.Adventure.Scenery.Sweets;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Meta.CakeDecoration.Scenery.Gardens;

/// <summary>The forest glade, from a clearing to a feast with its guests, a thing or a few each step.</summary>
public static class ForestGarden
{
    private static readonly Material Feather = Material.Satin(0xa8764e);
    private static readonly Material Crust = Material.Satin(0xe0a050);
    /// <summary>
    /// Shared by the pie, one of the baskets and the ball on top of the cake, so a new colour shows
    /// in all three.
    /// </summary>
    private static readonly Material Berries = Material.Glossy(0x8a2a6a);
    private static readonly Material Wicker = Material.Satin(0xc89a5a);
    /// <summary>
    /// The first rabbit wears it as it is and the second a shaded copy, which tells the two apart.
    /// </summary>
    private static readonly Material Bunny = Material.Satin(0xf4ece4);
    private static readonly Material Brown = Material.Satin(0x9a6238);

    /// <summary>The blanket lies a little above the grass.</summary>
    private const float OnBlanket = 0.04f;

    /// <summary>
    /// The base is written as ForestLook.Look because a bare Look would mean this field itself,
    /// still unset. Things on a stump repeat its height as their y: 0.5 for the beehive and 0.7 for
    /// the owls. The blanket's step must come before the pie and baskets, which lie on it at
    /// OnBlanket. The bear's pot is part of its mesh, so the two move as one piece.
    /// </summary>
    public static readonly EnvironmentLook Look = ForestLook.Look with
    {
        Steps =
        [
            [
                new(LogSeat(1.3f), new(-2.0f, 0, -2.1f), 35),
                new(LogSeat(1.3f), new(2.0f, 0, -2.3f), -35),
                new(Props.Rocks(Props.Stone), new(-3.4f, 0, -0.6f)),
            ],
            [new(Blanket(), new(0, 0, 0.6f), 8)],
            [
                new(Stump(0.42f, 0.5f), new(-2.7f, 0, 1.4f)),
                new(Beehive(), new(-2.7f, 0.5f, 1.4f)),
                new(Pot(), new(-2.0f, 0, 0.7f)),
                new(Pot(), new(-3.3f, 0, 0.6f)),
            ],
            [new(BerryPie(Crust, Berries), new(-0.3f, OnBlanket, 0.5f))],
            [
                new(Basket(Wicker, Berries), new(0.6f, OnBlanket, 0.9f), 20),
                new(Basket(Wicker, Material.Glossy(0xe8203a)), new(-0.8f, OnBlanket, 1.0f), -15),
            ],
            [new(Campfire(), new(2.6f, 0, -0.7f))],
            [
                new(Rabbit(Bunny), new(-1.3f, 0, -0.8f), 20, 1.4f),
                new(Rabbit(Bunny.Shaded(0.9f)), new(-1.8f, 0, -0.3f), 40, 1.2f),
            ],
            [
                new(Stump(0.55f, 0.7f), new(2.7f, 0, 1.5f)),
                new(Owl(Feather), new(2.45f, 0.7f, 1.45f), -10),
                new(Owl(Feather.Lightened(0.2f)), new(2.95f, 0.7f, 1.55f), 10, 0.8f),
            ],
            [new(Bear(Brown, Pot()), new(0.2f, 0, 2.3f))],
            [
                new(
                    TieredCake(
                        [0.6f, 0.44f],
                        Material.Crumbly(0xc9835a),
                        Material.Glossy(0xffd0e0),
                        new Mesh().Put(Solids.Ball(0.1f, Berries, 10), new(0, 0.08f, 0))
                    ),
                    new(0, 0, -1.2f)
                ),
                new(Fox(), new(1.2f, 0, -1.6f), -30),
                new(Mushroom(0.5f), new(-1.1f, 0, -1.5f)),
                new(Mushroom(0.34f), new(-0.7f, 0, -2.1f)),
                new(Mushroom(0.4f), new(0.6f, 0, -2.2f)),
            ],
        ],
    };
}
