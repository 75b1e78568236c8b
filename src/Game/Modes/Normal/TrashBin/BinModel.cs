using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Normal.TrashBin;

/// <summary>The trash bin, modelled y-up, with its lid and the leftovers in it.</summary>
public sealed class BinModel : Model
{
    private static readonly uint[] LeftoverColors = [0xff7fb0, 0x7a4330, 0xffd23a];
    private static readonly Mesh[] Leftovers =
    [
        .. LeftoverColors.Select(color => Solids.RoundedBox(new(0.42f, 0.26f, 0.3f), 0.07f, Material.Crumbly(color))),
    ];

    private readonly Model cover = new(BinMeshes.Lid);
    private readonly Model[] trashCakes;

    public BinModel()
        : base(BinMeshes.Can, "Bin")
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
