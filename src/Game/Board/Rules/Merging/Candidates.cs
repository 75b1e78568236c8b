namespace Tovik.Game.Board.Rules.Merging;

/// <summary>
/// Every move between neighbouring plates, sorted by the shape of the chain of plates that share its kind. Gathered
/// anew for each step of a chain, into the same lists.
/// </summary>
internal sealed class Candidates(BoardState board, MergePolicy policy)
{
    public void Gather()
    {
        bridgeEdgeList.Clear();
        bridgeCenterList.Clear();
        aloneList.Clear();
        otherList.Clear();
        for (int from = 0; from < board.Topology.CellCount; from++)
        {
            foreach (int to in board.Topology.NeighboursOf(from))
                checkNeighbour(from, to);
        }
    }

    /// <summary>From the loose end of a chain.</summary>
    public List<Move> bridgeEdgeList { get; } = [];

    /// <summary>From a plate that shares the kind with two neighbours or more.</summary>
    public List<Move> bridgeCenterList { get; } = [];

    /// <summary>Within a pair, towards a single-kind plate.</summary>
    public List<Move> aloneList { get; } = [];

    /// <summary>Within a pair, towards a mixed plate.</summary>
    public List<Move> otherList { get; } = [];

    /// <summary>A move for each kind that both plates hold, in the order of the source's groups.</summary>
    private void checkNeighbour(int from, int to)
    {
        if (board[from] is not { IsFrozen: false } source || board[to] is not { IsFrozen: false } target)
            return;
        // Indexed, because every step of a chain comes here for each pair of neighbours.
        for (int at = 0; at < source.Groups.Count; at++)
        {
            SliceGroup group = source.Groups[at];
            if (group.Degrees <= 0 || !target.Holds(group.Kind))
                continue;
            var move = new Move(group.Kind, Math.Min(group.Degrees, target.Room), from, to);
            ClassOf(move)?.Add(move);
        }
    }

    private List<Move>? ClassOf(Move move)
    {
        if (board.howManyCommonNeighbour(move.From, move.Kind) >= 2)
            return bridgeCenterList;
        if (ChainGoesOnBeyondTarget(move))
            return bridgeEdgeList;
        if (move.Degrees <= 0)
            return null;
        if (!board.PlateOn(move.To).isAlone)
            return otherList;
        return !board.PlateOn(move.From).isAlone || policy.FlowsBetweenSingles(board, move) ? aloneList : null;
    }

    private bool ChainGoesOnBeyondTarget(Move move)
    {
        if (!IsUnfinished(move.To, move.Kind))
            return false;
        foreach (int cell in board.Topology.NeighboursOf(move.To))
        {
            if (cell != move.From && board.Shares(cell, move.Kind) && IsUnfinished(cell, move.Kind))
                return true;
        }
        return false;
    }

    private bool IsUnfinished(int cell, int kind) => board.PlateOn(cell).DegreesOf(kind) < Plate.WholeCake;
}
