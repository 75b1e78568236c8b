/*
 * Builds a mesh for each avatar name, on demand, through the functions in All. An animal is a row
 * of data in Critters: Head turns it into a ball of fur, adds ears from EarsOf, a standard face
 * unless the ear kind rules that out, and last the row's own extras. Features are placed by
 * OnHead, which projects an x and y onto the front of the head; y is up and the viewer is toward
 * -z. Cook stands apart from this path and places its parts by hand.
 */
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The players' faces: round, glossy-eyed animals made like the frame's faces, and the cook for no one yet.</summary>
public static class AvatarModels
{
    /// <summary>
    /// OnHead takes the root of the squared radius less x² + y², so a feature's offset must stay
    /// within 0.4 of the centre or its depth becomes NaN. OnHead(0, 0) gives (0, 0.48, -0.4),
    /// exactly on the surface, as the default lift cancels the 0.01.
    /// </summary>
    private const float HeadRadius = 0.4f;
    private const float HeadHeight = 0.48f;
    private static readonly Material Eye = Material.Glossy(0x2a1a2a);
    private static readonly Material Nose = Material.Glossy(0x3a2030);
    private static readonly Material Blush = Material.Satin(0xff9cb4);
    private static readonly Material Beak = Material.Glossy(0xffa020);

    /// <summary>
    /// The kind picks the shape and place of the ears in EarsOf, and in Head it also decides
    /// whether the standard face is drawn.
    /// </summary>
    private enum Ears
    {
        Round,
        Pointy,
        Long,
        Floppy,
        Tufts,
        Wide,
        Side,
        None,
    }

    /// <summary>What sets one animal apart; the extras are its own features, put on the finished head.</summary>
    private sealed record Critter(uint Fur, uint Muzzle, Ears Ears, uint Inner, Func<Mesh>? Extras = null)
    {
        /// <summary>
        /// Ears match the fur unless a row sets this in its initializer, as the dog and the panda
        /// do. It is copied from Fur at construction, so a `with` that changes Fur would keep the
        /// old ear colour.
        /// </summary>
        public uint EarFur { get; init; } = Fur;
    }

    /// <summary>
    /// Several extras repeat a colour of their row as a literal: the frog's eye bumps its fur, the
    /// panda's patches its ears, the owl's discs and the pig's snout their muzzle. Change both
    /// places together, or the parts no longer match.
    /// </summary>
    private static readonly Dictionary<string, Critter> Critters = new()
    {
        ["cat-face"] = new(0xffb43a, 0xfff1dc, Ears.Pointy, 0xff9cb4, Whiskers),
        ["dog-face"] = new(0xf0d0a0, 0xfffaf4, Ears.Floppy, 0xa86a3a) { EarFur = 0xa86a3a },
        ["fox"] = new(0xff7a2a, 0xfffaf4, Ears.Pointy, 0x5a2a2a),
        ["panda"] = new(0xfffaf4, 0xfffaf4, Ears.Round, 0x3a3040, PandaPatches) { EarFur = 0x3a3040 },
        ["rabbit-face"] = new(0xd8d0e0, 0xfffaf4, Ears.Long, 0xff9cb4),
        ["bear"] = new(0xa86a3a, 0xe8c090, Ears.Round, 0xe8c090),
        ["koala"] = new(0xa8a8b8, 0xd8d8e0, Ears.Wide, 0xfffaf4, KoalaNose),
        ["lion"] = new(0xffc04a, 0xfff1dc, Ears.Round, 0xe89a3a, Mane),
        ["frog"] = new(0x6ad04a, 0x9ae870, Ears.None, 0, FrogEyes),
        ["monkey-face"] = new(0xa86a3a, 0xf0c8a0, Ears.Side, 0xf0c8a0, MonkeyFace),
        ["penguin"] = new(0x3a3a58, 0xfffaf4, Ears.None, 0, PenguinFace),
        ["unicorn"] = new(0xfffaf4, 0xffe4f0, Ears.Pointy, 0xff9cb4, Horn),
        ["owl"] = new(0xb07848, 0xf0d8b0, Ears.Tufts, 0xb07848, OwlFace),
        ["pig-face"] = new(0xffb0c4, 0xff8cac, Ears.Pointy, 0xff8cac, Snout),
        ["tiger-face"] = new(0xff9a2a, 0xfffaf4, Ears.Round, 0xfffaf4, Stripes),
    };

