/*
 * Builds the solid props of a level as meshes in code and wraps them in pictures for icons and
 * tutorial pages. The static fields run the builders once, when the class is first used, and share
 * the results; LevelItems and LevelTutorials look them up from there. Each builder stacks simple
 * shapes in one mesh, with y up and the front toward negative z. Gems are cut facet by facet
 * instead, and the ice is recoloured vertex by vertex after it is built. PropArt draws a finished
 * mesh as a flat picture.
 */
using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Modes.Levels.Props;

/// <summary>The solid things of a level's board, modelled y-up.</summary>
internal static class LevelProps
{
    /// <summary>
    /// LevelItems defines one collectable item per entry under the name given here, and the gem
    /// tutorial shows the first entry, so the order decides which stone it pictures.
    /// </summary>
    public static readonly (string Name, Mesh Mesh)[] Gems =
    [
        ("ruby", Cut(0xff1f5a, sides: 8)),
        ("sapphire", Cut(0x1f8cff, sides: 6)),
        ("emerald", Cut(0x14d060, sides: 5)),
    ];

    /// <summary>A serving dish under a cover, with a face toward the player.</summary>
    public static readonly Mesh Troy = BuildTroy();

    /// <summary>
    /// Static fields are initialised from top to bottom, so each picture must stay below the mesh
    /// it takes; above it, it would hold null.
    /// </summary>
    public static readonly Art TroyPicture = new PropArt(Troy, Tilt: 20, Middle: 0.33f, Span: 1.02f);

    /// <summary>Clear enough to tell the slices inside it.</summary>
    public static readonly Mesh IceBlock = BuildIce();

    /// <summary>Keeps the warm table from muddying the ice above it.</summary>
    public static readonly Mesh IceFloor = new Mesh().Put(
        Shapes.RoundedBox(new(1, 0.24f, 1), 0.1f, Material.Satin(0xb4ecff)),
        scale: new(0.99f, 0.1f, 0.99f)
    );

    /// <summary>A wooden crate with a golden padlock on its front, which faces the player.</summary>
    public static readonly Mesh Crate = BuildCrate();

    public static readonly Art CratePicture = new PropArt(Crate, Tilt: 20, Middle: 0.3f, Span: 1);

    /// <summary>A turquoise gift box tied with coral ribbon and topped by a starfish, which a summer level hides a plate in.</summary>
    public static readonly Mesh SummerBox = BuildSummerBox();

    public static readonly Art SummerBoxPicture = new PropArt(SummerBox, Tilt: 20, Middle: 0.3f, Span: 0.9f);

    /// <summary>
    /// A stone reaches from -0.24 to 0.12 around its own origin, so its middle lies below zero,
    /// while the other props stand on the ground.
    /// </summary>
    public static Art PictureOf(Mesh gem) => new PropArt(gem, Tilt: 18, Middle: -0.045f, Span: 0.5f);

