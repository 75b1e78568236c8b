using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;

namespace Tovik.Game.Board.Tray;

/// <summary>One plate of a tray piece. It is dealt again and again in place.</summary>
public sealed class block : PlateView
{
    private const float FullChance = 10;

    private readonly SceneObject ghost = new("ghost");

    public block()
        : base(new Plate()) => Add(ghost);

    public LevelSO.LevelTarget? targetItem { get; private set; }

    /// <summary>The kind that is hidden until the plate is put down.</summary>
    public int? ghostIndex { get; private set; }

    /// <param name="toMatch">The two plates that the last one of a game's first deal must go with.</param>
    public void createBlock(DealOrder order, (block Left, block Middle)? toMatch = null)
    {
        if (order.Targets.Count > 0)
        {
            LevelSO.LevelTarget target = Rng.Pick(order.Targets);
            showGemType(Happens(target.Frequency) ? target : null);
        }

        shiftDegree = Plate.Slice * Rng.Range(0, Pie.totalPieCount);
        List<int> kinds = toMatch is var (left, middle)
            ? order.Dealer.DealToMatch(left.Contents, middle.Contents)
            : order.Dealer.Deal(order.MaxDifferentCake);
        Fill(kinds.Select(kind => new SliceGroup(kind, Plate.Slice)), order.GhostChance);
    }

    public SavedTrayPlate block2Str() => new(shiftDegree, Contents);

    public void str2Block(SavedTrayPlate saved, IReadOnlyList<LevelSO.LevelTarget>? targets)
    {
        shiftDegree = saved.ShiftDegree;
        if (saved.Target is { } target)
            showGemType(targets?.ElementAtOrDefault(target));
        Fill(saved.Plate.Groups, ghostChance: 0);
    }

    private void showGemType(LevelSO.LevelTarget? target)
    {
        Contents.CarriesTarget = gem.Show(target?.Item);
        targetItem = Contents.CarriesTarget ? target : null;
        if (target is not null && targetItem is null)
            Log.Warning($"why not found: the target {target.Item.GetItemName()} has no marker");
    }

    private void Fill(IEnumerable<SliceGroup> slices, float ghostChance)
    {
        foreach (Pie pie in pies)
            pie.SetValueToPieTotalDegreee(0);
        foreach ((int kind, int degrees) in slices)
            AddPie(kind).AddValueToPieTotalDegreee(degrees);
        setupCake(ghostChance);
    }

    /// <summary>
    /// A chance out of ten. The draw is made even for a certain chance, so that whatever is drawn after it comes out
    /// the same however sure this one was.
    /// </summary>
    private static bool Happens(float chance) => Rng.Range(0, FullChance) < chance || chance >= FullChance;

    private void setupCake(float ghostChance)
    {
        LayOutGroups();
        ghost.DestroyChildren();
        ghostIndex = null;
        foreach (Pie pie in pies)
            pie.Active = true;
        Pie[] shown = [.. pies.Where(pie => pie.pieNum > 0)];
        if (ghostChance <= 0 || shown.Length < 2 || !Happens(ghostChance))
            return;
        Pie hidden = Rng.Pick(shown);
        // Tall toppings would stick out of the cover and give the kind away.
        ghostIndex = hidden.Kind;
        hidden.Active = false;
        ghost.With(Ghost.Over(hidden.pieNum, turn: StartAngleOf(hidden)));
    }
}