    /// <summary>
    /// Must stay below Critters, since static fields are initialized in textual order and this one
    /// reads it at once. Meshes are built only when a function is called, and anew on each call. A
    /// critter named "cook" would make the last ToDictionary throw on the duplicate key.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = Critters
        .ToDictionary(entry => entry.Key, entry => (Func<Mesh>)(() => Head(entry.Value)))
        .Append(new("cook", Cook))
        .ToDictionary();

    /// <summary>A point on the front of the head, measured from its centre.</summary>
    private static Vector3 OnHead(float x, float y, float lift = 0.01f) =>
        new(x, HeadHeight + y, -MathF.Sqrt(HeadRadius * HeadRadius - x * x - y * y) + 0.01f - lift);

    /// <summary>
    /// Everything put here is already in the model's own coordinates, with the head's centre at y =
    /// 0.48, so ears and extras are added without an offset.
    /// </summary>
    private static Mesh Head(Critter critter)
    {
        Material fur = Material.Satin(critter.Fur);
        // Frog, penguin and owl land here: they get no muzzle, nose, eyes or blush, so their
        // extras must supply the whole face. A new animal with None or Tufts needs the same.
        bool hasOwnFace = critter.Ears == Ears.None || critter.Ears == Ears.Tufts;
        var head = new Mesh().Put(Solids.Ball(HeadRadius, fur, sides: 24), new(0, HeadHeight, 0)).Put(EarsOf(critter));
        if (!hasOwnFace)
            head.Put(Solids.Blob(new(0.17f, 0.12f, 0.1f), Material.Satin(critter.Muzzle)), OnHead(0, -0.14f, 0.02f))
                .Put(Solids.Blob(new(0.06f, 0.045f, 0.04f), Nose), OnHead(0, -0.08f, 0.08f))
                .Put(Eyes(0.14f, 0.06f))
                .Put(Solids.Ball(0.05f, Blush), OnHead(-0.24f, -0.1f))
                .Put(Solids.Ball(0.05f, Blush), OnHead(0.24f, -0.1f));
        if (critter.Extras is { } extras)
            head.Put(extras());
        return head;
    }

    /// <summary>
    /// Both glints are shifted by +0.015 in x rather than mirrored, so that the light seems to come
    /// from one side. Their extra lift of 0.03 brings them to the front of the eyeballs, which
    /// would otherwise hide them.
    /// </summary>
    private static Mesh Eyes(float apart, float up, float lift = 0.01f) =>
        new Mesh()
            .Put(Solids.Blob(new(0.05f, 0.065f, 0.04f), Eye), OnHead(-apart, up, lift))
            .Put(Solids.Blob(new(0.05f, 0.065f, 0.04f), Eye), OnHead(apart, up, lift))
            .Put(Solids.Ball(0.016f, White), OnHead(-apart + 0.015f, up + 0.025f, lift + 0.03f))
            .Put(Solids.Ball(0.016f, White), OnHead(apart + 0.015f, up + 0.025f, lift + 0.03f));

