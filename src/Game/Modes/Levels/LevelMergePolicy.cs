using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;

namespace Tovik.Game.Modes.Levels;

/// <summary>In a level, slices are drawn to the plates whose cakes would collect a gem or pop a blocker.</summary>
/// <param name="secondPassUpdatesLastPick">Whether the second pass over the chains' ends weighs each end against what
/// it picked itself, as the mode's board of this shape reads it, or only against the first pass's pick; never where
/// none is given.</param>
/// <param name="mixedEndsClaimThePass">Whether any mixed end keeps later single-kind ends back, or only one that gave,
/// on a board of this shape; any, where none is given.</param>
public sealed class LevelMergePolicy(
    GoalRules goal,
    Func<int, bool> hasBubble,
    Func<Topology, bool>? secondPassUpdatesLastPick = null,
    Func<Topology, bool>? mixedEndsClaimThePass = null
) : MergePolicy
{
    private const int GemPressure = 2;

    /// <summary>A move that works against the goal is made only when there is a choice of them.</summary>
    private const int LeastHeldBack = 2;

    public override bool OpensFullCentres => false;

    public override bool MixedEndsClaimThePass(Topology board) => mixedEndsClaimThePass?.Invoke(board) ?? true;

    public override bool SecondPassUpdatesLastPick(Topology board) => secondPassUpdatesLastPick?.Invoke(board) ?? false;

    /// <summary>How much a whole cake on this cell would do for the level.</summary>
    public int howManyBubbleNeighbour(BoardState board, int cell) =>
        board.Topology.NeighboursOf(cell).Count(hasBubble) + (board[cell]?.CarriesTarget == true ? GemPressure : 0);

    public override bool FlowsBetweenSingles(BoardState board, Move move)
    {
        bool giverPulls = IsPressed(board, move.From);
        bool takerPulls = IsPressed(board, move.To);
        if (!goal.PullsToBubbles)
            (giverPulls, takerPulls) = (PullsByGem(board, move.From), PullsByGem(board, move.To));
        return giverPulls == takerPulls ? base.FlowsBetweenSingles(board, move) : takerPulls;
    }

    public override Move? selectGoodOption(BoardState board, IReadOnlyList<Move> options, bool firstIsPriority)
    {
        bool IsPrized(int cell) => board.PlateOn(cell).isAlone && IsPressed(board, cell);
        foreach (Move option in options)
        {
            if (!IsPrized(option.From) || IsPrized(option.To))
                return option;
        }
        return options.Count >= LeastHeldBack ? options.MinBy(move => howManyBubbleNeighbour(board, move.From)) : null;
    }

    private bool IsPressed(BoardState board, int cell) => howManyBubbleNeighbour(board, cell) > 0;

    private bool PullsByGem(BoardState board, int cell) => goal.PullsToGems && board.PlateOn(cell).CarriesTarget;
}
