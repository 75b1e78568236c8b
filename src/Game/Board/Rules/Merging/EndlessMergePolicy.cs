/*
 * Plays an urgent first option as it stands, and otherwise scores the moves that share its source
 * plate. MaxBy keeps the earliest of equal scores, so the planner's order breaks ties.
 */
namespace Tovik.Game.Board.Rules.Merging;

/// <summary>The endless game takes an urgent move, or else the best one that leaves the first option's plate.</summary>
public sealed class EndlessMergePolicy : MergePolicy
{
    private const int CompletesCake = 100;
    private const int LeavesSlicesBehind = 90;
    private const int EmptiesGroup = 80;

    public override bool OpensFullCentres => true;

    public override Move? selectGoodOption(BoardState board, IReadOnlyList<Move> options, bool firstIsPriority) =>
        firstIsPriority
            ? options[0]
            : options
                .Where(option => option.From == options[0].From)
                .MaxBy(option => calcScoreForOption(board, option));

    private static int calcScoreForOption(BoardState board, Move move)
    {
        if (move.Degrees + board.PlateOn(move.To).DegreesOf(move.Kind) >= Plate.WholeCake)
            return CompletesCake;
        // From a plate with 120 degrees of the kind, moving 60 scores 90 and moving all 120 scores
        // 80.
        return move.Degrees == board.PlateOn(move.From).DegreesOf(move.Kind) ? EmptiesGroup : LeavesSlicesBehind;
    }
}
