/*
 * Builds the medal meshes that badges show as models on the journey map and keeps one per name. Of
 * is the way in: it looks a name up in Made, and on a miss runs that name's builder from Emblems,
 * passes the treat to MedalWith and stores the result. The builders share the palette of materials
 * at the top and model around their own origin, with x across, y up and smaller z nearer the
 * viewer, so MedalWith can set any treat on the same spot.
 */
using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>
/// The badges: a golden medal standing up, facing -z, with a treat of its journey on its face. Their names are the
/// names that the journeys' content gives them.
/// </summary>
public static class BadgeModels
{
    /// <summary>
    /// Colours the disc, and in a lighter shade the golden spoon, so a change here recolours both.
    /// </summary>
    private static readonly Material Medal = Material.Glossy(0xffbe24);
    private static readonly Material MedalRim = Material.Glossy(0xf29a1c);
    private static readonly Material Ribbon = Material.Satin(0xf0528e);
    private static readonly Material Pastry = Material.Satin(0xf2b061);
    private static readonly Material Crust = Material.Satin(0xc9782f);
    private static readonly Material Chocolate = Material.Glossy(0x6b3423);
    private static readonly Material Pistachio = Material.Satin(0xb8dd8a);
    private static readonly Material Rose = Material.Satin(0xffb3c8);
    private static readonly Material Tomato = Material.Glossy(0xe8503a);
    private static readonly Material Cheese = Material.Satin(0xffe08a);
    private static readonly Material Copper = Material.Glossy(0xe0885a);
    private static readonly Material Steel = Material.Glossy(0xe8e2f0);
    private static readonly Material Wood = Material.Satin(0xd9a06a);
    /// <summary>
    /// Shared by the mochi and the chef's hat; a new tint changes both badges.
    /// </summary>
    private static readonly Material Mochi = Material.Satin(0xfff0f4);
    private static readonly Material Matcha = Material.Satin(0x9cc46a);

    /// <summary>
    /// Maps a badge's content name to its builder, which runs only when the mesh is first asked
    /// for. BadgeSO uses the same name for its save, so renaming a key means changing the content
    /// too, and progress saved under the old name is no longer looked up.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Emblems = new()
    {
        ["croissant"] = Croissant,
        ["macaron"] = () => Macaron(Rose),
        ["eclair"] = Eclair,
        ["whisk"] = Whisk,
        ["rolling-pin"] = RollingPin,
        ["toque"] = Toque,
        ["pizza"] = Pizza,
        ["gelato"] = Gelato,
        ["cannoli"] = Cannoli,
        ["copper-pot"] = Pot,
        ["cake-stand"] = CakeStand,
        ["golden-spoon"] = Spoon,
        ["mochi"] = MochiTrio,
        ["sakura"] = Sakura,
        ["dorayaki"] = Dorayaki,
    };

    /// <summary>
    /// Filled on demand by Of, which also locks on it; entries are never removed.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Made = [];

    /// <summary>
    /// Lists the names that Of accepts, without building a mesh.
    /// </summary>
    public static IEnumerable<string> Names => Emblems.Keys;

    /// <summary>A medal with the named treat, about a unit tall.</summary>
    public static Mesh Of(string name)
    {
        // Building happens inside the lock, so two callers asking for a new name at once get the
        // same mesh, built once.
        lock (Made)
        {
            // An unknown name throws KeyNotFoundException here, before anything is stored, so Made
            // holds finished medals only.
            if (!Made.TryGetValue(name, out Mesh? mesh))
                Made[name] = mesh = MedalWith(Emblems[name]());
            // All callers for a name share this one instance; a Put on it would alter the badge
            // wherever it is shown.
            return mesh;
        }
    }

