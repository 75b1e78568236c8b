namespace Tovik.Game.Board.Rules.Merging;

/// <summary>What a chain of merges came to.</summary>
public sealed record ChainResult(List<Move> Moves, List<(int Cell, Plate Plate)> Deliveries)
{
    public List<int> DeliveredKinds => [.. Deliveries.Select(each => each.Plate.WholeKind).OfType<int>()];
}

/// <summary>Decides, one move at a time, which slices travel between the plates of a board.</summary>
public sealed class MergePlanner(BoardState board, MergePolicy policy)
{
    private readonly Candidates candidates = new(board, policy);
    private readonly Selection selection = new(board, policy);
    private readonly List<Move> options = [];

    public LoopGuard Guard { get; } = new();

    /// <summary>What the last run weighed, best first, before the loop guard and the policy had their say.</summary>
    public IReadOnlyList<Move> selectionList => selection.selectionList;

    /// <summary>The next move, or none when the board has come to rest. Changes nothing.</summary>
    public Move? autoChecking()
    {
        candidates.Gather();
        selection.Choose(candidates, Guard.MovesSinceDrop);
        options.Clear();
        foreach (Move move in selection.selectionList)
        {
            if (move.Degrees > 0 && Guard.Allows(board, move))
                options.Add(move);
        }
        return options.Count == 0
            ? null
            : policy.selectGoodOption(board, options, selection.priorityList.Contains(options[0]));
    }

    /// <summary>Plays the whole chain at once, where nobody is watching: emptied plates and whole cakes leave.</summary>
    public ChainResult Settle()
    {
        var result = new ChainResult([], []);
        while (autoChecking() is { } move)
        {
            Guard.Record(board, move);
            board.PlateOn(move.From).Add(move.Kind, -move.Degrees);
            board.PlateOn(move.To).Add(move.Kind, move.Degrees);
            result.Moves.Add(move);

            int[] whole = [.. board.CellsWithWholeCakes];
            result.Deliveries.AddRange(whole.Select(cell => (cell, board.PlateOn(cell))));
            foreach (int cell in whole.Concat(board.EmptiedCells))
                board[cell] = null;
        }
        return result;
    }
}
