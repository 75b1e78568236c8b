/*
 * Builds the prize and message models out of simple solids, each looked up by its key in All and
 * made anew on every call. Put appends to the mesh it is called on, so a builder can go on adding
 * to one mesh in a loop. Where a model leans, its parts are first assembled upright and then put
 * into a fresh mesh, which turns them as one. The front is toward -z, so details on a face have a
 * smaller z than the face itself. Medal and Podium draw their numbers from the same Figures.
 */
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// The podium and medals of the rankings and the best scores, and the other pictures of celebrations and messages.
/// </summary>
public static class PrizeModels
{
    private static readonly Material Silver = Material.Glossy(0xd8dce8);
    private static readonly Material Bronze = Material.Glossy(0xe08a4a);
    private static readonly Material BlueRibbon = Material.Satin(0x4a8ce8);
    private static readonly Material RedRibbon = Material.Satin(0xee4a5a);
    private static readonly Material Toolbox = Material.Glossy(0xe83a4a);
    private static readonly Material Envelope = Material.Satin(0xfffaf4);
    private static readonly Material Skin = Material.Satin(0xffc89a);

    /// <summary>
    /// The entries are functions and not finished meshes, which also matters for order: static
    /// fields are set from top to bottom, so Figures, declared further down, is still null while
    /// this table is being filled.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["1st-place-medal"] = () => Medal(Gold, BlueRibbon, 1),
        ["2nd-place-medal"] = () => Medal(Silver, BlueRibbon, 2),
        ["3rd-place-medal"] = () => Medal(Bronze, BlueRibbon, 3),
        ["sports-medal"] = () => Medal(Gold, RedRibbon, 0),
        ["podium"] = Podium,
        ["party-popper"] = PartyPopper,
        ["toolbox"] = ToolboxModel,
        ["paintbrush"] = Paintbrush,
        ["love-letter"] = LoveLetter,
        ["satellite-antenna"] = Dish,
        ["waving-hand"] = WavingHand,
    };

    /// <summary>The figures of the first three places, as strokes across a medal's face.</summary>
    private static readonly (float X, float Y)[][] Figures =
    [
        [(-0.05f, 0.09f), (0.02f, 0.15f), (0.02f, -0.15f)],
        [
            (-0.08f, 0.08f),
            (-0.03f, 0.14f),
            (0.05f, 0.14f),
            (0.08f, 0.06f),
            (0.03f, -0.02f),
            (-0.08f, -0.14f),
            (0.09f, -0.14f),
        ],
        [
            (-0.08f, 0.12f),
            (0.05f, 0.14f),
            (0.08f, 0.06f),
            (0, 0.01f),
            (0.08f, -0.05f),
            (0.06f, -0.13f),
            (-0.08f, -0.14f),
        ],
    ];

    /// <summary>A medal on a folded ribbon, with its place on its face, or a star for a best score.</summary>
    private static Mesh Medal(Material metal, Material ribbon, int place)
    {
        // Height of the disc's centre. With a radius of 0.32 the disc ends at y = 0.04, just above
        // the ground.
        const float face = 0.36f;
        var medal = new Mesh()
            .Put(Solids.RoundedBox(new(0.2f, 0.5f, 0.04f), 0.02f, ribbon), new(-0.12f, 0.8f, 0.06f), new(0, 0, -24))
            .Put(
                Solids.RoundedBox(new(0.2f, 0.5f, 0.04f), 0.02f, ribbon.Lightened(0.2f)),
                new(0.12f, 0.8f, 0.04f),
                new(0, 0, 24)
            )
            .Put(Disc(0.32f, 0.1f, metal, back: 0.05f), new(0, face, 0))
            .Put(Solids.Torus(0.26f, 0.03f, metal.Lightened(0.3f)), new(0, face, -0.06f), Upright);
        Material emboss = metal.Lightened(0.45f);
        // Place 0 has no figure and must return here, because the line below reads Figures at
        // place - 1. Beyond 0, only 1 to 3 are valid.
        if (place == 0)
            return medal.Put(Star(0.16f, 0.06f, emboss), new(0, face, -0.08f));
        (float X, float Y)[] figure = [.. Figures[place - 1].Select(point => (point.X, point.Y + face))];
        // The figure is darker than the metal, to stand out from it. Its points are centred on the
        // origin, so they were raised by the face's height: (-0.05, 0.09) became (-0.05, 0.45).
        return medal.Put(Stroke(-0.08f, 0.035f, metal.Shaded(0.62f), figure));
    }

    /// <summary>The steps of the first three places, in their metals, each with its figure on its front: the rankings.</summary>
    private static Mesh Podium()
    {
        const float depth = 0.3f;
        // Shrinks the medal figures for the steps: the tallest, 0.3 high, becomes 0.225 and fits
        // on the lowest step, which is 0.34 high.
        const float FigureScale = 0.75f;
        // Slightly less than the 0.33 between the steps' centres, which leaves a gap of 0.01
        // between neighbours.
        const float width = 0.32f;
        (float X, float Height, Material Metal, int Place)[] steps =
        [
            (-0.33f, 0.46f, Silver, 2),
            (0, 0.66f, Gold, 1),
            (0.33f, 0.34f, Bronze, 3),
        ];
        var podium = new Mesh();
        foreach ((float x, float height, Material metal, int place) in steps)
        {
            // A rounded box is centred on its origin, so raising it by half its height stands
            // every step on y = 0.
            podium.Put(Solids.RoundedBox(new(width, height, depth), 0.04f, metal), new(x, height / 2, 0));
            // Measured down from the top, so that the figures sit equally far below their edges.
            // On the lowest step, 0.34 high, this is exactly half way up.
            float middle = height - 0.17f;
            (float X, float Y)[] figure =
            [
                .. Figures[place - 1].Select(point => (point.X * FigureScale + x, point.Y * FigureScale + middle)),
            ];
            // The front face is at z = -0.15, and the stroke runs 0.01 before it so that it is not
            // buried in the step.
            podium.Put(Stroke(-depth / 2 - 0.01f, 0.035f, metal.Shaded(0.62f), figure));
        }
        // Turned as a whole about the origin, so the steps stay aligned, and raised to keep the
        // tilted base above y = 0.
        return new Mesh().Put(podium, new(0, 0.12f, 0), new(12, 0, 0));
    }

    private static Mesh PartyPopper()
    {
        var popper = new Mesh()
            .Put(Solids.Cone(0.2f, 0.62f, Gold, sides: 16), new(-0.24f, 0.1f, 0), new(0, 0, -38))
            .Put(Solids.Tube([new(-0.14f, 0.24f, -0.12f), new(-0.02f, 0.36f, -0.12f)], 0.04f, Berry))
            .Put(Stroke(-0.1f, 0.03f, Berry, (0.08f, 0.56f), (0.2f, 0.8f), (0.1f, 0.96f)))
            .Put(Stroke(-0.1f, 0.03f, Sky, (0.16f, 0.48f), (0.38f, 0.6f), (0.46f, 0.86f)));
        (float X, float Y, uint Color)[] confetti =
        [
            (0.3f, 0.98f, 0x48b828),
            (0.44f, 0.36f, 0xffbe24),
            (0.02f, 0.86f, 0x9a4ff0),
            (0.34f, 0.72f, 0xf0528e),
            (0.5f, 0.56f, 0x48b828),
        ];
        // The angle comes from x, which scatters the flakes yet gives the same picture each time:
        // x = 0.3 turns by 60 degrees, x = 0.5 by 100.
        foreach ((float x, float y, uint color) in confetti)
            popper.Put(
                Solids.RoundedBox(new(0.08f, 0.05f, 0.03f), 0.01f, Material.Glossy(color)),
                new(x, y, -0.1f),
                new(0, 0, x * 200)
            );
        return popper;
    }

    /// <summary>
    /// The handle is a whole ring centred at 0.56, just above the box's top at 0.55, so its lower
    /// half is hidden inside. Its scale acts before the turn, while the ring lies flat, so 0.8
    /// along z makes the standing arch lower.
    /// </summary>
    private static Mesh ToolboxModel() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.92f, 0.5f, 0.44f), 0.07f, Toolbox), new(0, 0.3f, 0))
            .Put(Solids.RoundedBox(new(0.94f, 0.06f, 0.46f), 0.02f, Toolbox.Lightened(0.25f)), new(0, 0.44f, 0))
            .Put(Solids.Torus(0.18f, 0.04f, Cocoa), new(0, 0.56f, 0), Upright, new(1, 1, 0.8f))
            .Put(Solids.RoundedBox(new(0.12f, 0.1f, 0.04f), 0.02f, Gold), new(-0.26f, 0.42f, -0.23f))
            .Put(Solids.RoundedBox(new(0.12f, 0.1f, 0.04f), 0.02f, Gold), new(0.26f, 0.42f, -0.23f));

    private static Mesh Paintbrush()
    {
        // Built upright from -0.6 to 0.5, roughly centred on the origin, so that the final turn
        // swings it about its middle.
        var brush = new Mesh()
            .Put(Solids.Cylinder(0.07f, 0.6f, Material.Glossy(0x4a8ce8)), new(0, -0.1f, 0))
            .Put(Solids.Cylinder(0.09f, 0.16f, Material.Glossy(0xc8d0e0)), new(0, -0.24f, 0))
            .Put(Solids.Blob(new(0.1f, 0.2f, 0.1f), Material.Satin(0xe8b070)), new(0, -0.36f, 0))
            .Put(Solids.Blob(new(0.08f, 0.1f, 0.08f), Berry), new(0, -0.5f, 0));
        return new Mesh().Put(brush, new(0, 0.52f, 0), new(0, 0, -40));
    }

    /// <summary>
    /// The layers are told apart by z: envelope, flap, then heart. The heart's centre is close to
    /// the flap's tip at y = 0.44, like a seal.
    /// </summary>
    private static Mesh LoveLetter() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.94f, 0.62f, 0.08f), 0.05f, Envelope), new(0, 0.5f, 0))
            .Put(Piece(Material.Satin(0xf0e0e8), 0.04f, (-0.44f, 0.78f), (0, 0.44f), (0.44f, 0.78f)), new(0, 0, -0.05f))
            .Put(Heart(0.16f, 0.1f, Cherry), new(0, 0.46f, -0.1f));

    /// <summary>A dish on a stand, its bowl turned up to the sky and its rim rolled.</summary>
    private static Mesh Dish()
    {
        Material metal = Material.Glossy(0xe8ecf4);
        // The profile runs out along the underside to the rim and back along the inside, giving
        // the bowl a thickness. A single sheet would vanish from one side, since MeshPainter skips
        // triangles that face away. The mast and its ball belong to this mesh so that they tilt
        // with the bowl.
        var bowl = new Mesh()
            .Put(
                Solids.Lathe(
                    [
                        new(0, 0),
                        new(0.22f, 0.03f),
                        new(0.4f, 0.12f),
                        new(0.47f, 0.22f),
                        new(0.4f, 0.18f),
                        new(0, 0.08f),
                    ],
                    metal,
                    28
                )
            )
            .Put(Solids.Torus(0.44f, 0.03f, Material.Satin(0x8a94b0), 28), new(0, 0.21f, 0))
            .Put(Solids.Cylinder(0.02f, 0.36f, Cocoa, 8), new(0, 0.08f, 0))
            .Put(Solids.Ball(0.06f, Berry), new(0, 0.46f, 0));
        return new Mesh()
            .Put(Solids.Cone(0.26f, 0.34f, Material.Satin(0x8a94b0)), new(0.08f, 0, 0.1f))
            .Put(bowl, new(0, 0.42f, 0), new(-38, 0, 28));
    }

    private static Mesh WavingHand()
    {
        var hand = new Mesh().Put(Solids.RoundedBox(new(0.42f, 0.42f, 0.2f), 0.12f, Skin), new(0, 0.32f, 0));
        // The fingers start inside the palm, whose top is at 0.53, and fan out: roots are 0.1
        // apart, tips 0.12. The middle two reach 0.06 higher.
        for (int i = 0; i < 4; i++)
            hand.Put(
                Solids.Tube(
                    [
                        new(-0.15f + i * 0.1f, 0.48f, -0.01f),
                        new(-0.19f + i * 0.12f, 0.72f + (i is 1 or 2 ? 0.06f : 0), -0.01f),
                    ],
                    0.055f,
                    Skin,
                    sides: 12
                )
            );
        hand.Put(Solids.Tube([new(-0.18f, 0.28f, -0.04f), new(-0.34f, 0.46f, -0.06f)], 0.06f, Skin, sides: 12));
        // The motion strokes are added after the hand has been turned, so their points are final
        // positions and do not follow its lean.
        return new Mesh()
            .Put(hand, new(0.02f, 0.06f, 0), new(0, 0, -18))
            .Put(Stroke(-0.05f, 0.02f, Cocoa, (0.34f, 0.78f), (0.44f, 0.68f)))
            .Put(Stroke(-0.05f, 0.02f, Cocoa, (0.4f, 0.92f), (0.52f, 0.8f)));
    }
}
