namespace Tovik.Game.Board.Rules.Merging;

/// <summary>Every move between neighbouring plates, sorted by the shape of the chain of plates that share its kind.</summary>
internal sealed class Candidates
{
    private readonly BoardState board;
    private readonly MergePolicy policy;

    public Candidates(BoardState board, MergePolicy policy)
    {
        this.board = board;
        this.policy = policy;
        foreach (int from in board.OccupiedCells)
        foreach (int to in board.Topology.NeighboursOf(from))
        foreach (Move move in checkNeighbour(from, to))
            ClassOf(move)?.Add(move);
    }

    /// <summary>From the loose end of a chain.</summary>
    public List<Move> bridgeEdgeList { get; } = [];

    /// <summary>From a plate that shares the kind with two neighbours or more.</summary>
    public List<Move> bridgeCenterList { get; } = [];

    /// <summary>Within a pair, towards a single-kind plate.</summary>
    public List<Move> aloneList { get; } = [];

    /// <summary>Within a pair, towards a mixed plate.</summary>
    public List<Move> otherList { get; } = [];

    private IEnumerable<Move> checkNeighbour(int from, int to) =>
        board[from] is { IsFrozen: false } source && board[to] is { IsFrozen: false } target
            ? source
                .FilledGroups.Where(group => target.Holds(group.Kind))
                .Select(group => new Move(group.Kind, Math.Min(group.Degrees, target.Room), from, to))
            : [];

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
        bool IsUnfinished(int cell) => board.PlateOn(cell).DegreesOf(move.Kind) < Plate.WholeCake;
        return IsUnfinished(move.To)
            && board.NeighboursSharing(move.To, move.Kind).Any(cell => cell != move.From && IsUnfinished(cell));
    }
}