    /// <summary>
    /// Each ear is modelled round its own origin, which is the point it leans about: a floppy ear
    /// hangs 0.18 below it and a long one rises 0.2 above it. Inner parts are smaller and moved
    /// toward -z, to show in front of the fur. None yields empty meshes, so its Inner colour has no
    /// effect.
    /// </summary>
    private static Mesh EarsOf(Critter critter)
    {
        Material fur = Material.Satin(critter.EarFur);
        Material inner = Material.Satin(critter.Inner);
        var ears = new Mesh();
        foreach (int side in new[] { -1, 1 })
        {
            Mesh ear = critter.Ears switch
            {
                Ears.Round => new Mesh()
                    .Put(Solids.Blob(new(0.13f, 0.13f, 0.07f), fur))
                    .Put(Solids.Blob(new(0.08f, 0.08f, 0.03f), inner), new(0, 0, -0.05f)),
                Ears.Wide => new Mesh()
                    .Put(Solids.Blob(new(0.2f, 0.19f, 0.08f), fur))
                    .Put(Solids.Blob(new(0.13f, 0.12f, 0.03f), inner), new(0, 0, -0.06f)),
                Ears.Side => new Mesh()
                    .Put(Solids.Blob(new(0.13f, 0.14f, 0.06f), fur))
                    .Put(Solids.Blob(new(0.08f, 0.09f, 0.03f), inner), new(0, 0, -0.045f)),
                Ears.Pointy => new Mesh()
                    .Put(Solids.Cone(0.13f, 0.26f, fur, sides: 12), scale: new(1, 1, 0.5f))
                    .Put(Solids.Cone(0.075f, 0.17f, inner, sides: 12), new(0, 0.02f, -0.05f), scale: new(1, 1, 0.4f)),
                Ears.Long => new Mesh()
                    .Put(Solids.Blob(new(0.085f, 0.26f, 0.06f), fur), new(0, 0.2f, 0))
                    .Put(Solids.Blob(new(0.045f, 0.19f, 0.03f), inner), new(0, 0.2f, -0.045f)),
                Ears.Floppy => new Mesh().Put(Solids.Blob(new(0.11f, 0.24f, 0.08f), fur), new(0, -0.18f, 0)),
                Ears.Tufts => new Mesh().Put(Solids.Cone(0.09f, 0.2f, fur, sides: 10), scale: new(1, 1, 0.5f)),
                _ => new Mesh(),
            };
            (Vector3 at, float lean) = critter.Ears switch
            {
                Ears.Floppy => (new Vector3(0.34f, 0.72f, -0.04f), 24f),
                Ears.Long => (new Vector3(0.14f, 0.76f, 0.02f), -8f),
                Ears.Wide => (new Vector3(0.36f, 0.72f, 0.04f), 0f),
                Ears.Side => (new Vector3(0.42f, 0.5f, 0.04f), 0f),
                Ears.Tufts => (new Vector3(0.22f, 0.78f, 0), -26f),
                _ => (new Vector3(0.27f, 0.74f, 0.02f), -24f),
            };
            // The side flips both x and the lean. A round ear goes to x = 0.27 leaning -24 degrees
            // on one side and to x = -0.27 leaning 24 on the other. The ear's own mesh is not
            // mirrored, so its shape has to be symmetric in x.
            ears.Put(ear, at * new Vector3(side, 1, 1), new(0, 0, lean * side));
        }
        return ears;
    }

    /// <summary>The koala's big dark nose, over the muzzle.</summary>
    private static Mesh KoalaNose() =>
        new Mesh().Put(Solids.Blob(new(0.09f, 0.12f, 0.05f), Nose), OnHead(0, -0.1f, 0.07f));

    /// <summary>A pale heart of a face round the eyes and the mouth.</summary>
    private static Mesh MonkeyFace() =>
        new Mesh()
            .Put(Solids.Blob(new(0.13f, 0.12f, 0.03f), Material.Satin(0xf0c8a0)), OnHead(-0.12f, 0.06f, -0.01f))
            .Put(Solids.Blob(new(0.13f, 0.12f, 0.03f), Material.Satin(0xf0c8a0)), OnHead(0.12f, 0.06f, -0.01f));

    /// <summary>
    /// These points are model coordinates, not offsets from the centre as in OnHead: y = 0.32 is
    /// 0.16 below the middle of the head. The strokes keep one depth, so the whiskers stand off the
    /// cheeks as the head curves away.
    /// </summary>
    private static Mesh Whiskers() =>
        new Mesh()
            .Put(Stroke(-0.4f, 0.01f, Plum, (-0.2f, 0.32f), (-0.36f, 0.34f)))
            .Put(Stroke(-0.4f, 0.01f, Plum, (-0.2f, 0.28f), (-0.36f, 0.24f)))
            .Put(Stroke(-0.4f, 0.01f, Plum, (0.2f, 0.32f), (0.36f, 0.34f)))
            .Put(Stroke(-0.4f, 0.01f, Plum, (0.2f, 0.28f), (0.36f, 0.24f)));

