using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Normal.TrashBin;

/// <summary>The trash bin, modelled y-up, with its lid and the leftovers in it.</summary>
public sealed class BinModel : Model
{
    private static readonly Material Metal = Material.Glossy(0x8ce0d4);
    private static readonly uint[] LeftoverColors = [0xff7fb0, 0x7a4330, 0xffd23a];
    private static readonly Mesh Can = new Mesh()
        .Put(Solids.Lathe([new(0, 0), new(0.42f, 0), new(0.46f, 0.06f), new(0.56f, 1)], Metal))
        .Put(Solids.Cylinder(0.54f, 0.02f, Material.Matte(0x245058)), new(0, 0.96f, 0))
        .Put(Solids.Torus(0.56f, 0.06f, Metal.Lightened(0.6f)), new(0, 1, 0));
    private static readonly Mesh Lid = new Mesh()
        .Put(Solids.Cylinder(0.62f, 0.3f, Metal.Lightened(0.3f)))
        .Put(Solids.Ball(0.14f, Material.Glossy(0xff5c9a)), new(0, 0.36f, 0));
    private static readonly Mesh[] Leftovers =
    [
        .. LeftoverColors.Select(color => Solids.RoundedBox(new(0.42f, 0.26f, 0.3f), 0.07f, Material.Crumbly(color))),
    ];

    private readonly Model cover = new(Lid);
    private readonly Model[] trashCakes;

    public BinModel()
        : base(Can, "Bin")
    {
        trashCakes =
        [
            .. Leftovers.Select(
                (mesh, i) =>
                    new Model(mesh)
                    {
                        LocalPosition = (Solids.Around(i, Leftovers.Length) * 0.22f).Lift(1.05f),
                        LocalAngles = new(15, 50 * i, 0),
                    }
            ),
        ];
        this.With([cover, .. trashCakes]);
    }

    /// <summary>Shows that many leftovers, and bumps the latest.</summary>
    public void OpenState(int count)
    {
        foreach ((int i, Model leftover) in trashCakes.Index())
            leftover.Active = i < count;
        trashCakes.Take(count).LastOrDefault()?.Bump(0.25f, 0.3f, vibrato: 10);
    }

    /// <param name="step">The seconds of each of the lid's three moves.</param>
    public void MoveLid(bool open, float step)
    {
        cover.KillTweens();
        new Sequence(cover)
            .Append(cover.LocalMoveTo(new(0, 1.1f, 0.9f), step))
            .Append(cover.RotateTo(new(open ? -60 : 0, 0, 0), step))
            .Append(cover.LocalMoveTo(open ? new(0, 1.1f, 0.85f) : Vector3.UnitY, step));
    }
}
