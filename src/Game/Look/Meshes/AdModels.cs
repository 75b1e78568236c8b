using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The pictures of videos: the clapper on every button that plays one, and the ways to be spared them.</summary>
public static class AdModels
{
    private static readonly Material Slate = Material.Satin(0x3a2050);
    private static readonly Material Stop = Material.Glossy(0xee3048);
    private static readonly Material Steel = Material.Glossy(0x4a8ce8);
    private static readonly Material Dull = Material.Satin(0x8a94b0);

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["video"] = () => new Mesh().Put(Clapper(), new(0, 0.08f, 0)),
        ["no-ads"] = NoAds,
        ["ad-shield"] = () => Shield(isBroken: false),
        ["ad-shield-broken"] = () => Shield(isBroken: true),
    };

    /// <summary>A clapperboard standing on y = 0, its striped arm lifted, a play sign on its slate.</summary>
    private static Mesh Clapper()
    {
        var arm = new Mesh().Put(Solids.RoundedBox(new(0.9f, 0.16f, 0.1f), 0.04f, Slate), new(0.45f, 0, 0));
        for (int i = 0; i < 4; i++)
            arm.Put(
                Solids.RoundedBox(new(0.1f, 0.15f, 0.02f), 0.01f, White),
                new(0.14f + i * 0.21f, 0, -0.055f),
                new(0, 0, -32)
            );
        return new Mesh()
            .Put(Solids.RoundedBox(new(0.9f, 0.58f, 0.12f), 0.07f, Slate), new(0, 0.29f, 0))
            .Put(Solids.RoundedBox(new(0.9f, 0.1f, 0.12f), 0.03f, White), new(0, 0.6f, 0))
            .Put(PlaySign(0.17f, 0.08f, Berry), new(0.03f, 0.28f, -0.08f))
            .Put(arm, new(-0.45f, 0.74f, 0), new(0, 0, 14));
    }

    /// <summary>The clapper behind a red ring struck through.</summary>
    private static Mesh NoAds() =>
        new Mesh()
            .Put(Clapper(), new(0, 0.22f, 0), scale: new(0.66f))
            .Put(Solids.Torus(0.43f, 0.065f, Stop), new(0, 0.52f, -0.12f), Upright)
            .Put(Solids.RoundedBox(new(0.86f, 0.12f, 0.1f), 0.05f, Stop), new(0, 0.52f, -0.12f), new(0, 0, -45));

    /// <summary>A shield over a struck-through clapper; broken, it loses its colour and cracks.</summary>
    private static Mesh Shield(bool isBroken)
    {
        Material face = isBroken ? Dull : Steel;
        Material rim = isBroken ? Dull.Lightened(0.4f) : Gold;
        var shield = new Mesh()
            .Put(Plump(ShieldOutline(0.5f), 0.14f, rim))
            .Put(Plump(ShieldOutline(0.42f), 0.1f, face), new(0, 0.01f, -0.05f))
            .Put(new Mesh().Put(Clapper(), scale: new(0.5f)), new(0, -0.16f, -0.1f))
            .Put(Solids.RoundedBox(new(0.6f, 0.09f, 0.06f), 0.04f, Stop), new(0, 0.04f, -0.18f), new(0, 0, -45));
        if (isBroken)
            shield.Put(
                Stroke(
                    -0.18f,
                    0.028f,
                    Plum,
                    (0.05f, 0.42f),
                    (-0.06f, 0.18f),
                    (0.07f, 0.02f),
                    (-0.05f, -0.2f),
                    (0.02f, -0.38f)
                )
            );
        return new Mesh().Put(shield, new(0, 0.52f, 0));
    }

    /// <summary>Flat across the top, curving to a point below; its top toward +x, as outlines have.</summary>
    private static Vector2[] ShieldOutline(float radius)
    {
        Vector2[] side =
        [
            new(0.84f, 0),
            new(0.82f, 0.4f),
            new(0.74f, 0.76f),
            new(0.4f, 0.82f),
            new(0, 0.74f),
            new(-0.4f, 0.52f),
            new(-0.72f, 0.26f),
        ];
        Vector2 tip = new(-0.98f, 0);
        Vector2[] outline = [.. side, tip, .. side.Skip(1).Reverse().Select(point => point * new Vector2(1, -1))];
        return [.. outline.Select(point => point * radius)];
    }
}
