/*
 * Builds large models from simple solids, looked up by name, and keeps each one after its first
 * use. Of takes a name, runs the matching builder from Makers only if Made has no mesh for it yet,
 * and returns the stored mesh. Maps and cover pictures therefore share one instance, which callers
 * must treat as read-only. JourneyArt checks Names first to tell a landmark from a badge.
 */
using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>The great sight of each environment: it stands on its map and pictures its journey on the covers.</summary>
public static class Landmarks
{
    private static readonly Material Iron = Material.Satin(0xb07a64);
    private static readonly Material Canvas = Material.Satin(0xfffaf4);
    private static readonly Material Marble = Material.Satin(0xfff3e6);
    private static readonly Material Vermilion = Material.Glossy(0xe8503a);
    private static readonly Material Ink = Material.Satin(0x5a2a4a);
    private static readonly Material Enamel = Material.Glossy(0xf07a8a);
    private static readonly Material Ember = Material.Glossy(0xffb347);

    /// <summary>
    /// Holds the builder methods rather than meshes, so nothing is built until Of asks for it. The
    /// keys must match the Landmark names in MapLook.All.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Makers = new()
    {
        ["tower"] = IronTower,
        ["big-toque"] = BigToque,
        ["leaning-tower"] = LeaningTower,
        ["oven"] = Oven,
        ["torii"] = Torii,
    };

    /// <summary>
    /// Read and written only under its own lock in Of; it gains at most one entry for each key of
    /// Makers.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Made = [];

    public static IEnumerable<string> Names => Makers.Keys;

    /// <summary>About two units tall, facing -z.</summary>
    public static Mesh Of(string name)
    {
        // The lock spans the build as well as the lookup, so two threads asking for the same name
        // get one mesh, and the dictionary is not changed while another thread reads it.
        lock (Made)
        {
            // An unknown name throws KeyNotFoundException from Makers before anything is stored.
            if (!Made.TryGetValue(name, out Mesh? mesh))
                Made[name] = mesh = Makers[name]();
            return mesh;
        }
    }

    /// <summary>Four bowed legs under a tapering spire.</summary>
    private static Mesh IronTower()
    {
        var mesh = new Mesh();
        foreach (float angle in (float[])[45, 135, 225, 315])
        {
            Vector2 foot = Maths.Direction(angle) * 0.75f;
            Vector2 waist = Maths.Direction(angle) * 0.28f;
            // The middle point lies at 0.7 * 0.75 + 0.3 * 0.28 = 0.609 from the axis, outside the
            // 0.515 of a straight leg, which gives the outward bow.
            mesh.Put(
                Solids.Tube([foot.Lift(0), (foot * 0.7f + waist * 0.3f).Lift(0.5f), waist.Lift(1)], 0.09f, Iron, 8)
            );
        }
        return mesh.Put(Solids.Torus(0.38f, 0.06f, Iron, 16), new(0, 0.55f, 0))
            .Put(Solids.Cylinder(0.42f, 0.08f, Iron.Lightened(0.1f), 16), new(0, 1, 0))
            .Put(Solids.Cone(0.3f, 1.5f, Iron, 12), new(0, 1.05f, 0))
            .Put(Solids.Ball(0.08f, Props.Gold, 8), new(0, 2.55f, 0));
    }

    /// <summary>A tent sewn like a chef's hat.</summary>
    private static Mesh BigToque() =>
        new Mesh()
            .Put(Solids.Cylinder(0.75f, 0.8f, Canvas, 20))
            .Put(Solids.RoundedBox(new(0.45f, 0.6f, 0.06f), 0.08f, Props.Cocoa), new(0, 0.3f, -0.74f))
            .Put(Solids.Torus(0.76f, 0.06f, Props.Berry, 20), new(0, 0.78f, 0))
            .Put(Solids.Blob(new(1.05f, 0.55f, 1.05f), Canvas, 18), new(0, 1.25f, 0))
            .Put(Solids.Ball(0.45f, Canvas, 12), new(-0.5f, 1.5f, -0.2f))
            .Put(Solids.Ball(0.5f, Canvas, 12), new(0.45f, 1.55f, 0.1f))
            .Put(Solids.Ball(0.4f, Canvas, 12), new(0, 1.7f, 0.35f));

    /// <summary>Tiers of arcades, leaning as they always have.</summary>
    private static Mesh LeaningTower()
    {
        // The tower is built upright in its own mesh so that one turn at the end leans all its
        // parts together.
        var tower = new Mesh();
        for (int tier = 0; tier < 5; tier++)
        {
            // Tiers rise by 0.4 but each drum is 0.36 tall; the ring at 0.37 covers the gap.
            tower
                .Put(Solids.Cylinder(0.42f, 0.36f, Marble, 16), new(0, tier * 0.4f, 0))
                .Put(Solids.Torus(0.44f, 0.04f, Marble.Shaded(0.9f), 16), new(0, tier * 0.4f + 0.37f, 0));
        }
        // The top drum starts at 2, which is 5 tiers * 0.4, so a change in the tier count or
        // spacing must move these heights too.
        tower
            .Put(Solids.Cylinder(0.3f, 0.3f, Marble, 14), new(0, 2, 0))
            .Put(Solids.Cone(0.32f, 0.2f, Vermilion, 14), new(0, 2.28f, 0));
        // The 6 degree turn pivots at ground level, so the foot stays put while the tip, about
        // 2.48 up, shifts sideways by about 0.26.
        return new Mesh().Put(tower, angles: new(0, 0, 6));
    }

    /// <summary>A grand oven with a glowing door and a chimney.</summary>
    private static Mesh Oven() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(1.6f, 1.3f, 1.1f), 0.16f, Enamel), new(0, 0.65f, 0))
            .Put(Solids.RoundedBox(new(1, 0.6f, 0.08f), 0.1f, Ember), new(0, 0.6f, -0.55f))
            .Put(Solids.RoundedBox(new(1.1f, 0.08f, 0.1f), 0.03f, Props.Gold), new(0, 1.02f, -0.58f))
            .Put(Solids.Cylinder(0.18f, 0.8f, Enamel.Shaded(0.8f), 12), new(0.45f, 1.3f, 0.2f))
            .Put(Solids.Torus(0.2f, 0.04f, Props.Gold, 12), new(0.45f, 2.1f, 0.2f));

    /// <summary>A vermilion gate of two posts and two beams.</summary>
    private static Mesh Torii()
    {
        var mesh = new Mesh();
        foreach (float x in (float[])[-0.75f, 0.75f])
            mesh.Put(Solids.Cylinder(0.1f, 1.8f, Vermilion, 12), new(x, 0, 0))
                .Put(Solids.Cylinder(0.13f, 0.14f, Ink, 12), new(x, 0, 0));
        // The posts end at 1.8, inside the upper red beam (1.71 to 1.81), which in turn overlaps
        // the dark one (1.78 to 1.94), so no gap shows.
        return mesh.Put(Solids.RoundedBox(new(1.9f, 0.12f, 0.18f), 0.05f, Vermilion), new(0, 1.45f, 0))
            .Put(Solids.RoundedBox(new(2.3f, 0.16f, 0.24f), 0.06f, Ink), new(0, 1.86f, 0), new(0, 0, 0))
            .Put(Solids.RoundedBox(new(2.2f, 0.1f, 0.22f), 0.04f, Vermilion), new(0, 1.76f, 0));
    }
}
