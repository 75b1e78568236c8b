namespace Tovik.Game.Board.Rules;

/// <summary>Where pieces can be put down.</summary>
public sealed class Placement(Topology topology, Func<int, bool> isFree)
{
    /// <summary>
    /// A level is less forgiving with pairs: one that hangs over the board's edge does not slip back onto it, and a
    /// horizontal one slips left only away from something in its way.
    /// </summary>
    public bool IsStrict { get; set; }

    public bool Fits(ShapeStyleEnum style, int anchor) =>
        style.Slots.All(slot => topology.CellUnder(anchor, slot) is { } cell && isFree(cell));

    public IEnumerable<int> AnchorsFor(ShapeStyleEnum style) => topology.Cells.Where(cell => Fits(style, cell));

    /// <summary>
    /// The anchor for a piece held over a cell: that cell, or one that it slips to if the hand is near enough.
    /// Diagonal pieces fit exactly or not at all; the board's shape says where the others slip.
    /// </summary>
    /// <param name="nearOnly">Set for a plate moved by hand: it slips only to a cell near the hand, whatever the
    /// board's shape would allow a piece from the tray.</param>
    public int? Find(ShapeStyleEnum style, int heldOver, Func<int, bool> isNear, bool nearOnly = false)
    {
        if (Fits(style, heldOver))
            return heldOver;
        if (style.IsDiagonal || (IsStrict && HangsOver(style, heldOver)))
            return null;
        bool leftOnlyWhenStuck = IsStrict && style == ShapeStyleEnum.Horizontal;
        return topology.Landing(
            heldOver,
            cell => Fits(style, cell) && (!nearOnly || isNear(cell)),
            isNear,
            leftOnlyWhenStuck
        );
    }

    private bool HangsOver(ShapeStyleEnum style, int anchor) =>
        style.Slots.Any(slot => topology.CellUnder(anchor, slot) is null);
}
