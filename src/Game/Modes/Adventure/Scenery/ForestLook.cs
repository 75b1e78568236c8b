/*
 * Builds the one EnvironmentLook of the forest and the meshes that only need shapes and materials
 * to stand in it. While Look is initialised, Ground and the four step methods place these meshes,
 * along with some from Props and Sweets, as pieces on the lawn. The public mesh methods build a
 * new mesh at each call, resting near y = 0 and with any face toward -z, the camera's side. Pieces
 * stacked on others repeat the height of their support as a plain number, so both have to change
 * together.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using static Tovik.Game.Modes.Adventure.Scenery.Sweets;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>A glade in the woods: a picnic blanket, a beehive, owls on a stump, and toadstools round a feast.</summary>
public static class ForestLook
{
    private static readonly Material Pine = Material.Satin(0x2f9a4f);
    private static readonly Material Oak = Material.Satin(0x5fb04a);
    /// <summary>
    /// Shared by the hive, the filling of the pots and the owls' beaks, so a new colour here shows
    /// in three places.
    /// </summary>
    private static readonly Material Honey = Material.Glossy(0xffb52e);
    private static readonly Material Toadstool = Material.Glossy(0xf0403a);
    private static readonly Material Fur = Material.Satin(0xf08a3a);
    private static readonly Material Feather = Material.Satin(0xa8764e);

    /// <summary>
    /// Stays below the materials: static fields are set in textual order, and these calls read them
    /// straight away.
    /// </summary>
    public static readonly EnvironmentLook Look = new(
        AdventureEnviroments.Forest,
        Material.Satin(0x7fcf56),
        Material.Satin(0x5fb246),
        Ground(),
        [Picnic(), Hive(), Owls(), Feast()]
    );

    /// <summary>
    /// The tall trees keep to the back and sides; the bushes near the front are scaled to 0.6 and
    /// 0.5 so that they stay low before the steps.
    /// </summary>
    private static Piece[] Ground() =>
        [
            new(Props.TallTree(Pine, 1.3f), new(-5.2f, 0, 3.6f)),
            new(Props.TallTree(Pine.Lightened(0.1f), 1.1f), new(-6.3f, 0, 1.2f)),
            new(Props.TallTree(Pine, 1.4f), new(5.6f, 0, 3.2f)),
            new(Props.RoundTree(Oak, 1.1f), new(6.1f, 0, 0.2f)),
            new(Props.Bush(Oak, 1.2f), new(-4.8f, 0, -2.2f)),
            new(Props.Bush(Oak.Lightened(0.1f)), new(4.9f, 0, -2.8f)),
            new(Props.Rocks(Props.Stone), new(-2.2f, 0, 4.6f)),
            new(Props.Disc(0.9f, 0.06f, Props.Water), new(2.6f, 0, 4.3f)),
            new(Props.Bush(Oak.Lightened(0.15f), 0.6f), new(-1.6f, 0, -3.3f)),
            new(Props.Bush(Oak, 0.5f), new(1.9f, 0, -3.2f)),
            new(Props.Rocks(Props.Stone), new(3.3f, 0, -1.5f)),
            new(Props.Disc(0.55f, 0.05f, Material.Satin(0xc89a6a)), new(0, 0, -2.9f)),
        ];

    /// <summary>
    /// The sack and the cupcake stand at y = 0.04, the top of the blanket's squares.
    /// </summary>
    private static Piece[] Picnic() =>
        [
            new(Blanket(), new(0, 0, 0.6f), 8),
            new(Props.Sack(), new(0.9f, 0.04f, 1.1f), 30),
            new(Cupcake(Material.Satin(0xa8683c), Material.Glossy(0xffd0e0)), new(-0.4f, 0.04f, 0.3f)),
        ];

    /// <summary>
    /// The hive shares the stump's x and z, and its y of 0.5 is the stump's height. The stump is
    /// listed first, as the support.
    /// </summary>
    private static Piece[] Hive() =>
        [
            new(Stump(0.42f, 0.5f), new(-2.7f, 0, 1.4f)),
            new(Beehive(), new(-2.7f, 0.5f, 1.4f)),
            new(Pot(), new(-2.0f, 0, 0.7f)),
            new(Pot(), new(-3.3f, 0, 0.6f)),
        ];

    /// <summary>
    /// Both owls sit 0.25 to either side of the stump's middle, at its height of 0.7, inside its
    /// radius of 0.55.
    /// </summary>
    private static Piece[] Owls() =>
        [
            new(Stump(0.55f, 0.7f), new(2.7f, 0, 1.5f)),
            new(Owl(Feather), new(2.45f, 0.7f, 1.45f), -10),
            new(Owl(Feather.Lightened(0.2f)), new(2.95f, 0.7f, 1.55f), 10, 0.8f),
        ];

    /// <summary>
    /// The larger mushrooms stand further out and the smaller ones nearer the front, which leaves
    /// the fox in view between them.
    /// </summary>
    private static Piece[] Feast() =>
        [
            new(Fox(), new(0, 0, -1.2f)),
            new(Mushroom(0.5f), new(-1.5f, 0, -1.3f)),
            new(Mushroom(0.36f), new(-1.1f, 0, -2.0f)),
            new(Mushroom(0.44f), new(1.5f, 0, -1.4f)),
            new(Mushroom(0.3f), new(1.1f, 0, -2.1f)),
        ];

    /// <summary>
    /// Four by three squares of 0.5, centred on the origin: x runs from -0.75 to 0.75 and z from
    /// -0.5 to 0.5 at the squares' middles, so the whole measures 2 by 1.5.
    /// </summary>
    public static Mesh Blanket()
    {
        var blanket = new Mesh();
        for (int x = 0; x < 4; x++)
        for (int z = 0; z < 3; z++)
        {
            // Neighbours differ by one in x + z, so the colours alternate both ways: (0, 0) gives
            // 0 and (1, 0) gives 1.
            Material square = (x + z) % 2 == 0 ? Material.Satin(0xf0403a) : Material.Satin(0xfff3df);
            blanket.Put(
                Solids.RoundedBox(new(0.5f, 0.04f, 0.5f), 0.015f, square),
                new((x - 1.5f) * 0.5f, 0.02f, (z - 1) * 0.5f)
            );
        }
        return blanket;
    }

    /// <summary>
    /// The pale cut face is narrower than the trunk, which leaves a rim of bark, and rises 0.02
    /// above it. Things placed at the given height therefore sink 0.02 into the wood.
    /// </summary>
    public static Mesh Stump(float radius, float height) =>
        new Mesh()
            .Put(Solids.Cylinder(radius, height, Props.Bark, 14))
            .Put(Solids.Cylinder(radius * 0.92f, 0.02f, Material.Satin(0xe8c08a), 14), new(0, height, 0));

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the hive below and above. The bands
    /// follow the wall: at y = 0.2 it is 0.36 wide, and a ring of 0.345 with a thickness of 0.03
    /// reaches 0.375, so 0.015 shows. A change to the profile means new radii for the bands, and a
    /// new z for the dark entrance.
    /// </summary>
    public static Mesh Beehive() =>
        new Mesh()
            .Put(
                Solids.Lathe(
                    [new(0, 0), new(0.3f, 0.02f), new(0.36f, 0.2f), new(0.32f, 0.4f), new(0.2f, 0.56f), new(0, 0.62f)],
                    Honey,
                    16
                )
            )
            .Put(Solids.Torus(0.345f, 0.03f, Honey.Lightened(0.2f), 16), new(0, 0.2f, 0))
            .Put(Solids.Torus(0.27f, 0.03f, Honey.Lightened(0.2f), 16), new(0, 0.45f, 0))
            .Put(Solids.Ball(0.07f, Props.Cocoa, 8), new(0, 0.16f, -0.34f));

    /// <summary>
    /// The profile closes flat at 0.26, and the honey is centred just above, at 0.27, so that it
    /// bulges out of the mouth.
    /// </summary>
    public static Mesh Pot() =>
        new Mesh()
            .Put(
                Solids.Lathe(
                    [new(0, 0), new(0.14f, 0), new(0.17f, 0.16f), new(0.12f, 0.26f), new(0, 0.26f)],
                    Material.Satin(0xd9a06a),
                    12
                )
            )
            .Put(Solids.Blob(new(0.13f, 0.05f, 0.13f), Honey, 10), new(0, 0.27f, 0));

    /// <summary>
    /// The pupils sit 0.06 further toward -z than the whites, or the larger whites would swallow
    /// them. The beak's cone points up until it is turned: -90 would aim it straight at -z, and
    /// -100 tips it slightly down.
    /// </summary>
    public static Mesh Owl(Material feathers) =>
        new Mesh()
            .Put(Solids.Blob(new(0.24f, 0.3f, 0.22f), feathers, 14), new(0, 0.28f, 0))
            .Put(Solids.Blob(new(0.16f, 0.2f, 0.1f), Material.Satin(0xf4e0c0), 12), new(0, 0.24f, -0.14f))
            .Put(Solids.Ball(0.08f, Material.Satin(0xffffff), 10), new(-0.09f, 0.42f, -0.17f))
            .Put(Solids.Ball(0.08f, Material.Satin(0xffffff), 10), new(0.09f, 0.42f, -0.17f))
            .Put(Solids.Ball(0.04f, Material.Glossy(0x2a1a10), 8), new(-0.09f, 0.43f, -0.23f))
            .Put(Solids.Ball(0.04f, Material.Glossy(0x2a1a10), 8), new(0.09f, 0.43f, -0.23f))
            .Put(Solids.Cone(0.04f, 0.08f, Honey, 6), new(0, 0.34f, -0.2f), new(-100, 0, 0))
            .Put(Solids.Cone(0.06f, 0.12f, feathers, 6), new(-0.14f, 0.54f, 0))
            .Put(Solids.Cone(0.06f, 0.12f, feathers, 6), new(0.14f, 0.54f, 0));

    /// <summary>
    /// The turn of -30 raises the far end of the tail, and the pale tip is placed by hand near that
    /// end, so it has to move whenever the tail's place, length or turn does.
    /// </summary>
    public static Mesh Fox() =>
        new Mesh()
            .Put(Solids.Blob(new(0.3f, 0.26f, 0.42f), Fur, 14), new(0, 0.3f, 0.1f))
            .Put(Solids.Blob(new(0.24f, 0.22f, 0.22f), Fur, 14), new(0, 0.58f, -0.24f))
            .Put(Solids.Blob(new(0.12f, 0.1f, 0.16f), Material.Satin(0xfff3df), 10), new(0, 0.52f, -0.42f))
            .Put(Solids.Ball(0.04f, Material.Glossy(0x2a1a10), 8), new(0, 0.55f, -0.58f))
            .Put(Solids.Cone(0.09f, 0.18f, Fur, 6), new(-0.13f, 0.78f, -0.22f))
            .Put(Solids.Cone(0.09f, 0.18f, Fur, 6), new(0.13f, 0.78f, -0.22f))
            .Put(Solids.Ball(0.035f, Material.Glossy(0x2a1a10), 8), new(-0.09f, 0.64f, -0.43f))
            .Put(Solids.Ball(0.035f, Material.Glossy(0x2a1a10), 8), new(0.09f, 0.64f, -0.43f))
            .Put(Solids.Blob(new(0.14f, 0.14f, 0.34f), Fur, 12), new(0, 0.38f, 0.6f), new(-30, 0, 0))
            .Put(Solids.Ball(0.1f, Material.Satin(0xfff3df), 10), new(0, 0.5f, 0.84f));

    /// <summary>
    /// All measures scale with the size: at 0.5 the stem is 0.35 high and the cap peaks at 0.56.
    /// The cap starts at 0.6 of the size, below the stem's top at 0.7, so no gap opens between
    /// them. The spots are sunk partly into the cap and show as low bumps.
    /// </summary>
    public static Mesh Mushroom(float size) =>
        new Mesh()
            .Put(Solids.Cylinder(0.28f * size, 0.7f * size, Material.Satin(0xfff3df), 12))
            .Put(
                Solids.Lathe(
                    [
                        new(0, 0.6f * size),
                        new(0.75f * size, 0.62f * size),
                        new(0.6f * size, 0.95f * size),
                        new(0, 1.12f * size),
                    ],
                    Toadstool,
                    16
                )
            )
            .Put(Solids.Ball(0.1f * size, Props.Icing, 8), new(0.3f * size, 0.95f * size, -0.25f * size))
            .Put(Solids.Ball(0.08f * size, Props.Icing, 8), new(-0.28f * size, 0.98f * size, 0.1f * size))
            .Put(Solids.Ball(0.07f * size, Props.Icing, 8), new(0.05f * size, 1.08f * size, -0.05f * size));
}
