/*
 * Gathers the model tables into one lookup from picture name to mesh builder, and builds the
 * frame's own pictures. Creating the table runs no builder; a caller finds a name and calls its
 * function to get the mesh. Names must be unique across the joined tables, since ToDictionary
 * throws on a repeat and the class then fails to initialise. The builders chain Put, which adds a
 * part to the mesh and returns that mesh. The viewer looks from the -z side, so details on a front
 * have a smaller z than the body behind them.
 */
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// The pictures of the frame that we model ourselves, from the same shapes and lights as the cakes, so that the bottom
/// bar, the pages and the popups speak in one style with the board. Each faces the viewer, standing on y = 0.
/// </summary>
public static class IconModels
{
    /// <summary>By the names that the screens and the content ask for.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new[]
    {
        Frame(),
        MoneyModels.All,
        AdModels.All,
        HeartModels.All,
        BoosterModels.All,
        ThingModels.All,
        SweetModels.All,
        AvatarModels.All,
        PrizeModels.All,
        MeaningModels.All,
        PartyModels.All,
        GardenModels.All,
        SightModels.All,
    }
        .SelectMany(models => models)
        .ToDictionary();

    /// <summary>
    /// A method rather than a field, so that All's initialiser can call it without depending on the
    /// order in which static fields are set.
    /// </summary>
    private static IReadOnlyDictionary<string, Func<Mesh>> Frame() =>
        new Dictionary<string, Func<Mesh>>
        {
            ["house"] = House,
            ["trophy"] = Trophy,
            ["bullseye"] = Target,
            ["spiral-calendar"] = Calendar,
            ["shopping-bags"] = Bag,
            ["crying-face"] = FaceModels.Crying,
            ["beaming-face-with-smiling-eyes"] = FaceModels.Beaming,
            ["smiling-face-with-heart-eyes"] = FaceModels.Loving,
            ["speaker-high-volume"] = Speaker,
            ["vibration-mode"] = Phone,
            ["battery"] = Battery,
            ["artist-palette"] = Palette,
        };

