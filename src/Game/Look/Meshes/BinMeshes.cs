using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The trash bin, modelled y-up: the one bin of the game, on the board and in every picture of it.</summary>
public static class BinMeshes
{
    private static readonly Material Metal = Material.Glossy(0x8ce0d4);

    public static readonly Mesh Can = new Mesh()
        .Put(Solids.Lathe([new(0, 0), new(0.42f, 0), new(0.46f, 0.06f), new(0.56f, 1)], Metal))
        .Put(Solids.Cylinder(0.54f, 0.02f, Material.Matte(0x245058)), new(0, 0.96f, 0))
        .Put(Solids.Torus(0.56f, 0.06f, Metal.Lightened(0.6f)), new(0, 1, 0));

    public static readonly Mesh Lid = new Mesh()
        .Put(Solids.Cylinder(0.62f, 0.3f, Metal.Lightened(0.3f)))
        .Put(Solids.Ball(0.14f, Material.Glossy(0xff5c9a)), new(0, 0.36f, 0));
}
