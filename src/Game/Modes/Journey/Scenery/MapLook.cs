/*
 * Describes each journey environment as data: ground and road colours, furniture builders, a
 * landmark name, a pin icon and short phrases. Of picks the entry for a type, and MapModels reads
 * it while it builds a map, choosing furniture by a hashed number and handing the landmark name to
 * Landmarks.Of. Furniture and icons are functions, so creating the table builds no meshes; the
 * work happens when a map calls them.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>
/// How one environment looks: its colours, the things that line its road, its landmark, what its pins hold up and
/// what the baker says on the way.
/// </summary>
public sealed record MapLook(
    JourneyEnvironmentType Type,
    Palette Palette,
    Func<Mesh>[] Furniture,
    string Landmark,
    Func<Mesh> PinIcon,
    string[] Balloons
)
{
    /// <summary>
    /// France's palette repeats this number as its Blossom colour, as other palettes do with
    /// Sunflower, Poppy, Sakura and Blush. The two are not linked, so a change here leaves the
    /// palette as it was.
    /// </summary>
    private static readonly Material Lavender = Material.Satin(0xb48ae0);
    /// <summary>
    /// Shared by the furniture of France, MeetChefs and PrestigiousKitchens, so a new shade shows
    /// in all three.
    /// </summary>
    private static readonly Material Leaves = Material.Satin(0x8cc063);
    private static readonly Material Olive = Material.Satin(0xaec76e);
    private static readonly Material Cypress = Material.Satin(0x5f9f62);
    private static readonly Material Sunflower = Material.Satin(0xffd23f);
    private static readonly Material Poppy = Material.Satin(0xf0604a);
    /// <summary>
    /// Colours the bamboo canes as well as the tall trees of the Japanese map.
    /// </summary>
    private static readonly Material Pine = Material.Satin(0x6aa56c);
    private static readonly Material Sakura = Material.Satin(0xffb7cf);
    private static readonly Material Maple = Material.Satin(0xff9a5c);
    private static readonly Material Slate = Material.Satin(0x9fa6e4);
    /// <summary>
    /// Serves both Italy's roofs and parasols and the plant pots of PrestigiousKitchens.
    /// </summary>
    private static readonly Material Terracotta = Material.Satin(0xdc7650);
    private static readonly Material Ochre = Material.Satin(0xf7c77e);
    private static readonly Material Mint = Material.Glossy(0x9fe0c8);
    private static readonly Material Blush = Material.Glossy(0xf7a6b8);
    private static readonly Material Plum = Material.Satin(0xc48bd6);
    private static readonly Material Warm = Material.Glossy(0xffe6a0);
    /// <summary>
    /// Props.Rocks lightens this by 0.15 for its smaller rock, so the mound shows two shades from
    /// one material.
    /// </summary>
    private static readonly Material Granite = Material.Satin(0xe6d6cc);

    /// <summary>
    /// Palette arguments go by position and are all plain numbers, so two swapped colours still
    /// compile; Palette gives their order. MapModels picks furniture by Kind % Furniture.Length:
    /// with six entries, kind 8 gives index 2, the house in France. Reordering or adding entries
    /// therefore changes what stands at existing spots, and an empty list would fail with a
    /// division by zero. A size given here multiplies the spot's own: a 0.9 tree at a 0.85 spot
    /// ends up at 0.765. Each phrase gets one balloon spot, from the third dot onward.
    /// </summary>
    public static readonly MapLook[] All =
    [
        new(
            JourneyEnvironmentType.France,
            new(0xbfe8d9, 0x9fd36f, 0x78bc5e, 0xd6ef9e, 0xf2c9a2, 0xfff1dc, 0xffbe24, 0x8cc063, 0xb48ae0),
            [
                () => Props.RoundTree(Leaves),
                () => Props.FlowerRow(Leaves, Lavender, 5),
                () => Props.House(Props.Cream, Slate),
                () => Props.Parasol(Props.Berry),
                () => Props.Bush(Leaves),
                () => Props.Lantern(Props.Cocoa, Warm),
            ],
            "tower",
            () => BadgeModels.Of("croissant"),
            ["Bonjour!", "Smell the croissants!", "Lavender everywhere!", "One more level!"]
        ),
        new(
            JourneyEnvironmentType.MeetChefs,
            new(0xffe3c4, 0xb7dc7a, 0x94c565, 0xeaf3b0, 0xf4c08e, 0xfff6e6, 0xf0528e, 0x9fd36f, 0xffd23f),
            [
                () => Props.Bowl(Mint),
                () => Props.Sack(),
                () => Props.RoundTree(Leaves, 0.9f),
                () => Props.FlowerRow(Leaves, Sunflower, 4),
                () => Props.Parasol(Props.Gold),
                () => Props.Bowl(Blush),
            ],
            "big-toque",
            () => BadgeModels.Of("whisk"),
            ["Hello, chefs!", "Whisk it well!", "So much flour!", "Taste this!"]
        ),
        new(
            JourneyEnvironmentType.Italy,
            new(0xffe6c7, 0xc9d97a, 0xa8c263, 0xf3e7a6, 0xe9a878, 0xfbe3c4, 0xe8503a, 0xaec76e, 0xf0604a),
            [
                () => Props.TallTree(Cypress),
                () => Props.House(Ochre, Terracotta),
                () => Props.RoundTree(Olive, 0.85f),
                () => Props.FlowerRow(Olive, Poppy, 5),
                () => Props.TallTree(Cypress, 0.8f),
                () => Props.Parasol(Terracotta),
            ],
            "leaning-tower",
            () => BadgeModels.Of("pizza"),
            ["Ciao!", "Pizza time!", "What a view!", "Gelato, please!"]
        ),
        new(
            JourneyEnvironmentType.PrestigiousKitchens,
            new(0xf7d9e4, 0xf6e3d8, 0xd9b8e6, 0xfff4ec, 0xd9a6c2, 0xfffaf4, 0xc48bd6, 0x9fd36f, 0xf7a6b8)
            {
                Tiled = true,
            },
            [
                () => Props.Counter(Mint),
                () => Props.PottedPlant(Terracotta, Leaves),
                () => BadgeModels.Of("copper-pot"),
                () => Props.Counter(Blush),
                () => Props.Lantern(Props.Gold, Warm),
                () => Props.Bowl(Plum),
            ],
            "oven",
            () => BadgeModels.Of("cake-stand"),
            ["Such a kitchen!", "Mind the oven!", "Polish the copper!", "Bake it golden!"]
        ),
        new(
            JourneyEnvironmentType.Japanese,
            new(0xf9dfe6, 0xa9d484, 0x86bf6a, 0xe4f2bf, 0xe7b9a4, 0xfff2ea, 0xf0528e, 0x8cc063, 0xffb7cf),
            [
                () => Props.RoundTree(Sakura),
                () => Props.Bamboo(Pine),
                () => Props.StoneLantern(Granite, Warm),
                () => Props.TallTree(Pine, 0.9f),
                () => Props.Rocks(Granite),
                () => Props.RoundTree(Maple, 0.9f),
            ],
            "torii",
            () => BadgeModels.Of("sakura"),
            ["Konnichiwa!", "Cherry blossoms!", "Mochi ahead!", "So peaceful!"]
        ),
    ];

    /// <summary>
    /// Scans in order and returns the first match, so a second entry of the same type would never
    /// be reached. A type with no entry throws InvalidOperationException, which stops MapModels
    /// from being built; a new environment type needs its entry in All before any journey uses it.
    /// </summary>
    public static MapLook Of(JourneyEnvironmentType type) => All.First(environment => environment.Type == type);
}
