/*
 * Chest assembles a body, metal bands and a hinged lid from boxes and cylinders in the given
 * colours, then adds a lock if shut or a heap of coins if open. The parts share the size constants
 * and one frame, with y up, the front toward -z and the hinge at the back, and the finished chest
 * is lifted and turned as a whole.
 */
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>A treasure chest with a rounded lid and metal bands, shut or thrown open on a heap of coins.</summary>
public static class ChestModels
{
    private const float Width = 0.96f;
    private const float Depth = 0.62f;
    private const float BodyHeight = 0.44f;
    /// <summary>
    /// Half the depth, so that the shut lid spans the body exactly from back to front.
    /// </summary>
    private const float LidRadius = Depth / 2;
    private const float LidOpenDegrees = 105;
    private static readonly float[] Straps = [-0.27f, 0.27f];

    /// <summary>Standing on y = 0 and turned a little, so that its side shows that it is a box.</summary>
    public static Mesh Chest(Color wood, Color metal, bool isOpen)
    {
        Material body = Material.Satin(wood);
        Material band = Material.Glossy(metal);
        var chest = new Mesh()
            .Put(Solids.RoundedBox(new(Width, BodyHeight, Depth), 0.06f, body), new(0, BodyHeight / 2, 0))
            .Put(
                Solids.RoundedBox(new(Width + 0.03f, 0.07f, Depth + 0.03f), 0.03f, band),
                new(0, BodyHeight - 0.02f, 0)
            )
            .Put(Solids.RoundedBox(new(Width + 0.02f, 0.06f, Depth + 0.02f), 0.03f, band), new(0, 0.05f, 0));
        foreach (float x in Straps)
            chest.Put(Solids.RoundedBox(new(0.12f, BodyHeight, Depth + 0.04f), 0.03f, band), new(x, BodyHeight / 2, 0));
        // Lid is modelled with this edge as its origin, so the turn about x swings its front up;
        // 105 degrees takes it 15 past upright.
        var hinge = new Vector3(0, BodyHeight, LidRadius);
        chest.Put(Lid(body, band), hinge, new(isOpen ? LidOpenDegrees : 0, 0, 0));
        if (isOpen)
            chest.Put(Treasure());
        else
            chest.Put(Lock(band), new(0, BodyHeight, -Depth / 2 - 0.03f));
        return new Mesh().Put(chest, new(0, 0.06f, 0), new(0, -16, 0));
    }

    /// <summary>Half a drum across the chest, hung from the hinge at its back edge.</summary>
    private static Mesh Lid(Material body, Material band)
    {
        // The cylinder rises from its origin along +y; the turn of -90 lays it along +x, so it
        // starts at half its length, -0.46, to end up centred. It is a whole cylinder, whose lower
        // half is hidden in the body when shut.
        var lid = new Mesh().Put(
            Solids.Cylinder(LidRadius, Width - 0.04f, body, sides: 28),
            new(-(Width - 0.04f) / 2, 0, -LidRadius),
            new(0, 0, -90)
        );
        // Starting 0.06 before x centres each 0.12 wide band on the body's strap below it.
        foreach (float x in Straps)
            lid.Put(
                Solids.Cylinder(LidRadius + 0.02f, 0.12f, band, sides: 28),
                new(x - 0.06f, 0, -LidRadius),
                new(0, 0, -90)
            );
        return lid;
    }

    private static Mesh Lock(Material band) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.2f, 0.24f, 0.08f), 0.05f, band), new(0, -0.04f, 0))
            .Put(Solids.Ball(0.035f, Plum), new(0, -0.01f, -0.045f))
            .Put(Solids.RoundedBox(new(0.03f, 0.07f, 0.02f), 0.01f, Plum), new(0, -0.07f, -0.045f));

    /// <summary>Coins heaped over the rim, glinting.</summary>
    private static Mesh Treasure()
    {
        var heap = new Mesh().Put(
            Solids.Blob(new(Width / 2 - 0.04f, 0.14f, Depth / 2 - 0.04f), Gold),
            new(0, BodyHeight, 0)
        );
        Mesh coin = MoneyModels.LyingCoin();
        (float X, float Z, float Tilt)[] coins =
        [
            (-0.24f, -0.06f, 14),
            (0.04f, -0.12f, -10),
            (0.28f, 0, 20),
            (-0.04f, 0.1f, 6),
        ];
        // Coins sit at y = 0.54, just under the heap's top at 0.58, so they are partly buried. The
        // -30 tips them toward the viewer: a tilt of 14 gives angles of -16 and 14.
        foreach ((float x, float z, float tilt) in coins)
            heap.Put(coin, new(x, BodyHeight + 0.1f, z), new(tilt - 30, 0, tilt), new(0.24f));
        return heap;
    }
}
