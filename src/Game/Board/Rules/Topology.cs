namespace Tovik.Game.Board.Rules;

/// <summary>
/// Which cells there are, numbered from 0, and which lie next to each other. A free-form board is only this: its
/// cells have no columns or rows, so the answers about lines are empty and a piece slips to a neighbour.
/// </summary>
public class Topology(IReadOnlyList<int[]> neighbours)
{
    public int CellCount => neighbours.Count;
    public IEnumerable<int> Cells => Enumerable.Range(0, CellCount);

    /// <summary>Whether cells lie in columns and rows, so that a piece of two plates has somewhere to go.</summary>
    public virtual bool HasLines => false;

    /// <summary>Whether a plate that gives slices points at the plate that takes them. Between cells in lines the
    /// arrow reads at a glance; on a free-form board the flying slices say it alone.</summary>
    public virtual bool ShowsMergeArrows => false;

    /// <summary>In the order that the planner tries them.</summary>
    public int[] NeighboursOf(int cell) => neighbours[cell];

    /// <summary>The cell some columns to the right and rows up.</summary>
    public virtual int? Offset(int cell, int dx, int dy) => (dx, dy) == (0, 0) ? cell : null;

    /// <summary>The cell in a column and row, counted from the bottom left.</summary>
    public virtual int? CellAt(int x, int y) => null;

    /// <summary>The column and row of a cell.</summary>
    public virtual (int X, int Y)? ColumnAndRow(int cell) => null;

    /// <summary>The cells of the row through a cell, left to right: what a rocket sweeps.</summary>
    public virtual int[] RowThrough(int cell) => [];

    /// <summary>The cells around a cell, in the order that their blockers pop when a cake leaves it.</summary>
    public virtual IEnumerable<int> PopOrder(int cell) => NeighboursOf(cell);

    /// <summary>
    /// Where a piece slips to when it does not fit over the cell it is held over: here the first neighbour that takes
    /// it. <paramref name="leftOnlyWhenStuck"/> keeps a piece from slipping left once it has slipped another way. Both
    /// questions read the held piece from <paramref name="held"/>, so that a frame with a piece held makes no closure.
    /// </summary>
    public virtual int? Landing<THeld>(
        int heldOver,
        THeld held,
        Func<THeld, int, bool> fits,
        Func<THeld, int, bool> isNear,
        bool leftOnlyWhenStuck
    )
    {
        foreach (int cell in NeighboursOf(heldOver))
        {
            if (fits(held, cell))
                return cell;
        }
        return null;
    }
}
