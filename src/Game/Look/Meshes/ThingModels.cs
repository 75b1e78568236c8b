/*
 * Builds the meshes for pictures of tools, gifts, plants and signs from lathed profiles, boxes,
 * tubes and flat outlines. A caller takes a builder by name from All and runs it, while Clover and
 * Bolt can also be called directly. Parts that repeat have helpers: Drop shapes flames and petals,
 * Gift both presents, and Lock the padlock before it is enlarged. Most builders work in a plain
 * upright pose first and tilt the result in a last Put, so that details keep their places on the
 * body. The front is toward negative z, and details meant to be seen are moved that way.
 */
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The things that the screens show beside their words: stars, tools, time, fire, ice and gifts.</summary>
public static class ThingModels
{
    private static readonly Material Ice = Material.Glossy(0x7fd8ff);
    /// <summary>
    /// A colour and not a material, because it is blended into single vertices of the ice.
    /// </summary>
    private static readonly Color Frost = Color.Rgb(0xf0fcff);
    private static readonly Material Flame = Material.Glossy(0xff6a1e);
    /// <summary>
    /// Serves the sparkles, the heart of the fire and the box of the little gift.
    /// </summary>
    private static readonly Material Yolk = Material.Glossy(0xffd83a);
    private static readonly Material Glass = Material.Glossy(0xd8f0ff);
    private static readonly Material Sand = Material.Satin(0xf5b94a);
    private static readonly Material Steel = Material.Glossy(0xc8d0e0);
    private static readonly Material Graphite = Material.Satin(0x4a3a4a);
    private static readonly Material Ribbon = Material.Glossy(0xffd24a);
    /// <summary>
    /// The red of the single present, and also the ribbon of the little gift in the pair.
    /// </summary>
    private static readonly Material Wrapping = Material.Glossy(0xee4a78);
    private static readonly Material Cardboard = Material.Satin(0xd89a5a);
    /// <summary>
    /// Used for the gem stone and for every second jewel of the crown.
    /// </summary>
    private static readonly Material Gem = Material.Glossy(0x4fc3ff);
    private static readonly Material Mint = Material.Glossy(0x34c4b8);
    private static readonly Material Chili = Material.Glossy(0xe8262c);

