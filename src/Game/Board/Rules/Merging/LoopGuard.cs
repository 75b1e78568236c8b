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

    public bool Allows(BoardState board, Move move) =>
        Undo(board, move) != lastMoveFromLastMerge && !movesFromLastDrop.Contains(Forward(board, move));

    private static Signature Forward(BoardState board, Move move) =>
        new(move, board.PlateOn(move.From).cakeAngleCode(), board.PlateOn(move.To).cakeAngleCode());

    private static Signature Undo(BoardState board, Move move) =>
        new(
            move.Reversed(move.Degrees),
            board.PlateOn(move.To).cakeAngleCode(move.Kind, move.Degrees),
            board.PlateOn(move.From).cakeAngleCode(move.Kind, -move.Degrees)
        );
}