    /// <summary>Flat facets, alternately light and deep, so that the stone glitters as it turns.</summary>
    private static Mesh Cut(uint colour, int sides)
    {
        (float Radius, float Height, float Turn)[] rings =
        [
            (0, -0.24f, 0.5f),
            (0.23f, 0, 0),
            (0.14f, 0.12f, 0.5f),
            (0, 0.12f, 0),
        ];
        (float Even, float Odd)[] lightness = [(0, 0.25f), (0.5f, 0.08f), (0.62f, 0.62f)];
        // Four rings bound three bands: the lower cone, the sloping crown and the flat top. The
        // first and last rings have no radius, so they are single points.
        var gem = new Mesh();
        for (int ring = 0; ring < lightness.Length; ring++)
        for (int side = 0; side < sides; side++)
        {
            // Turn shifts a ring by a fraction of a side, so the corners of one ring sit between
            // those of the next.
            Vector3 Corner(int at, int point) =>
                (Shapes.Around(point + rings[at].Turn, sides) * rings[at].Radius).Lift(rings[at].Height);
            (float even, float odd) = ring == 0 && side % 2 == 1 ? (0.25f, 0f) : lightness[ring];
            // The two triangles fill the patch between neighbouring corners. At the bottom point
            // the first has no area, and at the top the second, so eight sides give 8 + 16 + 8 =
            // 32 facets.
            Facet(even, Corner(ring, side), Corner(ring + 1, side), Corner(ring, side + 1));
            Facet(odd, Corner(ring, side + 1), Corner(ring + 1, side), Corner(ring + 1, side + 1));
        }
        return gem;

        void Facet(float light, Vector3 a, Vector3 b, Vector3 c)
        {
            // The normal follows from the order of the corners; swapping two of them would turn
            // the facet over.
            Vector3 facing = Vector3.Cross(b - a, c - a);
            if (facing == Vector3.Zero)
                return;
            Material stone = Material.Glossy(colour).Lightened(light);
            // The indices come first because the vertex count is then still the place of the
            // facet's first corner. No corner is shared between facets, which keeps every facet
            // flat and its shade its own.
            gem.Indices.AddRange(Enumerable.Range(gem.Vertices.Count, 3));
            gem.Vertices.AddRange(((Vector3[])[a, b, c]).Select(corner => stone.At(corner, Vector3.Normalize(facing))));
        }
    }

