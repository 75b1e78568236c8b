/*
 * Models a small walking figure as shared meshes that static initialisers build once. Body holds
 * the whole figure, boots included, while Shadow and Dust stay separate so that each can be placed
 * on its own. The materials stand above the meshes because static fields are set in the order they
 * are written, and a mesh built earlier would take a material not yet set.
 */
using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>The little baker who walks the road, facing -z, standing on y = 0.</summary>
public static class FigureMeshes
{
    private static readonly Material Coat = Material.Satin(0xfffaf4);
    private static readonly Material Skin = Material.Satin(0xffd2b4);
    /// <summary>
    /// Used for the eyes and mouth, which sit 0.235 to 0.245 in front of the head's centre, near
    /// its 0.25 radius; a smaller depth would sink them into the skin.
    /// </summary>
    private static readonly Material Ink = Material.Satin(0x5a2a4a);
    /// <summary>
    /// The cheeks' centres lie about 0.255 from the head's centre (offsets 0.15, 0.05 and 0.2), so
    /// roughly half of each ball shows.
    /// </summary>
    private static readonly Material Blush = Material.Satin(0xff9cb4);
    /// <summary>
    /// The boots belong to Body, so they move with any bob given to it.
    /// </summary>
    private static readonly Material Boots = Material.Satin(0x8a4a36);

    /// <summary>
    /// Props.Shadow(0.4f) would pass 0.24, 0.5 and 0.3, so this is nearly the same shadow with a
    /// higher last value.
    /// </summary>
    public static readonly Mesh Shadow = Solids.Shadow(0.22f, 0.5f, 0.4f);

    /// <summary>Puffs of dust kicked up behind the feet.</summary>
    public static readonly Mesh Dust = new Mesh { IsTranslucent = true }
        .Put(Solids.Ball(0.08f, new Material(Color.Rgb(0xfff3df, 0.7f)), 8), new(-0.14f, 0.05f, 0.22f))
        .Put(Solids.Ball(0.06f, new Material(Color.Rgb(0xfff3df, 0.6f)), 8), new(0.12f, 0.04f, 0.26f))
        .Put(Solids.Ball(0.05f, new Material(Color.Rgb(0xfff3df, 0.5f)), 8), new(0, 0.07f, 0.34f));

    /// <summary>Everything above the feet, which bob as it walks.</summary>
    public static readonly Mesh Body = new Mesh()
        .Put(Solids.Blob(new(0.09f, 0.08f, 0.12f), Boots, 10), new(-0.11f, 0.07f, -0.02f))
        .Put(Solids.Blob(new(0.09f, 0.08f, 0.12f), Boots, 10), new(0.11f, 0.07f, -0.02f))
        .Put(Solids.Blob(new(0.28f, 0.32f, 0.25f), Coat, 16), new(0, 0.42f, 0))
        .Put(Solids.Ball(0.035f, Props.Gold, 8), new(0, 0.5f, -0.245f))
        .Put(Solids.Ball(0.035f, Props.Gold, 8), new(0, 0.38f, -0.25f))
        .Put(Solids.Torus(0.17f, 0.05f, Props.Berry, 14), new(0, 0.7f, 0))
        .Put(Solids.Blob(new(0.08f, 0.19f, 0.08f), Coat, 10), new(-0.3f, 0.46f, 0), new(0, 0, -24))
        .Put(Solids.Blob(new(0.08f, 0.19f, 0.08f), Coat, 10), new(0.3f, 0.46f, 0), new(0, 0, 24))
        .Put(Solids.Ball(0.06f, Skin, 8), new(-0.37f, 0.3f, 0))
        .Put(Solids.Ball(0.06f, Skin, 8), new(0.37f, 0.3f, 0))
        .Put(Solids.Ball(0.25f, Skin, 18), new(0, 0.93f, 0))
        .Put(Solids.Blob(new(0.035f, 0.05f, 0.02f), Ink, 8), new(-0.085f, 0.96f, -0.235f))
        .Put(Solids.Blob(new(0.035f, 0.05f, 0.02f), Ink, 8), new(0.085f, 0.96f, -0.235f))
        .Put(Solids.Ball(0.045f, Blush, 8), new(-0.15f, 0.88f, -0.2f))
        .Put(Solids.Ball(0.045f, Blush, 8), new(0.15f, 0.88f, -0.2f))
        .Put(
            Solids.Tube(
                [new(-0.06f, 0.86f, -0.238f), new(0, 0.835f, -0.245f), new(0.06f, 0.86f, -0.238f)],
                0.016f,
                Ink,
                6
            )
        )
        .Put(Solids.Cylinder(0.19f, 0.16f, Coat, 16), new(0, 1.1f, 0))
        .Put(Solids.Blob(new(0.27f, 0.15f, 0.27f), Coat, 16), new(0, 1.3f, 0))
        .Put(Solids.Ball(0.13f, Coat, 10), new(-0.14f, 1.36f, -0.05f))
        .Put(Solids.Ball(0.13f, Coat, 10), new(0.13f, 1.38f, 0.04f));
}
