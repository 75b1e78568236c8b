namespace Tovik.Game.Board.Rules.Merging;

/// <summary>The decisions in which one game mode's merging differs from another's.</summary>
public abstract class MergePolicy
{
    /// <summary>Whether a full plate in the middle of a chain gives up one slice before anything else is urgent.</summary>
    public abstract bool OpensFullCentres { get; }

    /// <summary>Whether a mixed end of a chain keeps later single-kind ends back even when it gives no slice itself, on a
    /// board of this shape.</summary>
    public virtual bool MixedEndsClaimThePass(Topology board) => false;

    /// <summary>Whether an end is weighed against what the second pass has picked so far, or only against the first, on
    /// a board of this shape.</summary>
    public virtual bool SecondPassUpdatesLastPick(Topology board) => true;

    /// <summary>Whether slices go this way between two single-kind plates that are linked only to each other.</summary>
    public virtual bool FlowsBetweenSingles(BoardState board, Move move) =>
        board.PlateOn(move.From).Serial < board.PlateOn(move.To).Serial;

    /// <summary>Picks the next move, or none to let the board rest.</summary>
    /// <param name="options">What the loop guard let through, best first; never empty.</param>
    /// <param name="firstIsPriority">The first option was put at the front as an urgent one.</param>
    public abstract Move? selectGoodOption(BoardState board, IReadOnlyList<Move> options, bool firstIsPriority);
}
