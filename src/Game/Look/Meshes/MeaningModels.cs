using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// The pictures that tell features apart from the things beside them: turbo's speed, the bank's faster filling, a chain
/// of deliveries, the plate that moves, the chest, the chef's box, the adventure's pack and its compass, and the fresh batch
/// of a new version, the pass's cookie and the arrow of experience. Each thing on a
/// screen wears a picture of its own, so that no picture means two things.
/// </summary>
public static class MeaningModels
{
    private static readonly Material Steel = Material.Glossy(0xc8d0e0);
    private static readonly Material Swirl = Material.Glossy(0x35b8e8);
    private static readonly Material Canvas = Material.Satin(0xf08a2a);
    private static readonly Material Strap = Material.Satin(0x8a4a28);
    private static readonly Material Bun = Material.Satin(0xe8a050);
    private static readonly Material Biscuit = Material.Satin(0xe6a452);
    private static readonly Material Chip = Material.Satin(0x5a2e1e);
    private static readonly Color ChestWood = Color.Rgb(0xb8703a);
    private static readonly Color ChestMetal = Color.Rgb(0xffbe24);

    /// <summary>Where the falling coins are, by the middles of their faces, and how big and turned they are.</summary>
    private static readonly (float X, float Y, float Size, float Turn)[] Shower =
    [
        (0.02f, 0.36f, 0.5f, 10),
        (-0.28f, 0.6f, 0.4f, 28),
        (0.28f, 0.7f, 0.38f, -22),
        (-0.04f, 0.86f, 0.3f, -8),
    ];

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["speedometer"] = Speedometer,
        ["coins-raining"] = CoinsRaining,
        ["chain-links"] = ChainLinks,
        ["move-plate"] = MovePlate,
        ["treasure-chest"] = () => ChestModels.Chest(ChestWood, ChestMetal, isOpen: false),
        ["chefs-box"] = ChefsBox,
        ["backpack"] = Backpack,
        ["compass"] = Compass,
        ["fresh-batch"] = FreshBatch,
        ["cookie"] = Cookie,
        ["up-arrow"] = UpArrow,
    };

    /// <summary>Where the chips sit on the cookie's face, from its middle.</summary>
    private static readonly (float X, float Y, float Size)[] Chips =
    [
        (-0.2f, 0.18f, 0.075f),
        (0.16f, 0.24f, 0.065f),
        (0.04f, -0.02f, 0.08f),
        (-0.24f, -0.16f, 0.065f),
        (0.24f, -0.12f, 0.075f),
        (-0.02f, -0.28f, 0.06f),
    ];

    /// <summary>A round chocolate-chip cookie, turned a little to show its thickness: the pass's points.</summary>
    private static Mesh Cookie()
    {
        var cookie = new Mesh()
            .Put(Disc(0.46f, 0.16f, Biscuit, back: 0.08f, sides: 20))
            .Put(Solids.Blob(new(0.42f, 0.42f, 0.05f), Biscuit.Lightened(0.12f)), new(0, 0, -0.07f));
        foreach ((float x, float y, float size) in Chips)
            cookie.Put(Solids.Blob(new(size, size, size * 0.6f), Chip), new(x, y, -0.1f));
        return new Mesh().Put(cookie, new(0, 0.5f, 0), new(0, -20, 0));
    }

    /// <summary>A green arrow pointing up: the player's experience, and the levels it brings.</summary>
    private static Mesh UpArrow() =>
        new Mesh()
            .Put(Piece(Leaf, 0.16f, (-0.46f, 0.5f), (0.46f, 0.5f), (0, 0.96f)))
            .Put(Piece(Leaf, 0.16f, (-0.2f, 0.04f), (0.2f, 0.04f), (0.2f, 0.52f), (-0.2f, 0.52f)))
            .Put(Piece(Leaf.Lightened(0.3f), 0.04f, (-0.28f, 0.56f), (0.28f, 0.56f), (0, 0.84f)), new(0, 0, -0.08f));

    /// <summary>A dial from green to red with its needle far into the red: going fast.</summary>
    private static Mesh Speedometer()
    {
        const int ticks = 9;
        var dial = new Mesh()
            .Put(Disc(0.46f, 0.16f, Steel, back: 0.08f))
            .Put(Disc(0.39f, 0.03f, White, back: -0.08f))
            .Put(Solids.Torus(0.43f, 0.04f, Cherry), new(0, 0, -0.08f), Upright);
        for (int i = 0; i < ticks; i++)
        {
            Material colour =
                i < 3 ? Leaf
                : i < 6 ? Gold
                : Cherry;
            Vector2 at = Maths.Direction(220 - i * 260f / (ticks - 1)) * 0.3f;
            dial.Put(Solids.Ball(0.045f, colour), new(at.X, at.Y, -0.11f));
        }
        Vector2 tip = Maths.Direction(18) * 0.34f;
        return new Mesh().Put(
            dial.Put(Stroke(-0.14f, 0.045f, Plum, (0, 0), (tip.X, tip.Y)))
                .Put(Solids.Ball(0.08f, Gold), new(0, 0, -0.14f)),
            new(0, 0.5f, 0)
        );
    }

    /// <summary>A shower of coins, the last still high up, landing on a heap: a bank that fills faster.</summary>
    private static Mesh CoinsRaining()
    {
        var coins = new Mesh();
        foreach ((float x, float y, float z) in new[] { (-0.22f, 0f, 0.06f), (0.22f, 0f, 0.04f), (0f, 0.1f, -0.02f) })
            coins.Put(MoneyModels.LyingCoin(), new(x, y, z), scale: new(0.55f));
        foreach ((float x, float y, float size, float turn) in Shower)
            coins.Put(MoneyModels.Coin(), new(x, y - 0.52f * size, -0.08f), new(0, 0, turn), new(size));
        return coins;
    }

    /// <summary>Three golden links of a chain: one delivery after another.</summary>
    private static Mesh ChainLinks()
    {
        var links = new Mesh();
        for (int i = 0; i < 3; i++)
        {
            // The middle link is seen from its edge, tipped a little to show its hole.
            Vector3 turn = i % 2 == 0 ? Upright : new(-20, 0, 0);
            Material metal = i % 2 == 0 ? Gold : DeepGold;
            links.Put(Solids.Torus(0.16f, 0.055f, metal), new((i - 1) * 0.27f, 0, 0), turn, new(1.3f, 1, 1));
        }
        return new Mesh().Put(links, new(0, 0.5f, 0), new(0, 0, 32));
    }

    /// <summary>A plate with arrows out to all four sides: a plate picked up and put elsewhere.</summary>
    private static Mesh MovePlate()
    {
        var move = new Mesh()
            .Put(Disc(0.23f, 0.08f, White, back: 0.04f))
            .Put(Solids.Torus(0.17f, 0.025f, Cream), new(0, 0, -0.05f), Upright);
        foreach (float way in new[] { 0f, 90, 180, 270 })
        {
            Vector2 from = Maths.Direction(way) * 0.26f;
            Vector2 to = Maths.Direction(way) * 0.38f;
            move.Put(Stroke(0, 0.05f, Swirl, (from.X, from.Y), (to.X, to.Y)))
                .Put(Solids.Cone(0.11f, 0.14f, Swirl, sides: 14), new(to.X, to.Y, 0), new(0, 0, way - 90));
        }
        return new Mesh().Put(move, new(0, 0.5f, 0));
    }

    /// <summary>A bakery box in the chef's colours with his tall hat on the lid and a star on its front.</summary>
    private static Mesh ChefsBox()
    {
        var box = new Mesh()
            .Put(Solids.RoundedBox(new(0.8f, 0.46f, 0.6f), 0.05f, Cream), new(0, 0.23f, 0))
            .Put(Solids.RoundedBox(new(0.86f, 0.14f, 0.66f), 0.04f, Berry), new(0, 0.48f, 0))
            .Put(Star(0.13f, 0.06f, Gold), new(0, 0.24f, -0.31f))
            .Put(Solids.Cylinder(0.17f, 0.2f, White), new(0, 0.54f, 0))
            .Put(Solids.Ball(0.15f, White), new(-0.11f, 0.8f, 0))
            .Put(Solids.Ball(0.15f, White), new(0.11f, 0.8f, 0))
            .Put(Solids.Ball(0.17f, White), new(0, 0.88f, 0));
        return new Mesh().Put(box, angles: new(10, -20, 0));
    }

    /// <summary>A canvas pack with a flap, a pocket and a carrying loop, ready for the road.</summary>
    private static Mesh Backpack()
    {
        var pack = new Mesh()
            .Put(Solids.RoundedBox(new(0.62f, 0.76f, 0.38f), 0.14f, Canvas), new(0, 0.4f, 0))
            .Put(Solids.RoundedBox(new(0.64f, 0.28f, 0.42f), 0.1f, Canvas.Lightened(0.15f)), new(0, 0.7f, -0.01f))
            .Put(Solids.RoundedBox(new(0.42f, 0.28f, 0.12f), 0.06f, Canvas.Lightened(0.1f)), new(0, 0.26f, -0.2f))
            .Put(Solids.Torus(0.1f, 0.03f, Strap), new(0, 0.86f, 0.02f), new(-90, 90, 0));
        foreach (float x in new[] { -0.15f, 0.15f })
            pack.Put(Solids.RoundedBox(new(0.07f, 0.3f, 0.03f), 0.015f, Strap), new(x, 0.6f, -0.22f))
                .Put(Solids.RoundedBox(new(0.09f, 0.07f, 0.03f), 0.015f, Gold), new(x, 0.48f, -0.24f));
        return new Mesh().Put(pack, angles: new(0, -20, 0));
    }

    /// <summary>A brass compass on its loop, its needle turned off north: the way out on an adventure.</summary>
    private static Mesh Compass()
    {
        var compass = new Mesh()
            .Put(Disc(0.42f, 0.14f, Gold, back: 0.07f))
            .Put(Disc(0.35f, 0.03f, White, back: -0.07f))
            .Put(Solids.Torus(0.4f, 0.04f, DeepGold), new(0, 0, -0.07f), Upright)
            .Put(Solids.Torus(0.08f, 0.03f, DeepGold), new(0, 0.48f, 0), Upright);
        foreach (float way in new[] { 0f, 90, 180, 270 })
        {
            Vector2 at = Maths.Direction(way) * 0.28f;
            compass.Put(Solids.Ball(0.03f, Cocoa), new(at.X, at.Y, -0.1f));
        }
        var needle = new Mesh()
            .Put(Piece(Cherry, 0.05f, (0.07f, 0), (0, 0.27f), (-0.07f, 0)))
            .Put(Piece(Sky, 0.05f, (-0.07f, 0), (0, -0.27f), (0.07f, 0)));
        compass.Put(needle, new(0, 0, -0.12f), new(0, 0, -35)).Put(Solids.Ball(0.04f, Gold), new(0, 0, -0.15f));
        return new Mesh().Put(compass, new(0, 0.46f, 0));
    }

    /// <summary>A baking sheet of buns just out of the oven, still steaming: something new to try.</summary>
    private static Mesh FreshBatch()
    {
        var batch = new Mesh().Put(Solids.RoundedBox(new(0.98f, 0.06f, 0.56f), 0.03f, Steel), new(0, 0.08f, 0));
        foreach (float x in new[] { -0.3f, 0, 0.3f })
        {
            batch
                .Put(Solids.Blob(new(0.16f, 0.14f, 0.16f), Bun), new(x, 0.22f, 0))
                .Put(Solids.Blob(new(0.1f, 0.05f, 0.1f), Cream), new(x, 0.34f, -0.02f));
            (float X, float Y)[] curl =
            [
                .. Enumerable.Range(0, 7).Select(i => (x + 0.05f * MathF.Sin(i * 1.2f), 0.48f + i * 0.065f)),
            ];
            batch.Put(Stroke(0, 0.03f, White, curl));
        }
        return new Mesh().Put(batch, angles: new(28, 0, 0));
    }
}
