using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Meta.CakeDecoration.Scenery.Gardens;

/// <summary>The smaller things that the decorated gardens add on top of the adventures' party things, y up.</summary>
public static class GardenThings
{
    private static readonly Material Dark = Material.Glossy(0x2a1a10);
    private static readonly Material Flame = Material.Glossy(0xffc21f);
    private static readonly Material Ember = Material.Glossy(0xff6a2a);

    /// <summary>A round mug with a handle, filled to the brim.</summary>
    public static Mesh Mug(Material glaze, Material drink) =>
        new Mesh()
            .Put(Solids.Cylinder(0.09f, 0.16f, glaze, 12))
            .Put(Solids.Cylinder(0.075f, 0.01f, drink, 12), new(0, 0.15f, 0))
            .Put(Solids.Torus(0.05f, 0.018f, glaze, 8), new(0.1f, 0.08f, 0), new(90, 0, 0));

    /// <summary>A round teapot with its spout toward +x and a knob on the lid.</summary>
    public static Mesh Teapot(Material glaze) =>
        new Mesh()
            .Put(Solids.Blob(new(0.2f, 0.16f, 0.2f), glaze, 14), new(0, 0.16f, 0))
            .Put(Solids.Ball(0.04f, Props.Gold, 8), new(0, 0.34f, 0))
            .Put(Solids.Tube([new(0.16f, 0.12f, 0), new(0.26f, 0.2f, 0), new(0.3f, 0.28f, 0)], 0.03f, glaze))
            .Put(Solids.Torus(0.08f, 0.022f, glaze, 10), new(-0.2f, 0.18f, 0), new(90, 0, 0));

    /// <summary>A plump heart on a thin stick, facing -z.</summary>
    public static Mesh HeartOnStick(Material heart, float height) =>
        new Mesh().Put(Solids.Cylinder(0.025f, height, Props.Cream, 6)).Put(Heart(heart), new(0, height, 0));

    /// <summary>A heart of two lobes over a point, standing up and facing -z.</summary>
    public static Mesh Heart(Material heart) =>
        new Mesh()
            .Put(Solids.Ball(0.14f, heart, 12), new(-0.1f, 0.2f, 0))
            .Put(Solids.Ball(0.14f, heart, 12), new(0.1f, 0.2f, 0))
            .Put(Solids.Cone(0.2f, 0.26f, heart, 12), new(0, 0.18f, 0), new(180, 0, 0));

    /// <summary>Confetti: little coloured flakes strewn on the ground around the spot.</summary>
    public static Mesh Confetti(Material[] colours, int count, float spread)
    {
        var flakes = new Mesh();
        for (int i = 0; i < count; i++)
        {
            Vector2 at = Solids.Around(i * 2.39f, 7) * spread * (0.3f + (i * 37 % 10) / 14f);
            flakes.Put(
                Solids.RoundedBox(new(0.12f, 0.015f, 0.07f), 0.005f, colours[i % colours.Length]),
                new(at.X, 0.01f + (i % 3) * 0.004f, at.Y),
                new(0, i * 47, 0)
            );
        }
        return flakes;
    }

    /// <summary>Fairy lights: a sagging wire between two posts, warm bulbs along it.</summary>
    public static Mesh LightString(float width, float height, Material post, Material bulb)
    {
        var lights = new Mesh()
            .Put(Solids.Cylinder(0.04f, height, post, 8), new(-width / 2, 0, 0))
            .Put(Solids.Cylinder(0.04f, height, post, 8), new(width / 2, 0, 0));
        Vector3 Wire(float t) => new((t - 0.5f) * width, height - 0.1f - 0.3f * MathF.Sin(t * MathF.PI), 0);
        lights.Put(Solids.Tube([.. Enumerable.Range(0, 13).Select(i => Wire(i / 12f))], 0.012f, Dark));
        const int bulbs = 11;
        for (int i = 1; i < bulbs; i++)
            lights.Put(
                Solids.Blob(new(0.05f, 0.07f, 0.05f), bulb, 8),
                Wire(i / (float)bulbs) - new Vector3(0, 0.06f, 0)
            );
        return lights;
    }

