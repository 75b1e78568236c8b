namespace Tovik.Game.Board.Rules;

/// <summary>Where pieces can be put down.</summary>
public sealed class Placement(Topology topology, Func<int, bool> isFree)
{
    /// <summary>
    /// A level is less forgiving with pairs: one that hangs over the board's edge does not slip back onto it, and a
    /// horizontal one slips left only away from something in its way.
    /// </summary>
    public bool IsStrict { get; set; }

    /// <summary>A plain loop: it is asked every frame while a piece is held, for the cell under it and around it.</summary>
    public bool Fits(ShapeStyleEnum style, int anchor)
    {
        IReadOnlyList<int> slots = style.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            if (topology.CellUnder(anchor, slots[i]) is not { } cell || !isFree(cell))
                return false;
        }
        return true;
    }

    public IEnumerable<int> AnchorsFor(ShapeStyleEnum style) => topology.Cells.Where(cell => Fits(style, cell));

    /// <summary>
    /// The anchor for a piece held over a cell: that cell, or one that it slips to if the hand is near enough.
    /// Diagonal pieces fit exactly or not at all; the board's shape says where the others slip.
    /// </summary>
    /// <param name="hand">What <paramref name="isNear"/> reads the hand from, so that a frame with a piece held makes
    /// no closure.</param>
    /// <param name="nearOnly">Set for a plate moved by hand: it slips only to a cell near the hand, whatever the
    /// board's shape would allow a piece from the tray.</param>
    public int? Find<THand>(
        ShapeStyleEnum style,
        int heldOver,
        THand hand,
        Func<THand, int, bool> isNear,
        bool nearOnly = false
    )
    {
        if (Fits(style, heldOver))
            return heldOver;
        if (style.IsDiagonal || (IsStrict && HangsOver(style, heldOver)))
            return null;
        bool leftOnlyWhenStuck = IsStrict && style == ShapeStyleEnum.Horizontal;
        return topology.Landing(
            heldOver,
            (placement: this, style, hand, isNear, nearOnly),
            static (held, cell) =>
                held.placement.Fits(held.style, cell) && (!held.nearOnly || held.isNear(held.hand, cell)),
            static (held, cell) => held.isNear(held.hand, cell),
            leftOnlyWhenStuck
        );
    }

    private bool HangsOver(ShapeStyleEnum style, int anchor)
    {
        IReadOnlyList<int> slots = style.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            if (topology.CellUnder(anchor, slots[i]) is null)
                return true;
        }
        return false;
    }
}
