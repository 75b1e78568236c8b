using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Challenges;

/// <summary>
/// How the bonus levels play the level board: blockers count on score levels too, a shaped board's troys hop every
/// third drop and its blockers wait before they pop, the rocket and the hammers do nothing to a troy but are spent,
/// and the first slice of a move leaves at once. On a rectangle the planner reads the chains' ends as the daily
/// challenge's does; a shaped board's planner has its own reading of them.
/// </summary>
public static class ChallengesVariant
{
    /// <summary>Seconds before the first blocker beside a served cake pops on a shaped board.</summary>
    public const float ShapedBoardPopWait = 0.8f;

    public static readonly LevelVariant Level = DailyChallengeVariant.Level with
    {
        Goals = GoalRules.WithBlockerScores,
        Troys = board => board.HasLines ? TroyHops.AfterEveryDrop : TroyHops.EveryThirdDropAnywhere,
        FirstPopWait = board => board.HasLines ? 0 : ShapedBoardPopWait,
        RocketSweepsRows = false,
        HammersHitTroys = true,
        FirstSliceWait = times => times.delayItemDuration,
        SecondPassUpdatesLastPick = board => !board.HasLines,
        MixedEndsClaimThePass = board => board.HasLines,
        PlateMoveEntersGame = false,
        FailInterstitial = null,
        ScoreBarStartsFilled = true,
    };
}