    /// <summary>A golden crown with a ring of points, each tipped with a pearl.</summary>
    public static Mesh Crown(float radius)
    {
        const int points = 6;
        var crown = new Mesh()
            .Put(Solids.Cylinder(radius, 0.1f, Props.Gold, 16))
            .Put(Solids.Torus(radius, 0.025f, Props.Gold.Lightened(0.2f), 16), new(0, 0.02f, 0));
        for (int i = 0; i < points; i++)
        {
            Vector2 at = Solids.Around(i, points) * radius * 0.92f;
            crown
                .Put(Solids.Cone(0.05f, 0.16f, Props.Gold, 6), new(at.X, 0.08f, at.Y))
                .Put(Solids.Ball(0.03f, Props.Icing, 8), new(at.X, 0.25f, at.Y));
        }
        return crown.Put(Solids.Ball(0.05f, Material.Glossy(0xe8203a), 10), new(0, 0.12f, -radius));
    }

    /// <summary>A woven basket heaped with berries.</summary>
    public static Mesh Basket(Material wicker, Material berries) =>
        new Mesh()
            .Put(
                Solids.Lathe([new(0, 0), new(0.2f, 0), new(0.28f, 0.2f), new(0.25f, 0.22f), new(0, 0.18f)], wicker, 14)
            )
            .Put(Solids.Torus(0.27f, 0.03f, wicker.Lightened(0.15f), 14), new(0, 0.2f, 0))
            .Put(Solids.Tube([new(-0.26f, 0.2f, 0), new(0, 0.52f, 0), new(0.26f, 0.2f, 0)], 0.025f, wicker))
            .Put(Solids.Ball(0.07f, berries, 8), new(-0.08f, 0.24f, 0.03f))
            .Put(Solids.Ball(0.07f, berries, 8), new(0.09f, 0.24f, -0.04f))
            .Put(Solids.Ball(0.06f, berries.Lightened(0.2f), 8), new(0, 0.27f, 0.1f));

    /// <summary>A round pie with a golden crust and berries peeping through the lattice.</summary>
    public static Mesh BerryPie(Material crust, Material berries)
    {
        var pie = new Mesh()
            .Put(Solids.Lathe([new(0, 0), new(0.26f, 0), new(0.32f, 0.1f), new(0, 0.1f)], crust, 18))
            .Put(Solids.Cylinder(0.27f, 0.02f, berries, 18), new(0, 0.09f, 0))
            .Put(Solids.Torus(0.3f, 0.035f, crust.Lightened(0.1f), 18), new(0, 0.1f, 0));
        foreach (float x in (float[])[-0.14f, 0, 0.14f])
        {
            pie.Put(Solids.RoundedBox(new(0.05f, 0.03f, 0.52f), 0.012f, crust), new(x, 0.12f, 0));
            pie.Put(Solids.RoundedBox(new(0.52f, 0.03f, 0.05f), 0.012f, crust), new(0, 0.13f, x));
        }
        return pie;
    }

    /// <summary>A campfire: a ring of stones round crossed logs, and a flame rising from them.</summary>
    public static Mesh Campfire()
    {
        var fire = new Mesh();
        for (int i = 0; i < 8; i++)
        {
            Vector2 at = Solids.Around(i, 8) * 0.42f;
            fire.Put(
                Solids.Blob(new(0.12f, 0.08f, 0.1f), Props.Stone.Lightened(i % 2 * 0.1f), 8),
                new(at.X, 0.06f, at.Y)
            );
        }
        foreach (float turn in (float[])[0, 60, 120])
        {
            Vector2 way = Maths.Direction(turn) * 0.3f;
            fire.Put(Solids.Tube([new(-way.X, 0.08f, -way.Y), new(way.X, 0.08f, way.Y)], 0.05f, Props.Bark));
        }
        return fire.Put(Solids.Blob(new(0.18f, 0.3f, 0.18f), Ember, 12), new(0, 0.3f, 0))
            .Put(Solids.Blob(new(0.11f, 0.22f, 0.11f), Flame, 10), new(0, 0.36f, -0.04f));
    }