    /// <summary>
    /// The patches bulge as far out as the eyes that Head has already put there, so a second pair
    /// is set 0.03 further forward to be seen.
    /// </summary>
    private static Mesh PandaPatches() =>
        new Mesh()
            .Put(Solids.Blob(new(0.09f, 0.11f, 0.04f), Material.Satin(0x3a3040)), OnHead(-0.14f, 0.05f), new(0, 0, -30))
            .Put(Solids.Blob(new(0.09f, 0.11f, 0.04f), Material.Satin(0x3a3040)), OnHead(0.14f, 0.05f), new(0, 0, 30))
            .Put(Eyes(0.14f, 0.06f, lift: 0.04f));

    /// <summary>
    /// The balls are 0.14 in radius but only about 0.19 apart, so they merge into an unbroken ruff.
    /// Set at z = 0.12, behind the head's centre, they frame the face without covering it.
    /// </summary>
    private static Mesh Mane()
    {
        var mane = new Mesh();
        for (int i = 0; i < 14; i++)
        {
            Vector2 at = Solids.Around(i, 14) * 0.42f;
            mane.Put(Solids.Ball(0.14f, Material.Satin(0xd86a2a)), new(at.X, HeadHeight + at.Y, 0.12f));
        }
        return mane;
    }

    /// <summary>
    /// Each eye is three balls nested toward the viewer, their fronts at z = -0.25, -0.285 and
    /// -0.32, so every one pokes out of the last. Keep that order when resizing them.
    /// </summary>
    private static Mesh FrogEyes()
    {
        var face = new Mesh();
        foreach (int side in new[] { -1, 1 })
            face.Put(Solids.Ball(0.13f, Material.Satin(0x6ad04a)), new(0.18f * side, 0.82f, -0.12f))
                .Put(Solids.Ball(0.085f, White), new(0.18f * side, 0.84f, -0.2f))
                .Put(Solids.Ball(0.05f, Eye), new(0.18f * side, 0.84f, -0.27f));
        return face.Put(Stroke(-0.36f, 0.025f, Material.Satin(0xc83a5a), (-0.2f, 0.38f), (0, 0.32f), (0.2f, 0.38f)))
            .Put(Solids.Ball(0.05f, Blush), OnHead(-0.26f, -0.06f))
            .Put(Solids.Ball(0.05f, Blush), OnHead(0.26f, -0.06f));
    }

    /// <summary>
    /// The white patch is sunk until only 0.01 of its middle stands out of the head; eyes, beak and
    /// blush have larger lifts to clear it. The beak is turned -90 degrees to point at the viewer.
    /// </summary>
    private static Mesh PenguinFace() =>
        new Mesh()
            .Put(Solids.Blob(new(0.28f, 0.24f, 0.04f), White), OnHead(0, -0.08f, -0.02f))
            .Put(Eyes(0.12f, 0.02f, lift: 0.06f))
            .Put(Solids.Cone(0.07f, 0.14f, Beak, sides: 10), OnHead(0, -0.1f, 0.04f), new(-90, 0, 0))
            .Put(Solids.Ball(0.05f, Blush), OnHead(-0.22f, -0.12f, 0.04f))
            .Put(Solids.Ball(0.05f, Blush), OnHead(0.22f, -0.12f, 0.04f));

    /// <summary>
    /// The glints are again shifted the same way on both eyes, to x = -0.12 and 0.16. Unlike the
    /// penguin's, this beak is turned to point down.
    /// </summary>
    private static Mesh OwlFace() =>
        new Mesh()
            .Put(Solids.Blob(new(0.14f, 0.14f, 0.05f), Material.Satin(0xf0d8b0)), OnHead(-0.14f, 0.04f))
            .Put(Solids.Blob(new(0.14f, 0.14f, 0.05f), Material.Satin(0xf0d8b0)), OnHead(0.14f, 0.04f))
            .Put(Solids.Ball(0.07f, Eye), OnHead(-0.14f, 0.04f, 0.04f))
            .Put(Solids.Ball(0.07f, Eye), OnHead(0.14f, 0.04f, 0.04f))
            .Put(Solids.Ball(0.02f, White), OnHead(-0.12f, 0.07f, 0.1f))
            .Put(Solids.Ball(0.02f, White), OnHead(0.16f, 0.07f, 0.1f))
            .Put(Solids.Cone(0.06f, 0.14f, Beak, sides: 10), OnHead(0, -0.1f, 0.02f), new(180, 0, 0));

