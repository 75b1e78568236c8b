namespace Tovik.Game.Board.Rules;

/// <summary>Which cells there are, numbered from 0, and which lie next to each other.</summary>
public class Topology(IReadOnlyList<int[]> neighbours)
{
    public int CellCount => neighbours.Count;
    public IEnumerable<int> Cells => Enumerable.Range(0, CellCount);

    /// <summary>In the order that the planner tries them.</summary>
    public int[] NeighboursOf(int cell) => neighbours[cell];

    /// <summary>The cell some columns to the right and rows up. A free-form board has no columns or rows.</summary>
    public virtual int? Offset(int cell, int dx, int dy) => (dx, dy) == (0, 0) ? cell : null;
}
