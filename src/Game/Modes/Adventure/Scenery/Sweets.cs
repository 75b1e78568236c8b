using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>The party things that the environments share: cakes, tables, presents, chairs and garlands, y up.</summary>
public static class Sweets
{
    private const int Sides = 16;

    /// <summary>A tiered cake, its tiers from the bottom up by radius, with a topper on the top tier.</summary>
    public static Mesh TieredCake(float[] radii, Material sponge, Material icing, Mesh? topper = null)
    {
        var cake = new Mesh().Put(Solids.Cylinder(radii[0] + 0.18f, 0.08f, Props.Cream, Sides));
        float height = 0.08f;
        foreach (float radius in radii)
        {
            const float tier = 0.42f;
            cake.Put(Solids.Cylinder(radius, tier, sponge, Sides), new(0, height, 0))
                .Put(Solids.Torus(radius, 0.06f, icing, Sides), new(0, height + tier, 0))
                .Put(Solids.Torus(radius, 0.045f, icing, Sides), new(0, height + 0.04f, 0));
            height += tier;
        }
        return topper is null ? cake : cake.Put(topper, new(0, height, 0));
    }

    /// <summary>Candles with their flames, in a ring.</summary>
    public static Mesh Candles(int count, float ring, Material wax)
    {
        var candles = new Mesh();
        for (int i = 0; i < count; i++)
        {
            Vector2 at = Solids.Around(i, count) * ring;
            var spot = new Vector3(at.X, 0, at.Y);
            candles
                .Put(Solids.Cylinder(0.05f, 0.34f, wax, 8), spot)
                .Put(
                    Solids.Blob(new(0.05f, 0.09f, 0.05f), Material.Glossy(0xffc21f), 8),
                    spot + new Vector3(0, 0.43f, 0)
                );
        }
        return candles;
    }

    /// <summary>A wrapped box with a ribbon both ways and a bow on top.</summary>
    public static Mesh Present(Vector3 size, Material paper, Material ribbon) =>
        new Mesh()
            .Put(Solids.RoundedBox(size, 0.05f, paper), new(0, size.Y / 2, 0))
            .Put(Solids.RoundedBox(new(size.X + 0.02f, size.Y + 0.02f, 0.1f), 0.02f, ribbon), new(0, size.Y / 2, 0))
            .Put(Solids.RoundedBox(new(0.1f, size.Y + 0.02f, size.Z + 0.02f), 0.02f, ribbon), new(0, size.Y / 2, 0))
            .Put(Solids.Torus(0.1f, 0.04f, ribbon, 10), new(-0.09f, size.Y + 0.04f, 0), new(90, 0, 20))
            .Put(Solids.Torus(0.1f, 0.04f, ribbon, 10), new(0.09f, size.Y + 0.04f, 0), new(90, 0, -20));

    /// <summary>A round table under a cloth that falls to the ground, with a few things on it.</summary>
    public static Mesh Table(Material cloth, params (Mesh Thing, Vector3 At)[] things)
    {
        var table = new Mesh().Put(
            Solids.Lathe([new(0, 0), new(0.72f, 0), new(0.66f, 0.5f), new(0.7f, 0.62f), new(0, 0.64f)], cloth, 20)
        );
        foreach ((Mesh thing, Vector3 at) in things)
            table.Put(thing, at + new Vector3(0, 0.64f, 0));
        return table;
    }

    /// <summary>A cupcake in its paper case with a swirl of cream and a cherry.</summary>
    public static Mesh Cupcake(Material paper, Material cream) =>
        new Mesh()
            .Put(Solids.Lathe([new(0, 0), new(0.12f, 0), new(0.16f, 0.16f), new(0, 0.16f)], paper, 12))
            .Put(Solids.Blob(new(0.15f, 0.1f, 0.15f), cream, 12), new(0, 0.2f, 0))
            .Put(Solids.Ball(0.045f, Material.Glossy(0xe8203a), 8), new(0, 0.32f, 0));

    /// <summary>A garden chair with a round back, facing -z.</summary>
    public static Mesh Chair(Material wood, Material cushion) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.42f, 0.08f, 0.42f), 0.03f, cushion), new(0, 0.42f, 0))
            .Put(Solids.RoundedBox(new(0.42f, 0.46f, 0.07f), 0.04f, wood), new(0, 0.68f, 0.2f))
            .Put(Legs(wood, 0.17f, 0.42f));

    /// <summary>Bunting: a cord between two poles with pennants of the given colours hanging from it.</summary>
    public static Mesh Bunting(float width, float height, Material pole, Material[] colours)
    {
        var bunting = new Mesh()
            .Put(Solids.Cylinder(0.05f, height, pole, 8), new(-width / 2, 0, 0))
            .Put(Solids.Cylinder(0.05f, height, pole, 8), new(width / 2, 0, 0))
            .Put(Solids.Ball(0.08f, Props.Gold, 8), new(-width / 2, height, 0))
            .Put(Solids.Ball(0.08f, Props.Gold, 8), new(width / 2, height, 0));
        const int flags = 9;
        Vector3 Cord(float t) => new((t - 0.5f) * width, height - 0.12f - 0.35f * MathF.Sin(t * MathF.PI), 0);
        bunting.Put(Solids.Tube([.. Enumerable.Range(0, 13).Select(i => Cord(i / 12f))], 0.018f, Props.Cream));
        for (int i = 0; i < flags; i++)
        {
            float t = (i + 1f) / (flags + 1);
            bunting.Put(Solids.Cone(0.16f, 0.34f, colours[i % colours.Length], 3), Cord(t), new(180, 0, 0));
        }
        return bunting;
    }

    /// <summary>A bunch of balloons on strings, tied to a weight.</summary>
    public static Mesh Balloons(Material[] colours)
    {
        var bunch = new Mesh().Put(Solids.RoundedBox(new(0.18f, 0.14f, 0.18f), 0.04f, Props.Gold), new(0, 0.07f, 0));
        for (int i = 0; i < colours.Length; i++)
        {
            Vector2 lean = Solids.Around(i, colours.Length) * 0.35f;
            var top = new Vector3(lean.X, 1.6f + 0.15f * (i % 2), lean.Y);
            bunch
                .Put(Solids.Tube([new(0, 0.14f, 0), top * 0.5f + new Vector3(0, 0.3f, 0), top], 0.012f, Props.Cream))
                .Put(Solids.Blob(new(0.24f, 0.3f, 0.24f), colours[i], 14), top + new Vector3(0, 0.28f, 0));
        }
        return bunch;
    }

    private static Mesh Legs(Material wood, float spread, float height)
    {
        var legs = new Mesh();
        foreach ((float x, float z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            legs.Put(Solids.Cylinder(0.03f, height, wood, 6), new(x * spread, 0, z * spread));
        return legs;
    }
}
