namespace Tovik.Game.Board.Rules;

/// <summary>The plates on a board, and what the merge rules ask about their neighbourhood.</summary>
public sealed class BoardState(Topology topology)
{
    private readonly Plate?[] plates = new Plate?[topology.CellCount];

    public Topology Topology => topology;
    public IEnumerable<int> OccupiedCells => topology.Cells.Where(cell => plates[cell] is not null);
    public IEnumerable<int> EmptiedCells => OccupiedCells.Where(cell => PlateOn(cell).Total <= 0);

    /// <summary>Oldest plate first, which is the order they are delivered in.</summary>
    public IEnumerable<int> CellsWithWholeCakes =>
        OccupiedCells
            .Where(cell => PlateOn(cell) is { IsFrozen: false, WholeKind: not null })
            .OrderBy(cell => PlateOn(cell).Serial);

    public Plate? this[int cell]
    {
        get => plates[cell];
        set => plates[cell] = value;
    }

    public Plate PlateOn(int cell) => plates[cell] ?? throw new InvalidOperationException($"Cell {cell} has no plate.");

    /// <summary>The neighbouring cells whose plates hold the kind and are free to trade it.</summary>
    public IEnumerable<int> NeighboursSharing(int cell, int kind) =>
        topology.NeighboursOf(cell).Where(other => Shares(other, kind));

    // The planner asks these for every pair of neighbours in every step of a chain, so they loop rather than query.
    public int howManyCommonNeighbour(int cell, int kind)
    {
        int count = 0;
        foreach (int other in topology.NeighboursOf(cell))
        {
            if (Shares(other, kind))
                count++;
        }
        return count;
    }

    public int hownManyPieAroundMe(int cell, int kind)
    {
        int degrees = 0;
        foreach (int other in topology.NeighboursOf(cell))
            degrees += plates[other]?.DegreesOf(kind) ?? 0;
        return degrees;
    }

    /// <summary>The plate holds one kind, and so does a neighbour that still has room for it.</summary>
    public bool anyGapAroundMe(int cell)
    {
        if (PlateOn(cell).isOnlyIndex is not { } kind)
            return false;
        foreach (int other in topology.NeighboursOf(cell))
        {
            if (Shares(other, kind) && PlateOn(other) is { isAlone: true, Room: > 0 })
                return true;
        }
        return false;
    }

    /// <summary>The plate on the cell holds the kind and is free to trade it.</summary>
    public bool Shares(int cell, int kind) => plates[cell] is { IsFrozen: false } plate && plate.Holds(kind);

    /// <summary>As much of the move as can be made now; none when that is less than a slice.</summary>
    public Move? Playable(Move move)
    {
        if (plates[move.From] is not { } source || plates[move.To] is not { } target || !target.Holds(move.Kind))
            return null;
        int degrees = Math.Min(move.Degrees, Math.Min(target.Room, source.DegreesOf(move.Kind)));
        return degrees >= Plate.Slice ? move with { Degrees = degrees } : null;
    }

    public BoardState Copy()
    {
        var copy = new BoardState(topology);
        foreach (int cell in OccupiedCells)
            copy[cell] = PlateOn(cell).Copy();
        return copy;
    }
}
