using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>A level's dot: a plate on the road with a round button on it, its stars, its lock and its ring.</summary>
public static class DotMeshes
{
    public const float ButtonHeight = 0.16f;
    public const float PlateTop = 0.1f;

    private static readonly Material Plate = Material.Glossy(0xfffaf4);
    private static readonly Material PlateRim = Material.Satin(0xf6dcc8);
    private static readonly Material Locked = Material.Satin(0xcdb6dc);
    private static readonly Material Played = Material.Glossy(0xffbe24);
    private static readonly Material Next = Material.Glossy(0xf0528e);
    private static readonly Material StarLit = Material.Glossy(0xffc83a);
    private static readonly Material StarDim = Material.Satin(0xeadfe8);
    private static readonly Material Dash = Material.Glossy(0xffffff);

    public static readonly Mesh Shadow = Solids.Shadow(0.55f, 1.05f, 0.35f);

    public static readonly Mesh Base = new Mesh()
        .Put(
            Solids.Lathe(
                [
                    new(0, 0),
                    new(0.5f, 0),
                    new(0.66f, 0.05f),
                    new(0.72f, 0.12f),
                    new(0.64f, 0.14f),
                    new(0.5f, 0.09f),
                    new(0, 0.09f),
                ],
                Plate,
                24
            )
        )
        .Put(Solids.Torus(0.68f, 0.025f, PlateRim, 24), new(0, 0.12f, 0));

    /// <summary>The button's three looks, by the dot's state: locked, played, and next to play.</summary>
    public static readonly Mesh[] Buttons = [Button(Locked), Button(Played), Button(Next)];

    public static readonly Mesh LitStar = Star(StarLit);
    public static readonly Mesh DimStar = Star(StarDim);

    /// <summary>A padlock that stands on a locked dot, facing the viewer.</summary>
    public static readonly Mesh Lock = new Mesh()
        .Put(Solids.RoundedBox(new(0.34f, 0.28f, 0.14f), 0.06f, Played), new(0, 0.14f, 0))
        .Put(Solids.Torus(0.11f, 0.035f, Material.Glossy(0xd9d2e6), 14), new(0, 0.3f, 0), new(90, 0, 0))
        .Put(Solids.Ball(0.04f, Props.Cocoa, 8), new(0, 0.15f, -0.075f));

    /// <summary>The dashed ring around the next dot.</summary>
    public static readonly Mesh Ring = DashedRing(0.95f, 16);

    private static Mesh Button(Material material) =>
        new Mesh()
            .Put(Solids.Cylinder(0.44f, ButtonHeight, material.Shaded(0.8f), 24))
            .Put(Solids.Cylinder(0.4f, ButtonHeight + 0.03f, material, 24));

    /// <summary>Points along the road, tilted up toward the camera.</summary>
    private static Mesh Star(Material material) =>
        new Mesh().Put(
            new Mesh().Put(Solids.Star(0.2f, 0.09f, material), angles: new(0, -90, 0)),
            angles: new(-40, 0, 0)
        );

    private static Mesh DashedRing(float radius, int dashes)
    {
        var mesh = new Mesh();
        Mesh dash = Solids.RoundedBox(new(0.2f, 0.05f, 0.07f), 0.02f, Dash, 2);
        for (int i = 0; i < dashes; i++)
        {
            Vector2 at = Solids.Around(i, dashes) * radius;
            mesh.Put(dash, new(at.X, 0.02f, at.Y), new(0, -360f * i / dashes + 90, 0));
        }
        return mesh;
    }
}
