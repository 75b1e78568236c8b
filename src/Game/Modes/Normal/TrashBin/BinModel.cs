using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Normal.TrashBin;

/// <summary>The trash bin, modelled y-up, with its lid and the leftovers in it.</summary>
public sealed class BinModel : Model
{
    public const int LeftoverCount = 3;
    private const float BumpSize = 0.25f;
    private const float BumpSeconds = 0.3f;
    private const int BumpVibrato = 10;

    /// <summary>The leftover that a bin with more pieces than leftovers bumps.</summary>
    private const int ShownWhenPacked = 1;

    private static readonly uint[] LeftoverColors = [0xff7fb0, 0x7a4330, 0xffd23a];
    private static readonly Mesh[] Leftovers =
    [
        .. LeftoverColors.Select(color => Solids.RoundedBox(new(0.42f, 0.26f, 0.3f), 0.07f, Material.Crumbly(color))),
    ];

    private readonly Model cover = new(BinMeshes.Lid);
    private readonly Model[] trashCakes;

    /// <param name="leftovers">How many leftovers the bin can show; at least two.</param>
    public BinModel(int leftovers = LeftoverCount)
        : base(BinMeshes.Can, "Bin")
    {
        trashCakes =
        [
            .. Enumerable
                .Range(0, leftovers)
                .Select(i => new Model(Leftovers[i % Leftovers.Length])
                {
                    LocalPosition = (Solids.Around(i, leftovers) * 0.22f).Lift(1.05f),
                    LocalAngles = new(15, 50 * i, 0),
                }),
        ];
        this.With([cover, .. trashCakes]);
    }

    public IReadOnlyList<Model> TrashCakes => trashCakes;

    /// <summary>The leftovers of a bin as it was saved: a bin with more pieces than leftovers shows them all.</summary>
    public void Restore(int count, int capacity)
    {
        SetAll(count > trashCakes.Length);
        OpenState(count, capacity);
    }

    /// <summary>
    /// Shows a leftover for each piece and bumps the latest. The last piece that fills the bin shows them all; once
    /// there are more pieces than leftovers, only the second is bumped.
    /// </summary>
    public void OpenState(int count, int capacity)
    {
        if (count >= trashCakes.Length)
            Bump(trashCakes[ShownWhenPacked]);
        else if (count < capacity)
        {
            foreach (Model leftover in trashCakes.Take(count))
                leftover.Active = true;
            if (count > 0)
                Bump(trashCakes[count - 1]);
        }
        else
            SetAll(true);
    }

    public void Empty() => SetAll(false);

    /// <param name="step">The seconds of each of the lid's three moves.</param>
    public void MoveLid(bool open, float step)
    {
        cover.KillTweens();
        new Sequence(cover)
            .Append(cover.LocalMoveTo(new(0, 1.1f, 0.9f), step))
            .Append(cover.RotateTo(new(open ? -60 : 0, 0, 0), step))
            .Append(cover.LocalMoveTo(open ? new(0, 1.1f, 0.85f) : Vector3.UnitY, step));
    }

    private static void Bump(Model leftover) => leftover.Bump(BumpSize, BumpSeconds, vibrato: BumpVibrato);

    private void SetAll(bool shown)
    {
        foreach (Model leftover in trashCakes)
            leftover.Active = shown;
    }
}