    /// <summary>A log lying on the ground to sit on, along x.</summary>
    public static Mesh LogSeat(float length) =>
        new Mesh()
            .Put(Solids.Tube([new(-length / 2, 0.16f, 0), new(length / 2, 0.16f, 0)], 0.16f, Props.Bark, 12))
            .Put(Solids.Ball(0.15f, Material.Satin(0xe8c08a), 12), new(-length / 2, 0.16f, 0), scale: new(0.2f, 1, 1))
            .Put(Solids.Ball(0.15f, Material.Satin(0xe8c08a), 12), new(length / 2, 0.16f, 0), scale: new(0.2f, 1, 1));

    /// <summary>A sitting rabbit with long ears, facing -z.</summary>
    public static Mesh Rabbit(Material fur) =>
        new Mesh()
            .Put(Solids.Blob(new(0.2f, 0.2f, 0.24f), fur, 12), new(0, 0.2f, 0.04f))
            .Put(Solids.Ball(0.14f, fur, 12), new(0, 0.42f, -0.1f))
            .Put(Solids.Blob(new(0.04f, 0.16f, 0.03f), fur, 8), new(-0.06f, 0.64f, -0.08f), new(0, 0, 10))
            .Put(Solids.Blob(new(0.04f, 0.16f, 0.03f), fur, 8), new(0.06f, 0.64f, -0.08f), new(0, 0, -10))
            .Put(Solids.Ball(0.025f, Dark, 6), new(-0.05f, 0.45f, -0.22f))
            .Put(Solids.Ball(0.025f, Dark, 6), new(0.05f, 0.45f, -0.22f))
            .Put(Solids.Ball(0.02f, Material.Glossy(0xff8fb0), 6), new(0, 0.41f, -0.24f))
            .Put(Solids.Ball(0.07f, Props.Icing, 8), new(0, 0.16f, 0.28f));

    /// <summary>A round brown bear sitting up, a honey pot in its lap, facing -z.</summary>
    public static Mesh Bear(Material fur, Mesh? inLap = null)
    {
        Material muzzle = fur.Lightened(0.45f);
        var bear = new Mesh()
            .Put(Solids.Blob(new(0.42f, 0.46f, 0.38f), fur, 16), new(0, 0.46f, 0))
            .Put(Solids.Blob(new(0.26f, 0.28f, 0.12f), muzzle, 12), new(0, 0.42f, -0.3f))
            .Put(Solids.Ball(0.3f, fur, 16), new(0, 1.06f, -0.04f))
            .Put(Solids.Blob(new(0.13f, 0.1f, 0.1f), muzzle, 10), new(0, 0.98f, -0.3f))
            .Put(Solids.Ball(0.045f, Dark, 8), new(0, 1.02f, -0.4f))
            .Put(Solids.Ball(0.035f, Dark, 8), new(-0.11f, 1.14f, -0.26f))
            .Put(Solids.Ball(0.035f, Dark, 8), new(0.11f, 1.14f, -0.26f))
            .Put(Solids.Ball(0.1f, fur, 10), new(-0.22f, 1.3f, 0))
            .Put(Solids.Ball(0.1f, fur, 10), new(0.22f, 1.3f, 0))
            .Put(Solids.Blob(new(0.14f, 0.1f, 0.2f), fur, 10), new(-0.26f, 0.1f, -0.28f))
            .Put(Solids.Blob(new(0.14f, 0.1f, 0.2f), fur, 10), new(0.26f, 0.1f, -0.28f));
        return inLap is null ? bear : bear.Put(inLap, new(0, 0.2f, -0.42f));
    }

    /// <summary>A small folded card standing on its edge, as a place name is set out.</summary>
    public static Mesh NameCard(Material card, Material ink) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.18f, 0.1f, 0.01f), 0.004f, card), new(0, 0.05f, -0.02f), new(-15, 0, 0))
            .Put(Solids.RoundedBox(new(0.18f, 0.1f, 0.01f), 0.004f, card), new(0, 0.05f, 0.02f), new(15, 0, 0))
            .Put(Solids.RoundedBox(new(0.1f, 0.015f, 0.005f), 0.002f, ink), new(0, 0.06f, -0.04f), new(-15, 0, 0));
}
