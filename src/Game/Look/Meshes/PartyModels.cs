using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>
/// The trimmings that the decoration areas put up: balloons, bunting, strings of hearts and of lights, confetti, the
/// wedding's rings, the candles and the campfire. They are things to hang or light, not the lives, the popper or the
/// streak's flame.
/// </summary>
public static class PartyModels
{
    private static readonly Material Twine = Material.Satin(0xfffaf4);
    private static readonly Material Wax = Material.Satin(0xfff1dc);
    private static readonly Material Log = Material.Satin(0x9a5a32);
    private static readonly Material Diamond = Material.Glossy(0xd8f4ff);
    private static readonly Material[] Flags = [Berry, Sky, Gold, Leaf];
    private static readonly Material[] Hearts = [Cherry, Berry];
    private static readonly Material[] Bulbs = [Material.Glossy(0xffe9a8), Gold, Material.Glossy(0xfff6d8)];

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["balloon"] = Balloons,
        ["bunting"] = () => Garland(Flags, colour => Piece(colour, 0.04f, (-0.11f, 0), (0, -0.34f), (0.11f, 0))),
        ["heart-garland"] = () =>
            Garland(Hearts, colour => new Mesh().Put(Heart(0.15f, 0.08f, colour), new(0, -0.15f, 0))),
        ["string-lights"] = () => Garland(Bulbs, Bulb),
        ["confetti"] = Confetti,
        ["rings"] = Rings,
        ["candle"] = Candle,
        ["campfire"] = Campfire,
    };

    /// <summary>Three balloons on their strings, gathered in one knot below.</summary>
    private static Mesh Balloons()
    {
        var bunch = new Mesh();
        foreach (
            (float x, float y, float z, Material skin) in new[]
            {
                (-0.24f, 0.66f, 0.04f, Sky),
                (0.24f, 0.7f, 0.04f, Gold),
                (0f, 0.8f, -0.04f, Cherry),
            }
        )
        {
            bunch
                .Put(Solids.Blob(new(0.19f, 0.23f, 0.19f), skin), new(x, y, z))
                .Put(Solids.Cone(0.04f, 0.05f, skin), new(x, y - 0.27f, z))
                .Put(Stroke(z, 0.012f, Twine, (x, y - 0.23f), (x * 0.3f, y * 0.4f), (0, 0.06f)));
        }
        return bunch;
    }

    /// <summary>A sagging string with pennants hanging from it, one colour after another.</summary>
    private static Mesh Garland(Material[] colours, Func<Material, Mesh> pennant)
    {
        const int hanging = 5;
        (float X, float Y) At(float along) => (-0.5f + along, 0.9f - 0.26f * MathF.Sin(MathF.PI * along));
        var garland = new Mesh()
            .Put(Stroke(0, 0.022f, Twine, [.. Enumerable.Range(0, 11).Select(i => At(i / 10f))]))
            .Put(Solids.Ball(0.04f, Cocoa), new(-0.5f, 0.9f, 0))
            .Put(Solids.Ball(0.04f, Cocoa), new(0.5f, 0.9f, 0));
        for (int i = 0; i < hanging; i++)
        {
            (float x, float y) = At((i + 0.5f) / hanging);
            garland.Put(pennant(colours[i % colours.Length]), new(x, y, -0.02f));
        }
        return garland;
    }

    /// <summary>A glass bulb hanging from its cap.</summary>
    private static Mesh Bulb(Material glass) =>
        new Mesh()
            .Put(Solids.Cylinder(0.04f, 0.06f, Cocoa), new(0, -0.07f, 0))
            .Put(Solids.Blob(new(0.075f, 0.1f, 0.075f), glass), new(0, -0.16f, 0));

    /// <summary>Flakes of paper in the party's colours, thrown up and fluttering down, a few already on the ground.</summary>
    private static Mesh Confetti()
    {
        var flakes = new Mesh();
        for (int i = 0; i < 18; i++)
        {
            float angle = i * 2.4f;
            float reach = 0.1f + 0.024f * i;
            flakes.Put(
                Solids.RoundedBox(new(0.14f, 0.08f, 0.02f), 0.008f, Flags[i % Flags.Length]),
                new(reach * MathF.Cos(angle), 0.06f + 0.05f * i % 0.88f, reach * MathF.Sin(angle) * 0.4f),
                new(i * 37 % 90, 0, i * 53 % 180)
            );
        }
        return flakes;
    }

    /// <summary>Two golden rings, one through the other, the front one set with a stone.</summary>
    private static Mesh Rings() =>
        new Mesh()
            .Put(Solids.Torus(0.29f, 0.065f, Gold, sides: 28), new(-0.17f, 0.4f, 0.03f), new(-90, 0, 20))
            .Put(Solids.Torus(0.29f, 0.065f, DeepGold, sides: 28), new(0.17f, 0.4f, -0.03f), new(-90, 0, -20))
            .Put(
                Solids.Lathe([new(0, 0), new(0.13f, 0.1f), new(0.08f, 0.17f), new(0, 0.18f)], Diamond, sides: 8),
                new(-0.28f, 0.68f, 0.03f),
                new(0, 0, 20)
            );

    /// <summary>A tall candle with its wick alight.</summary>
    private static Mesh Candle() =>
        new Mesh()
            .Put(Solids.Cylinder(0.3f, 0.06f, Gold), new(0, 0, 0))
            .Put(Solids.Cylinder(0.14f, 0.6f, Wax), new(0, 0.06f, 0))
            .Put(Solids.Cylinder(0.015f, 0.06f, Cocoa), new(0, 0.66f, 0))
            .Put(ThingModels.All["fire"](), new(0, 0.68f, 0), scale: new(0.3f));

    /// <summary>Two logs crossed on the ground with a fire burning over them.</summary>
    private static Mesh Campfire() =>
        new Mesh()
            .Put(ThingModels.All["fire"](), new(0, 0.16f, 0.08f), scale: new(0.66f))
            .Put(Solids.Tube([new(-0.44f, 0.1f, -0.2f), new(0.44f, 0.16f, 0.1f)], 0.1f, Log))
            .Put(Solids.Tube([new(-0.44f, 0.16f, 0.1f), new(0.44f, 0.1f, -0.2f)], 0.1f, Log.Lightened(0.12f)));
}