    /// <summary>
    /// The disc is turned to face -z and runs from z 0.05 to -0.05. The emblem's origin goes to its
    /// centre at height 0.72 and z -0.08, just ahead of that face, so a treat should stay within
    /// the disc's radius of 0.42.
    /// </summary>
    private static Mesh MedalWith(Mesh emblem) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(0.16f, 0.36f, 0.06f), 0.03f, Ribbon), new(-0.12f, 0.18f, 0.04f), new(0, 0, 18))
            .Put(Solids.RoundedBox(new(0.16f, 0.36f, 0.06f), 0.03f, Ribbon), new(0.12f, 0.18f, 0.04f), new(0, 0, -18))
            .Put(Solids.Cylinder(0.42f, 0.1f, Medal, 24), new(0, 0.72f, 0.05f), new(-90, 0, 0))
            .Put(Solids.Torus(0.42f, 0.05f, MedalRim, 24), new(0, 0.72f, -0.02f), new(-90, 0, 0))
            .Put(emblem, new(0, 0.72f, -0.08f));

    private static Mesh Croissant()
    {
        var mesh = new Mesh();
        for (int i = 0; i < 5; i++)
        {
            // Five lumps follow an arc at 200, 235, 270, 305 and 340 degrees, evenly spread about
            // the middle one.
            Vector2 at = Maths.Direction(200 + 35 * i) * 0.18f;
            // Sizes run 0.07, 0.1, 0.12, 0.1, 0.07, thickest in the middle and tapering to both
            // tips.
            float size =
                i is 2 ? 0.12f
                : i is 1 or 3 ? 0.1f
                : 0.07f;
            // Put changes the mesh in place, so its return value can be dropped here; elsewhere it
            // serves for chaining.
            mesh.Put(
                Solids.Blob(new(size, size * 0.8f, size), i % 2 == 0 ? Pastry : Crust, 10),
                new(at.X, at.Y + 0.12f, -0.02f)
            );
        }
        return mesh;
    }

    private static Mesh Macaron(Material shell) =>
        new Mesh()
            .Put(Solids.Blob(new(0.22f, 0.08f, 0.14f), shell, 14), new(0, 0.09f, -0.06f))
            .Put(Solids.Cylinder(0.19f, 0.06f, Material.Satin(0xfff3df), 14), new(0, -0.03f, -0.06f))
            .Put(Solids.Blob(new(0.22f, 0.08f, 0.14f), shell, 14), new(0, -0.09f, -0.06f));

    private static Mesh Eclair() =>
        new Mesh()
            .Put(Solids.Blob(new(0.28f, 0.09f, 0.08f), Pastry, 14), new(0, -0.03f, -0.02f))
            .Put(Solids.Blob(new(0.25f, 0.05f, 0.07f), Chocolate, 14), new(0, 0.05f, -0.03f));

    private static Mesh Whisk()
    {
        var mesh = new Mesh().Put(Solids.Cylinder(0.04f, 0.2f, Wood, 8), new(0, -0.3f, -0.03f));
        foreach (float turn in (float[])[0, 60, 120])
            mesh.Put(Solids.Torus(0.12f, 0.015f, Steel, 14), new(0, 0.02f, -0.03f), new(0, turn, 0), new(1, 1.8f, 1));
        return mesh;
    }

    /// <summary>
    /// A cylinder grows from its base, and the -90 turn lays it towards +x. The roller thus spans
    /// -0.2 to 0.2, and the handles start at -0.32 and 0.2 to meet its ends.
    /// </summary>
    private static Mesh RollingPin() =>
        new Mesh()
            .Put(Solids.Cylinder(0.09f, 0.4f, Wood, 14), new(-0.2f, 0, -0.04f), new(0, 0, -90))
            .Put(Solids.Cylinder(0.035f, 0.12f, Wood.Shaded(0.8f), 8), new(-0.32f, 0, -0.04f), new(0, 0, -90))
            .Put(Solids.Cylinder(0.035f, 0.12f, Wood.Shaded(0.8f), 8), new(0.2f, 0, -0.04f), new(0, 0, -90));

    private static Mesh Toque() =>
        new Mesh()
            .Put(Solids.Cylinder(0.14f, 0.14f, Mochi, 14), new(0, -0.16f, -0.03f))
            .Put(Solids.Blob(new(0.22f, 0.13f, 0.1f), Mochi, 14), new(0, 0.06f, -0.03f))
            .Put(Solids.Ball(0.1f, Mochi, 10), new(-0.12f, 0.1f, -0.04f))
            .Put(Solids.Ball(0.1f, Mochi, 10), new(0.12f, 0.12f, -0.04f));

    private static Mesh Pizza()
    {
        var mesh = new Mesh()
            .Put(Solids.Cylinder(0.28f, 0.05f, Crust, 20), new(0, 0, -0.02f), new(-90, 0, 0))
            .Put(Solids.Cylinder(0.24f, 0.06f, Cheese, 20), new(0, 0, -0.025f), new(-90, 0, 0));
        // Three slices sit 120 degrees apart and the fourth, at 90, fills the gap between 30 and
        // 150. Neighbours there are 0.13 apart, more than a slice's width of 0.1, so they don't
        // overlap.
        foreach (float angle in (float[])[30, 150, 270, 90])
        {
            Vector2 at = Maths.Direction(angle) * 0.13f;
            // The cheese ends at z -0.085, so a slice starting at -0.08 is sunk slightly into it
            // and stands out to -0.11.
            mesh.Put(Solids.Cylinder(0.05f, 0.03f, Tomato, 10), new(at.X, at.Y, -0.08f), new(-90, 0, 0));
        }
        return mesh;
    }

    private static Mesh Gelato() =>
        new Mesh()
            .Put(Solids.Cone(0.12f, 0.3f, Wood, 12), new(0, -0.05f, -0.03f), new(180, 0, 0))
            .Put(Solids.Ball(0.13f, Pistachio, 12), new(0, 0.05f, -0.04f))
            .Put(Solids.Ball(0.11f, Rose, 12), new(0, 0.19f, -0.05f));

    /// <summary>
    /// The cream balls are a little wider than the shell, 0.075 against 0.07, so they bulge from
    /// both ends.
    /// </summary>
    private static Mesh Cannoli() =>
        new Mesh()
            .Put(Solids.Cylinder(0.07f, 0.42f, Pastry, 12), new(-0.21f, 0, -0.04f), new(0, 0, -90))
            .Put(Solids.Ball(0.075f, Material.Satin(0xfff3df), 10), new(-0.22f, 0, -0.05f))
            .Put(Solids.Ball(0.075f, Material.Satin(0xfff3df), 10), new(0.22f, 0, -0.05f))
            .Put(Solids.Ball(0.025f, Pistachio, 6), new(0.24f, 0.05f, -0.11f));

    private static Mesh Pot() =>
        new Mesh()
            .Put(Solids.Cylinder(0.2f, 0.26f, Copper, 16), new(0, -0.15f, -0.03f))
            .Put(Solids.Torus(0.2f, 0.025f, Copper.Lightened(0.2f), 16), new(0, 0.11f, -0.03f))
            .Put(
                Solids.RoundedBox(new(0.14f, 0.04f, 0.04f), 0.015f, Copper.Shaded(0.8f), 2),
                new(-0.27f, 0.02f, -0.03f)
            )
            .Put(
                Solids.RoundedBox(new(0.14f, 0.04f, 0.04f), 0.015f, Copper.Shaded(0.8f), 2),
                new(0.27f, 0.02f, -0.03f)
            );

    /// <summary>
    /// Each tier starts at or just below the top of the last: the cake fills -0.07 to 0.07, and the
    /// ball of radius 0.05 at 0.12 rests on it.
    /// </summary>
    private static Mesh CakeStand() =>
        new Mesh()
            .Put(Solids.Cylinder(0.05f, 0.12f, Steel, 8), new(0, -0.2f, -0.03f))
            .Put(Solids.Cylinder(0.25f, 0.03f, Steel, 16), new(0, -0.1f, -0.03f))
            .Put(Solids.Cylinder(0.18f, 0.14f, Rose, 16), new(0, -0.07f, -0.03f))
            .Put(Solids.Ball(0.05f, Tomato, 8), new(0, 0.12f, -0.03f));

    /// <summary>
    /// Lightened because the plain Medal material would match the disc behind it.
    /// </summary>
    private static Mesh Spoon() =>
        new Mesh()
            .Put(Solids.Blob(new(0.12f, 0.16f, 0.04f), Medal.Lightened(0.3f), 12), new(0, 0.12f, -0.04f))
            .Put(Solids.RoundedBox(new(0.05f, 0.3f, 0.03f), 0.015f, Medal.Lightened(0.3f), 2), new(0, -0.16f, -0.04f));

    private static Mesh MochiTrio() =>
        new Mesh()
            .Put(Solids.Blob(new(0.11f, 0.09f, 0.09f), Rose, 12), new(-0.13f, -0.1f, -0.04f))
            .Put(Solids.Blob(new(0.11f, 0.09f, 0.09f), Mochi, 12), new(0.13f, -0.1f, -0.04f))
            .Put(Solids.Blob(new(0.11f, 0.09f, 0.09f), Matcha, 12), new(0, 0.09f, -0.05f));

    private static Mesh Sakura() =>
        new Mesh()
            .Put(Solids.Cushion(Outlines.Flower(0.28f, 5, 8), 0.05f, Rose), new(0, 0, -0.03f), new(-90, 0, 90))
            .Put(Solids.Ball(0.06f, Cheese, 8), new(0, 0, -0.07f));

    /// <summary>
    /// The filling is 0.05 thick and starts at -0.025, which centres it between the two halves at
    /// 0.08 and -0.08.
    /// </summary>
    private static Mesh Dorayaki() =>
        new Mesh()
            .Put(Solids.Blob(new(0.26f, 0.07f, 0.14f), Crust, 14), new(0, 0.08f, -0.06f))
            .Put(Solids.Cylinder(0.22f, 0.05f, Chocolate, 14), new(0, -0.025f, -0.06f))
            .Put(Solids.Blob(new(0.26f, 0.07f, 0.14f), Crust, 14), new(0, -0.08f, -0.06f));
}