    /// <summary>
    /// Entries with arguments are wrapped in lambdas, the others name their method; either way the
    /// mesh is modelled only when the entry is invoked.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["star"] = () => new Mesh().Put(Star(0.56f, 0.28f, Gold), new(0, 0.54f, 0)),
        ["sparkles"] = Sparkles,
        ["gear"] = Gear,
        ["fire"] = Fire,
        ["pencil"] = Pencil,
        ["ice"] = IceCube,
        ["hourglass-not-done"] = Hourglass,
        ["wrapped-gift"] = () => Gift(Wrapping, Ribbon),
        ["gifts"] = Gifts,
        ["goal-flag"] = GoalFlag,
        ["chili-pepper"] = ChiliPepper,
        ["gem-stone"] = GemStone,
        ["package"] = Package,
        ["crown"] = Crown,
        ["locked"] = Padlock,
        ["four-leaf-clover"] = Clover,
        ["alarm-clock"] = AlarmClock,
        ["tulip"] = Tulip,
    };

    /// <summary>A red clock with two golden bells and its hands near the hour: the bonus window that runs out.</summary>
    private static Mesh AlarmClock()
    {
        // Height of the dial's centre. Face, hands, hub and bells are placed from it, but the legs
        // have their own height and must be moved by hand if it changes.
        const float middle = 0.5f;
        // One bell and one leg serve both sides, placed with opposite x and opposite angle.
        Mesh bell = Solids.Lathe([new(0, 0), new(0.15f, 0.01f), new(0.13f, 0.1f), new(0, 0.16f)], Gold);
        Mesh leg = Solids.Cylinder(0.045f, 0.16f, Cocoa, sides: 10);
        // Depth decides what is seen: the face lies in front of the case, and the hands and hub at
        // -0.15 in front of its back at -0.12. The hands are 0.22 and about 0.16 long, so they can
        // be told apart.
        return new Mesh()
            .Put(Disc(0.4f, 0.22f, Cherry, back: 0.11f), new(0, middle, 0))
            .Put(Disc(0.32f, 0.04f, White, back: -0.12f), new(0, middle, 0))
            .Put(bell, new(-0.27f, middle + 0.32f, 0), new(0, 0, 34))
            .Put(bell, new(0.27f, middle + 0.32f, 0), new(0, 0, -34))
            .Put(Solids.Ball(0.05f, Gold), new(0, middle + 0.43f, 0))
            .Put(leg, new(-0.22f, 0.02f, 0), new(0, 0, -28))
            .Put(leg, new(0.22f, 0.02f, 0), new(0, 0, 28))
            .Put(Stroke(-0.15f, 0.03f, Cocoa, (0, middle), (0, middle + 0.22f)))
            .Put(Stroke(-0.15f, 0.03f, Cocoa, (0, middle), (0.15f, middle - 0.06f)))
            .Put(Solids.Ball(0.045f, Cocoa), new(0, middle, -0.15f));
    }

    /// <summary>A pink tulip on a stem between two leaves, as the gardens of the areas grow them.</summary>
    private static Mesh Tulip()
    {
        Material petal = Berry;
        // Modelled with its foot at the origin, so that the petals lean about their base. The
        // paler petal is moved toward the viewer to stand out from the others.
        Mesh bloom = new Mesh()
            .Put(Solids.Lathe([new(0, 0), new(0.16f, 0.04f), new(0.22f, 0.18f), new(0.2f, 0.32f), new(0, 0.3f)], petal))
            .Put(Drop(0.1f, 0.42f, petal), new(-0.12f, 0.02f, 0), new(0, 0, 16))
            .Put(Drop(0.1f, 0.42f, petal), new(0.12f, 0.02f, 0), new(0, 0, -16))
            .Put(Drop(0.11f, 0.46f, petal.Lightened(0.12f)), new(0, 0.02f, -0.08f));
        Mesh leaf = Plump(Outlines.Leaf(0.3f, 24), 0.06f, Leaf);
        // The bloom's foot at 0.58 lies a little below the stem's end at 0.62, which hides the
        // join. The leaves sit at different heights to avoid a stiff symmetry.
        return new Mesh()
            .Put(Solids.Tube([new(0, 0, 0), new(0.02f, 0.3f, 0), new(0, 0.62f, 0)], 0.04f, Leaf))
            .Put(leaf, new(-0.16f, 0.22f, -0.02f), new(0, 0, 40))
            .Put(leaf, new(0.16f, 0.3f, -0.02f), new(0, 0, -40))
            .Put(bloom, new(0, 0.58f, 0));
    }

    /// <summary>Four heart leaves turned about their tips, on a curling stem.</summary>
    public static Mesh Clover()
    {
        var clover = new Mesh().Put(
            Solids.Tube([new(0, 0.02f, 0), new(0.08f, 0.22f, 0.02f), new(0.02f, 0.5f, 0)], 0.045f, Leaf)
        );
        // A brighter green for the hearts only; the stem keeps the shared Leaf material.
        Material leaf = Material.Glossy(0x3fbf4a);
        for (int k = 0; k < 4; k++)
        {
            // The hearts point at 45, 135, 225 and 315 degrees. An unturned heart points up, at 90
            // degrees, hence the turn by angle - 90: the first goes to about (0.13, 0.69) and is
            // turned by -45, which keeps its tip at the centre.
            float angle = 45 + 90 * k;
            Vector2 way = Maths.Direction(angle);
            clover.Put(
                Heart(0.21f, 0.1f, leaf),
                new(way.X * 0.19f, 0.56f + way.Y * 0.19f, -0.02f),
                new(0, 0, angle - 90)
            );
        }
        // A small knob in front of the point where the four tips meet, to cover the join.
        return clover.Put(Solids.Ball(0.06f, Material.Glossy(0x2f9a3a)), new(0, 0.56f, -0.07f));
    }

    /// <summary>A flash of lightning about the origin, its point below.</summary>
    public static Mesh Bolt(Material material) =>
        new Mesh()
            .Put(Piece(material, 0.14f, (0.08f, 0.5f), (-0.26f, -0.04f), (0.06f, 0.02f), (0.26f, 0.5f)))
            .Put(Piece(material, 0.14f, (-0.08f, 0.06f), (-0.12f, -0.5f), (0.24f, 0.06f)));

    /// <summary>
    /// The stars share one depth, so they are spaced to keep clear of one another.
    /// </summary>
    private static Mesh Sparkles() =>
        new Mesh()
            .Put(Plump(Outlines.Star(0.36f, 4), 0.14f, Yolk), new(-0.08f, 0.44f, 0))
            .Put(Plump(Outlines.Star(0.2f, 4), 0.1f, Yolk), new(0.3f, 0.86f, 0))
            .Put(Plump(Outlines.Star(0.14f, 4), 0.08f, Gold), new(0.36f, 0.2f, 0));

    private static Mesh Gear()
    {
        const int teeth = 8;
        const int pointsPerTooth = 6;
        // Goes once round the circle in 48 points. In each group of six, points 1 to 3 lie at
        // radius 0.5 and the rest at 0.38, so a tooth has sloping flanks. The range 1 to 3 belongs
        // to the count of six; change both together.
        Vector2[] outline =
        [
            .. Enumerable
                .Range(0, teeth * pointsPerTooth)
                .Select(i =>
                    Solids.Around(i, teeth * pointsPerTooth) * (i % pointsPerTooth is >= 1 and <= 3 ? 0.5f : 0.38f)
                ),
        ];
        // The hub's discs get smaller toward the viewer, so each leaves a ring of the one behind
        // it in sight.
        return new Mesh()
            .Put(Plump(outline, 0.18f, White), new(0, 0.52f, 0), new(0, 0, 11))
            .Put(Disc(0.2f, 0.06f, Sky, back: -0.07f), new(0, 0.52f, 0))
            .Put(Disc(0.09f, 0.04f, Material.Satin(0x3a5a90), back: -0.12f), new(0, 0.52f, 0));
    }

    /// <summary>
    /// A drop standing on the origin, closed at both ends and widest at 26 % of its height; with a
    /// height of 1.04 that is at 0.27. As the foot is at the origin, an angle given to Put leans it
    /// about its foot.
    /// </summary>
    private static Mesh Drop(float radius, float height, Material material) =>
        Solids.Lathe(
            [
                new(0, 0),
                new(radius * 0.7f, height * 0.04f),
                new(radius, height * 0.26f),
                new(radius * 0.8f, height * 0.55f),
                new(radius * 0.3f, height * 0.86f),
                new(0, height),
            ],
            material
        );

    /// <summary>Three tongues of flame, the middle one tallest, with a hot yellow heart.</summary>
    private static Mesh Fire() =>
        new Mesh()
            .Put(Drop(0.36f, 1.04f, Flame), new(0, 0.02f, 0), new(0, 0, 6))
            .Put(Drop(0.22f, 0.66f, Flame), new(-0.26f, 0.04f, 0.05f), new(0, 0, 26))
            .Put(Drop(0.22f, 0.7f, Flame), new(0.26f, 0.04f, 0.05f), new(0, 0, -24))
            .Put(Drop(0.22f, 0.6f, Yolk), new(0, 0.04f, -0.24f))
            .Put(Solids.Blob(new(0.44f, 0.12f, 0.3f), Flame.Lightened(0.15f)), new(0, 0.12f, 0));

    private static Mesh Pencil()
    {
        Material paint = Material.Glossy(0xffc42a);
        // Built along y, from -0.56 to 0.61, so that it turns about roughly its middle. The
        // rubber, the metal and the barrel overlap slightly where they meet. Barrel and wooden
        // cone both have six sides so that their edges run on, and the lead is just wide enough,
        // 0.045 against 0.044, to cover the wood's tip.
        var pencil = new Mesh()
            .Put(Solids.Cylinder(0.11f, 0.18f, Berry, sides: 16), new(0, -0.56f, 0))
            .Put(Solids.Cylinder(0.115f, 0.12f, Steel, sides: 16), new(0, -0.42f, 0))
            .Put(Solids.Cylinder(0.12f, 0.7f, paint, sides: 6), new(0, -0.32f, 0))
            .Put(Solids.Cone(0.12f, 0.22f, Wood, sides: 6), new(0, 0.38f, 0))
            .Put(Solids.Cone(0.045f, 0.09f, Graphite, sides: 12), new(0, 0.52f, 0));
        return new Mesh().Put(pencil, new(0, 0.52f, 0), new(0, 0, -42));
    }

    /// <summary>A block of the board's ice: clear blue faces, frosted white where its edges round off.</summary>
    private static Mesh IceCube()
    {
        Mesh block = Solids.RoundedBox(new(0.74f, 0.74f, 0.74f), 0.14f, Ice);
        // Must come before the block is turned: the test below relies on flat faces having normals
        // along the axes.
        for (int i = 0; i < block.Vertices.Count; i++)
        {
            Vector3 facing = Vector3.Abs(block.Vertices[i].Normal);
            // On a flat face the largest part of the unit normal is 1, which gives no frost.
            // Halfway round an edge it is 0.71, and (1 - 0.71) * 4 is clamped to 1, full white;
            // the white is complete from 0.75 downward.
            float frost = Maths.Clamp01((1 - Math.Max(facing.X, Math.Max(facing.Y, facing.Z))) * 4);
            block.Vertices[i] = block.Vertices[i] with { Color = Color.Lerp(Ice.Color, Frost, frost) };
        }
        // The two white bars are glints set in front of the block and do not share its turn.
        return new Mesh()
            .Put(block, new(0, 0.5f, 0), new(18, 32, 0))
            .Put(Solids.RoundedBox(new(0.06f, 0.3f, 0.02f), 0.01f, White), new(-0.16f, 0.6f, -0.44f), new(0, 0, 12))
            .Put(Solids.RoundedBox(new(0.05f, 0.14f, 0.02f), 0.01f, White), new(-0.04f, 0.66f, -0.46f), new(0, 0, 12));
    }

    private static Mesh Hourglass()
    {
        Mesh cap = Solids.Cylinder(0.36f, 0.09f, Cocoa);
        // Sand and glass are stacked as separate solids, not one inside the other, so the sand
        // needs no transparency to be seen. Changing a sand level means changing the profile of
        // the glass above it too. The posts run from 0.09 to 0.95, exactly between the caps.
        return new Mesh()
            .Put(cap)
            .Put(cap, new(0, 0.95f, 0))
            .Put(Solids.Lathe([new(0, 0.09f), new(0.27f, 0.1f), new(0.3f, 0.3f), new(0, 0.32f)], Sand))
            .Put(Solids.Lathe([new(0, 0.3f), new(0.3f, 0.3f), new(0.06f, 0.52f), new(0, 0.52f)], Glass))
            .Put(Solids.Lathe([new(0, 0.52f), new(0.06f, 0.52f), new(0.2f, 0.64f), new(0, 0.66f)], Sand))
            .Put(
                Solids.Lathe(
                    [new(0, 0.64f), new(0.2f, 0.64f), new(0.29f, 0.76f), new(0.27f, 0.94f), new(0, 0.95f)],
                    Glass
                )
            )
            .Put(Solids.Cylinder(0.03f, 0.86f, Cocoa, sides: 8), new(-0.31f, 0.09f, -0.08f))
            .Put(Solids.Cylinder(0.03f, 0.86f, Cocoa, sides: 8), new(0.31f, 0.09f, -0.08f));
    }

    /// <summary>
    /// The box stands on height 0, so a gift can be set on another. The ribbons are boxes slightly
    /// larger than what they wrap, 0.64 deep against 0.6 and 0.72 against 0.68, and so show as thin
    /// bands on the surface.
    /// </summary>
    private static Mesh Gift(Material wrapping, Material ribbon) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.78f, 0.56f, 0.6f), 0.06f, wrapping), new(0, 0.28f, 0))
            .Put(Solids.RoundedBox(new(0.86f, 0.16f, 0.68f), 0.05f, wrapping.Lightened(0.15f)), new(0, 0.6f, 0))
            .Put(Solids.RoundedBox(new(0.16f, 0.58f, 0.64f), 0.03f, ribbon), new(0, 0.29f, 0))
            .Put(Solids.RoundedBox(new(0.18f, 0.18f, 0.72f), 0.03f, ribbon), new(0, 0.6f, 0))
            .Put(Solids.Blob(new(0.18f, 0.1f, 0.08f), ribbon), new(-0.15f, 0.76f, -0.05f), new(0, 0, 22))
            .Put(Solids.Blob(new(0.18f, 0.1f, 0.08f), ribbon), new(0.15f, 0.76f, -0.05f), new(0, 0, -22))
            .Put(Solids.Ball(0.07f, ribbon), new(0, 0.72f, -0.08f));

    /// <summary>
    /// A day's gift waiting on the next: a mint box with a little golden one on its lid, apart from the single red
    /// present of the treasure beside it.
    /// </summary>
    private static Mesh Gifts() =>
        new Mesh()
            .Put(Gift(Mint, Berry), new(-0.1f, 0, 0), new(0, -14, 0), new(0.9f))
            .Put(Gift(Yolk, Wrapping), new(0.2f, 0.6f, -0.12f), new(0, 18, -10), new(0.52f));

    /// <summary>A pennant on a pole planted in a little hill: the mark of today's goal.</summary>
    private static Mesh GoalFlag()
    {
        // Cloth and star are joined first and then turned as one, which keeps the star on the
        // cloth.
        Mesh pennant = new Mesh()
            .Put(Piece(Berry, 0.09f, (0.05f, 0.46f), (0.74f, 0.62f), (0.76f, 0.72f), (0.05f, 1.0f)))
            .Put(Star(0.13f, 0.06f, White), new(0.32f, 0.72f, -0.06f), new(0, 0, -8));
        // The pole's foot at 0.08 is buried in the hill. Moving the pennant by -0.22 brings its
        // near edge to about -0.17, inside the pole, whose surface is at -0.14.
        return new Mesh()
            .Put(Solids.Blob(new(0.5f, 0.18f, 0.36f), Leaf), new(0.1f, 0.06f, 0))
            .Put(Solids.Cylinder(0.06f, 1.0f, White, sides: 12), new(-0.2f, 0.08f, 0))
            .Put(Solids.Ball(0.1f, Gold), new(-0.2f, 1.1f, 0))
            .Put(pennant, new(-0.22f, 0.02f, 0), new(0, -12, 0));
    }

    /// <summary>A glossy red pepper with a green cap and a curling stalk: the hot levels of the challenges.</summary>
    private static Mesh ChiliPepper()
    {
        // Upright, with the tip at the origin and the shoulder at 0.7.
        Mesh pod = Solids.Lathe(
            [
                new(0, 0),
                new(0.04f, 0.04f),
                new(0.1f, 0.22f),
                new(0.16f, 0.48f),
                new(0.19f, 0.7f),
                new(0.18f, 0.82f),
                new(0.1f, 0.88f),
                new(0, 0.89f),
            ],
            Chili,
            24
        );
        Mesh top = new Mesh()
            .Put(Solids.Blob(new(0.2f, 0.07f, 0.2f), Leaf), new(0, 0.86f, 0))
            .Put(Solids.Tube([new(0, 0.88f, 0), new(0.02f, 1.0f, 0), new(0.1f, 1.08f, 0)], 0.04f, Leaf));
        // Pod and cap were modelled in the same upright space, so both need the same place and
        // angle; changing one alone pulls the cap off.
        return new Mesh().Put(pod, new(0.08f, 0.06f, 0), new(0, 0, 34)).Put(top, new(0.08f, 0.06f, 0), new(0, 0, 34));
    }

    /// <summary>
    /// Only eight sides, to give flat facets. The point is at the profile's origin, so the stone is
    /// raised by 0.12.
    /// </summary>
    private static Mesh GemStone() =>
        new Mesh().Put(
            Solids.Lathe([new(0, 0), new(0.5f, 0.5f), new(0.3f, 0.74f), new(0, 0.75f)], Gem, sides: 8),
            new(0, 0.12f, 0),
            new(20, 22, 0)
        );

    /// <summary>
    /// The tape is a narrower box that stands 0.01 proud of the cardboard at front and back. Both
    /// boxes must keep the same angles, or the tape would sink into the sides.
    /// </summary>
    private static Mesh Package() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.86f, 0.72f, 0.74f), 0.05f, Cardboard), new(0, 0.42f, 0), new(12, 28, 0))
            .Put(
                Solids.RoundedBox(new(0.18f, 0.74f, 0.76f), 0.02f, Cardboard.Lightened(0.3f)),
                new(0, 0.43f, 0),
                new(12, 28, 0)
            );

    /// <summary>A golden band with five points leaning out, pearls on their tips and jewels round the front.</summary>
    private static Mesh Crown()
    {
        const int points = 5;
        const float pointHeight = 0.42f;
        // This profile touches the axis at neither end, which leaves the band an open ring.
        var crown = new Mesh()
            .Put(
                Solids.Lathe([new(0.38f, 0), new(0.42f, 0.03f), new(0.46f, 0.34f), new(0.42f, 0.36f)], Gold, sides: 28)
            )
            .Put(Solids.Torus(0.4f, 0.05f, DeepGold, sides: 28), new(0, 0.05f, 0))
            .Put(Solids.Torus(0.45f, 0.03f, DeepGold, sides: 28), new(0, 0.34f, 0));
        for (int i = 0; i < points; i++)
        {
            // Spreads the points 36 degrees apart over the front half: 18, 54, 90, 126 and 162.
            // Flipping the second coordinate turns 90 degrees toward the viewer. Halving as a
            // float would keep an even number of points centred too.
            float degrees = 90 + (i - (points - 1) / 2f) * 36;
            Vector2 way = Maths.Direction(degrees) * new Vector2(1, -1);
            Vector3 foot = (way * 0.42f).Lift(0.32f);
            // Gives -12, -6, 0, 6 and 12 degrees. The cone takes it negated as an angle and the
            // pearl takes its sine as a shift, so the two must change together. The pearl's height
            // skips the cosine, which matters by less than 0.01 here.
            float lean = 12 * (i - (points - 1) / 2f) / 2;
            crown
                .Put(Solids.Cone(0.12f, pointHeight, Gold, sides: 12), foot, new(0, 0, -lean))
                .Put(
                    Solids.Ball(0.055f, White),
                    foot + new Vector3(MathF.Sin(float.DegreesToRadians(lean)), 1, 0) * pointHeight
                );
            // Half a step of 36 degrees on, so a jewel sits between two points. The last point has
            // no neighbour beyond it and gets none, which makes four jewels.
            Vector2 jewel = Maths.Direction(degrees + 18) * new Vector2(1, -1) * 0.46f;
            if (i < points - 1)
                crown.Put(Solids.Ball(0.055f, i % 2 == 0 ? Cherry : Gem), jewel.Lift(0.19f));
        }
        return new Mesh().Put(crown, new(0, 0.2f, 0), new(-6, 0, 0), new(1.1f));
    }

    /// <summary>
    /// Enlarged from the origin, so the body's foot moves from 0.08 to 0.1 as well.
    /// </summary>
    private static Mesh Padlock() => new Mesh().Put(Lock(), scale: new(1.25f));

    /// <summary>
    /// The shackle is a full ring whose lower part is hidden in the body, which reaches up to 0.6.
    /// The keyhole's ball and slot are centred on the front face at -0.14, so half of each stands
    /// out.
    /// </summary>
    private static Mesh Lock() =>
        new Mesh()
            .Put(Solids.Torus(0.22f, 0.07f, Steel), new(0, 0.58f, 0), Upright)
            .Put(Solids.RoundedBox(new(0.66f, 0.52f, 0.28f), 0.1f, Gold), new(0, 0.34f, 0))
            .Put(Solids.Ball(0.07f, Plum), new(0, 0.38f, -0.14f))
            .Put(Solids.RoundedBox(new(0.05f, 0.14f, 0.04f), 0.02f, Plum), new(0, 0.28f, -0.14f));
}