    private static Mesh BuildTroy()
    {
        const float radius = 0.38f;
        Material gold = Material.Glossy(0xffc62e);
        Material cover = Material.Glossy(0xa67cf5);
        Material ink = Material.Glossy(0x3a1840);
        Vector3 centre = new(0, 0.1f, 0);
        // Finds a point on the cover from degrees sideways, 0 being the front, and degrees up, 90
        // being the top. The stretch of 1.15 must match the dome's, or the face would sink in or
        // float.
        Vector3 OnCover(float across, float up) =>
            centre
            + (Maths.Direction(across - 90) * Maths.Direction(up).X).Lift(Maths.Direction(up).Y * 1.15f) * radius;

        // Nine points, 11.25 degrees apart, trace a quarter outline from rim to top for the lathe
        // to spin.
        Vector2[] dome =
        [
            .. Enumerable.Range(0, 9).Select(i => Maths.Direction(90f * i / 8) * new Vector2(radius, radius * 1.15f)),
        ];
        // The mouth runs through five points from -13 to 13 degrees. Its middle lies at 17 degrees
        // up and its ends at 23.4, which makes the smile.
        Mesh troy = new Mesh()
            .Put(Shapes.Cylinder(0.47f, 0.06f, gold, sides: 28))
            .Put(Shapes.Torus(radius, 0.04f, Material.Glossy(0xfff6ea), sides: 28), centre)
            .Put(Shapes.Lathe(dome, cover, sides: 28), centre)
            .Put(Shapes.Ball(0.085f, gold), OnCover(0, 90) + new Vector3(0, 0.06f, 0))
            .Put(
                Shapes.Tube([.. Enumerable.Range(-2, 5).Select(i => OnCover(i * 6.5f, 17 + i * i * 1.6f))], 0.016f, ink)
            );
        // The side mirrors eye, pupil and cheek; the pupil shifts inward, up and forward so that
        // it shows in front of the white.
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 eye = OnCover(side * 25, 37);
            troy.Put(Shapes.Ball(0.078f, Material.Satin(0xffffff)), eye)
                .Put(Shapes.Ball(0.046f, ink), eye + new Vector3(-side * 0.008f, 0.03f, -0.04f))
                .Put(Shapes.Blob(new(0.055f, 0.035f, 0.04f), Material.Matte(0xff8fb6)), OnCover(side * 42, 19) * 0.97f);
        }
        return troy;
    }

    private static Mesh BuildCrate()
    {
        Material wood = Material.Satin(0xd9964f);
        Material plank = Material.Satin(0xb8733a);
        Material gold = Material.Glossy(0xffc62e);
        // Half the height of 0.62 lifts the box so that it stands on y = 0.
        var crate = new Mesh().Put(Shapes.RoundedBox(new(0.84f, 0.62f, 0.84f), 0.08f, wood), new(0, 0.31f, 0));
        foreach (float height in (float[])[0.1f, 0.52f])
            crate.Put(Shapes.RoundedBox(new(0.88f, 0.1f, 0.88f), 0.04f, plank), new(0, height, 0));
        // The lock is layered toward the player: shackle at -0.44, body at -0.45, keyhole at -0.5.
        // Less depth would bury the keyhole in the body.
        return crate
            .Put(Shapes.Torus(0.09f, 0.028f, gold, sides: 16), new(0, 0.5f, -0.44f), new(90, 0, 0))
            .Put(Shapes.RoundedBox(new(0.26f, 0.22f, 0.08f), 0.04f, gold), new(0, 0.38f, -0.45f))
            .Put(Shapes.Ball(0.035f, Material.Glossy(0x6a3a10)), new(0, 0.39f, -0.5f));
    }

    private static Mesh BuildSummerBox()
    {
        Material ribbon = Material.Glossy(0xff7a6b);
        // The ribbons are slightly longer than the lid is wide, 0.88 against 0.86, and end just
        // above it, at 0.58 against 0.57, so they show on every side.
        return new Mesh()
            .Put(Shapes.RoundedBox(new(0.78f, 0.5f, 0.78f), 0.09f, Material.Satin(0x3fd0c9)), at: new(0, 0.25f, 0))
            .Put(Shapes.RoundedBox(new(0.86f, 0.14f, 0.86f), 0.06f, Material.Satin(0x7be6dc)), at: new(0, 0.5f, 0))
            .Put(Shapes.RoundedBox(new(0.16f, 0.58f, 0.88f), 0.05f, ribbon), at: new(0, 0.29f, 0))
            .Put(Shapes.RoundedBox(new(0.88f, 0.58f, 0.16f), 0.05f, ribbon), at: new(0, 0.29f, 0))
            .Put(Shapes.Star(0.2f, 0.09f, Material.Glossy(0xffb648)), at: new(0, 0.61f, 0), angles: new(0, 18, 0));
    }

    private static Mesh BuildIce()
    {
        Mesh block = new Mesh { IsTranslucent = true }.Put(
            Shapes.RoundedBox(new(1, 0.5f, 1), 0.1f, Material.Glossy(0x7fd8ff)),
            at: new(0, 0.24f, 0)
        );
        for (int i = 0; i < block.Vertices.Count; i++)
        {
            // Frost gathers on the rounded edges, where the surface faces no axis.
            Vector3 facing = Vector3.Abs(block.Vertices[i].Normal);
            // A flat face has a largest part of 1 and gets no frost. At 0.9 it is half frosted,
            // and from 0.8 down, as on an edge at 45 degrees, fully.
            float frost = Maths.Clamp01((1 - Math.Max(facing.X, Math.Max(facing.Y, facing.Z))) * 5);
            // Top and bottom are clearer than the sides, so that the view from above reaches the
            // slices.
            Color colour = Color.Lerp(
                Color.Rgb(0x6fd4ff, facing.Y > 0.9f ? 0.3f : 0.5f),
                Color.Rgb(0xf0fcff, 0.92f),
                frost
            );
            block.Vertices[i] = block.Vertices[i] with { Color = colour };
        }
        return block;
    }

    /// <summary>
    /// Middle is the height that the picture centres on, and Span sets how much of the model it
    /// takes in.
    /// </summary>
    private sealed record PropArt(Mesh Mesh, float Tilt, float Middle, float Span) : Art
    {
        public override void Paint(SKCanvas canvas, Vector2 size) =>
            MeshPainter.Paint(canvas, size, Mesh, Tilt, new Vector3(0, Middle, 0), Span, outlined: true);
    }
}