    /// <summary>
    /// The four-sided cone is turned 45 degrees to set its eaves along the walls; its radius of
    /// 0.74 then reaches about 0.52 from the middle, past walls at 0.4 and 0.35. The door and
    /// windows are centred at z = -0.36, just beyond the front wall at -0.35, so that they stand
    /// out from it.
    /// </summary>
    private static Mesh House() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.8f, 0.6f, 0.7f), 0.06f, Cream), new(0, 0.3f, 0))
            .Put(Solids.RoundedBox(new(0.13f, 0.3f, 0.13f), 0.03f, Cocoa), new(0.24f, 0.82f, 0.1f))
            .Put(Solids.Cone(0.74f, 0.48f, Berry, sides: 4), new(0, 0.58f, 0), new(0, 45, 0))
            .Put(Solids.RoundedBox(new(0.22f, 0.36f, 0.06f), 0.05f, Cocoa), new(0, 0.18f, -0.36f))
            .Put(Solids.RoundedBox(new(0.17f, 0.16f, 0.05f), 0.03f, Sky), new(0.25f, 0.36f, -0.36f))
            .Put(Solids.RoundedBox(new(0.17f, 0.16f, 0.05f), 0.03f, Sky), new(-0.25f, 0.36f, -0.36f));

    /// <summary>
    /// Parts overlap to leave no gaps: the stem starts at 0.18 inside the base, which ends at 0.2,
    /// and runs to 0.52, past the cup's lowest point at 0.48. The cup's profile gives radius and
    /// height, and starts and ends at radius 0 to close it. The inner side of each handle ring is
    /// hidden in the cup.
    /// </summary>
    private static Mesh Trophy() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.56f, 0.2f, 0.36f), 0.05f, Cocoa), new(0, 0.1f, 0))
            .Put(Solids.Cylinder(0.07f, 0.34f, Gold), new(0, 0.18f, 0))
            .Put(
                Solids.Lathe(
                    [
                        new(0, 0.48f),
                        new(0.14f, 0.5f),
                        new(0.32f, 0.62f),
                        new(0.42f, 0.84f),
                        new(0.46f, 1.06f),
                        new(0, 1.06f),
                    ],
                    Gold
                )
            )
            .Put(Solids.Torus(0.15f, 0.045f, Gold), new(0.44f, 0.84f, 0), Upright)
            .Put(Solids.Torus(0.15f, 0.045f, Gold), new(-0.44f, 0.84f, 0), Upright)
            .Put(StandingStar(0.13f, White), new(0, 0.82f, -0.4f));

    /// <summary>
    /// An upright cylinder grows from its z toward the viewer, so the fronts lie at -0.05, -0.08,
    /// -0.11 and -0.14, and each smaller disc shows ahead of the larger one. The arrow's shaft
    /// begins at z = -0.1, inside the innermost disc, and so looks stuck in it.
    /// </summary>
    private static Mesh Target() =>
        new Mesh()
            .Put(Solids.Cylinder(0.5f, 0.1f, Berry), new(0, 0.5f, 0.05f), Upright)
            .Put(Solids.Cylinder(0.37f, 0.1f, White), new(0, 0.5f, 0.02f), Upright)
            .Put(Solids.Cylinder(0.24f, 0.1f, Berry), new(0, 0.5f, -0.01f), Upright)
            .Put(Solids.Cylinder(0.11f, 0.1f, White), new(0, 0.5f, -0.04f), Upright)
            .Put(Solids.Tube([new(0.02f, 0.52f, -0.1f), new(0.5f, 0.96f, -0.5f)], 0.035f, Cocoa))
            .Put(Solids.Cone(0.09f, 0.18f, Sky, sides: 3), new(0.44f, 0.9f, -0.45f), new(-40, 0, -45));

    /// <summary>
    /// The red header is deeper than the page, 0.16 against 0.12, so it stands proud of it. The
    /// rings are centred near its top edge at 0.91, half above it and half sunk in.
    /// </summary>
    private static Mesh Calendar() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.9f, 0.84f, 0.12f), 0.07f, White), new(0, 0.42f, 0))
            .Put(Solids.RoundedBox(new(0.92f, 0.26f, 0.16f), 0.07f, Berry), new(0, 0.78f, 0))
            .Put(Solids.Torus(0.07f, 0.03f, Cocoa), new(0.24f, 0.92f, 0), new(0, 90, 90))
            .Put(Solids.Torus(0.07f, 0.03f, Cocoa), new(-0.24f, 0.92f, 0), new(0, 90, 90))
            .Put(Days());

    /// <summary>Two rows of three days on the page, one of them ringed as today.</summary>
    private static Mesh Days()
    {
        var days = new Mesh();
        for (int i = 0; i < 6; i++)
        {
            // Day 4 falls in column 4 % 3 = 1 and row 4 / 3 = 1, the middle of the lower row at
            // (0, 0.24); only its colour marks it.
            Material day = i == 4 ? Berry : Material.Satin(0xe6c8b8);
            days.Put(
                Solids.RoundedBox(new(0.18f, 0.14f, 0.04f), 0.03f, day),
                new(-0.24f + i % 3 * 0.24f, 0.46f - i / 3 * 0.22f, -0.07f)
            );
        }
        return days;
    }

    /// <summary>A star that faces the viewer with a point up.</summary>
    private static Mesh StandingStar(float radius, Material material) =>
        new Mesh().Put(new Mesh().Put(Solids.Star(radius, 0.05f, material), angles: new(0, -90, 0)), angles: Upright);

    /// <summary>
    /// The handle is a whole ring centred just above the bag's top at 0.76, so that its lower part
    /// is hidden and an arch remains. The white band is 0.02 wider and deeper than the bag, which
    /// keeps their faces from coinciding.
    /// </summary>
    private static Mesh Bag() =>
        new Mesh()
            .Put(Solids.Torus(0.19f, 0.045f, Material.Satin(0xa82860)), new(0, 0.8f, 0), Upright)
            .Put(Solids.RoundedBox(new(0.8f, 0.76f, 0.36f), 0.07f, Material.Glossy(0xff8cb8)), new(0, 0.38f, 0))
            .Put(Solids.RoundedBox(new(0.82f, 0.12f, 0.38f), 0.05f, White), new(0, 0.6f, 0))
            .Put(StandingStar(0.14f, Gold), new(0, 0.32f, -0.2f));

    /// <summary>
    /// Turned 90 degrees about z, the cone points left: its tip lies at x = 0.3 - 0.46 = -0.16,
    /// right at the box's side, and its wide mouth opens toward the sound waves.
    /// </summary>
    private static Mesh Speaker() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.28f, 0.36f, 0.3f), 0.05f, Sky), new(-0.3f, 0.5f, 0))
            .Put(Solids.Cone(0.42f, 0.46f, Sky, sides: 16), new(0.3f, 0.5f, 0), new(0, 0, 90))
            .Put(
                Solids.Tube(
                    [new(0.36f, 0.78f, -0.1f), new(0.48f, 0.5f, -0.14f), new(0.36f, 0.22f, -0.1f)],
                    0.04f,
                    Cocoa
                )
            )
            .Put(
                Solids.Tube(
                    [new(0.46f, 0.92f, -0.1f), new(0.64f, 0.5f, -0.16f), new(0.46f, 0.08f, -0.1f)],
                    0.04f,
                    Cocoa
                )
            );

    /// <summary>
    /// The screen reaches z = -0.07, 0.02 ahead of the body's front. The curved lines on either
    /// side mirror each other and stand for the shaking.
    /// </summary>
    private static Mesh Phone() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.5f, 0.9f, 0.1f), 0.08f, Material.Glossy(0xff8a1e)), new(0, 0.5f, 0))
            .Put(Solids.RoundedBox(new(0.4f, 0.66f, 0.04f), 0.04f, Material.Glossy(0x5a2a4a)), new(0, 0.54f, -0.05f))
            .Put(Solids.Tube([new(-0.36f, 0.7f, 0), new(-0.42f, 0.5f, 0), new(-0.36f, 0.3f, 0)], 0.035f, Cocoa))
            .Put(Solids.Tube([new(0.36f, 0.7f, 0), new(0.42f, 0.5f, 0), new(0.36f, 0.3f, 0)], 0.035f, Cocoa));

    /// <summary>
    /// The dark band is a sleeve 0.005 wider than the body, so it covers the lowest 0.2 without
    /// sharing its surface.
    /// </summary>
    private static Mesh Battery() =>
        new Mesh()
            .Put(Solids.Cylinder(0.26f, 0.74f, Material.Glossy(0x48b828)), new(0, 0.1f, 0))
            .Put(Solids.Cylinder(0.265f, 0.2f, Material.Glossy(0x2a1244)), new(0, 0.1f, 0))
            .Put(Solids.Cylinder(0.1f, 0.1f, Material.Glossy(0xd8d0e0)), new(0, 0.84f, 0))
            .Put(Solids.Star(0.11f, 0.05f, Material.Glossy(0xffe14a)), new(0, 0.5f, -0.26f), Upright);

    private static Mesh Palette()
    {
        // The circle's points are squeezed into an oval 1 wide and 0.8 high, drawn flat and then
        // stood up by Upright.
        Vector2[] outline = [.. Enumerable.Range(0, 24).Select(i => Solids.Around(i, 24) * new Vector2(0.5f, 0.4f))];
        var palette = new Mesh().Put(
            Solids.Cushion(outline, 0.08f, Material.Satin(0xe8b070)),
            new(0, 0.5f, 0),
            Upright
        );
        // Each paint takes the middle of one sixth of a ring, so four fill neighbouring places and
        // two stay bare; a seventh would land on the first. At 0.28 from the middle with a radius
        // of 0.08, they reach 0.36, within the oval's shorter half of 0.4.
        uint[] paints = [0xee4248, 0x4488f0, 0x48b828, 0xffbe24];
        foreach ((int i, uint paint) in paints.Index())
            palette.Put(Solids.Ball(0.08f, Material.Glossy(paint)), OnPalette(Solids.Around(i + 0.5f, 6) * 0.28f));
        return palette;
    }

    /// <summary>
    /// Works in the stood-up palette's coordinates: 0.5 matches the height at which it is put, and
    /// z = -0.09 lies just ahead of its 0.08 thickness.
    /// </summary>
    private static Vector3 OnPalette(Vector2 point) => new(point.X, 0.5f + point.Y, -0.09f);
}