    /// <summary>
    /// The horn's base is sunk inside the head, so no gap shows when it leans forward by 16
    /// degrees. The two coloured locks hang on the -x side only.
    /// </summary>
    private static Mesh Horn() =>
        new Mesh()
            .Put(Solids.Cone(0.08f, 0.34f, Gold, sides: 12), new(0, 0.8f, -0.12f), new(-16, 0, 0))
            .Put(
                Solids.Blob(new(0.12f, 0.22f, 0.1f), Material.Glossy(0xf07cc0)),
                new(-0.3f, 0.62f, 0.1f),
                new(0, 0, 20)
            )
            .Put(Solids.Blob(new(0.1f, 0.18f, 0.1f), Material.Glossy(0x9a7cf0)), new(-0.36f, 0.42f, 0.08f));

    private static Mesh Snout() =>
        new Mesh()
            .Put(Solids.Blob(new(0.15f, 0.11f, 0.06f), Material.Satin(0xff8cac)), OnHead(0, -0.12f, 0.03f))
            .Put(Solids.Ball(0.03f, Material.Satin(0xc85a7a)), OnHead(-0.05f, -0.12f, 0.08f))
            .Put(Solids.Ball(0.03f, Material.Satin(0xc85a7a)), OnHead(0.05f, -0.12f, 0.08f));

    /// <summary>
    /// A tube runs straight between its points while the head curves, so its middle sinks. For the
    /// upper cheek stripes that is about 0.011, roughly the 0.01 they are raised, and the 0.025
    /// radius keeps them visible. Much longer stripes need more points.
    /// </summary>
    private static Mesh Stripes()
    {
        Material ink = Material.Satin(0x4a2a2a);
        return new Mesh()
            .Put(
                Solids.Tube(
                    [OnHead(-0.06f, 0.34f, 0.02f), OnHead(0, 0.24f, 0.02f), OnHead(0.06f, 0.34f, 0.02f)],
                    0.025f,
                    ink
                )
            )
            .Put(Solids.Tube([OnHead(-0.36f, 0.1f, 0.02f), OnHead(-0.26f, 0.06f, 0.02f)], 0.025f, ink))
            .Put(Solids.Tube([OnHead(0.36f, 0.1f, 0.02f), OnHead(0.26f, 0.06f, 0.02f)], 0.025f, ink))
            .Put(Solids.Tube([OnHead(-0.34f, -0.04f, 0.02f), OnHead(-0.24f, -0.04f, 0.02f)], 0.025f, ink))
            .Put(Solids.Tube([OnHead(0.34f, -0.04f, 0.02f), OnHead(0.24f, -0.04f, 0.02f)], 0.025f, ink));
    }

    /// <summary>A smiling baker in a tall white hat.</summary>
    private static Mesh Cook()
    {
        // This head has radius 0.34 and centre y = 0.4, so OnHead does not fit it. The eyes'
        // hand-set position is about 0.34 from that centre, right on the skin; resizing the head
        // means moving the features too.
        Material skin = Material.Satin(0xffd0a8);
        Material hat = Material.Satin(0xfffaf4);
        return new Mesh()
            .Put(Solids.Ball(0.34f, skin, sides: 24), new(0, 0.4f, 0))
            .Put(Solids.Cylinder(0.3f, 0.14f, hat), new(0, 0.62f, 0))
            .Put(Solids.Ball(0.18f, hat), new(-0.16f, 0.86f, 0))
            .Put(Solids.Ball(0.2f, hat), new(0.1f, 0.9f, 0))
            .Put(Solids.Ball(0.16f, hat), new(0, 0.98f, 0.06f))
            .Put(Solids.Ball(0.04f, Eye), new(-0.11f, 0.44f, -0.32f))
            .Put(Solids.Ball(0.04f, Eye), new(0.11f, 0.44f, -0.32f))
            .Put(Stroke(-0.32f, 0.022f, Plum, (-0.1f, 0.3f), (0, 0.26f), (0.1f, 0.3f)))
            .Put(Solids.Ball(0.05f, Blush), new(-0.2f, 0.34f, -0.27f))
            .Put(Solids.Ball(0.05f, Blush), new(0.2f, 0.34f, -0.27f));
    }
}
