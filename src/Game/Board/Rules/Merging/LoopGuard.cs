namespace Tovik.Game.Board.Rules.Merging;

/// <summary>Remembers the moves made, so that slices never travel to and fro for ever.</summary>
public sealed class LoopGuard
{
    /// <summary>A move together with what both plates held before it.</summary>
    private readonly record struct Signature(Move Move, string SourceCode, string TargetCode);

    private readonly List<Signature> movesFromLastDrop = [];
    private Signature? lastMoveFromLastMerge;

    public int MovesSinceDrop => movesFromLastDrop.Count;

    /// <summary>Call before the move changes the plates.</summary>
    public void Record(BoardState board, Move move)
    {
        lastMoveFromLastMerge = Forward(board, move);
        movesFromLastDrop.Add(lastMoveFromLastMerge.Value);
    }

    /// <summary>Moves may be repeated after a drop; undoing the very last one stays forbidden.</summary>
    public void NoteDrop() => movesFromLastDrop.Clear();

    /// <summary>The planner asks for every option of every step, so the plates are matched against the codes kept.</summary>
    public bool Allows(BoardState board, Move move)
    {
        if (lastMoveFromLastMerge is { } last && Undoes(board, move, last))
            return false;
        foreach (Signature made in movesFromLastDrop)
        {
            if (Repeats(board, move, made))
                return false;
        }
        return true;
    }

    private static Signature Forward(BoardState board, Move move) =>
        new(move, board.PlateOn(move.From).cakeAngleCode(), board.PlateOn(move.To).cakeAngleCode());

    private static bool Repeats(BoardState board, Move move, Signature made) =>
        made.Move == move
        && board.PlateOn(move.From).HasAngleCode(made.SourceCode)
        && board.PlateOn(move.To).HasAngleCode(made.TargetCode);

    /// <summary>The move takes back what was made, and leaves both plates as they were before it.</summary>
    private static bool Undoes(BoardState board, Move move, Signature made) =>
        made.Move == move.Reversed(move.Degrees)
        && board.PlateOn(move.To).HasAngleCode(made.SourceCode, move.Kind, move.Degrees)
        && board.PlateOn(move.From).HasAngleCode(made.TargetCode, move.Kind, -move.Degrees);
}
