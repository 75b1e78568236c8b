using Tovik.Game.Board.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Game.Modes.Levels;

/// <summary>What a goal type means on the board. The default places nothing and counts nothing.</summary>
/// <param name="Counts">What brings the level's targets nearer.</param>
/// <param name="PullsToGems">Between two single-kind plates, slices go to the one with a gem.</param>
/// <param name="PullsToBubbles">They go to the one beside a blocker, which weighs more.</param>
/// <param name="OpensLockers">The points open the numbered lockers that they reach.</param>
public sealed record GoalRules(
    GoalRules.Tally Counts = GoalRules.Tally.Nothing,
    bool HasBubbles = false,
    bool HasTroys = false,
    bool PullsToGems = false,
    bool PullsToBubbles = false,
    bool OpensLockers = false
)
{
    private static readonly Dictionary<JourneyModeType, GoalRules> Table = new()
    {
        [gem] = new(Tally.Items, PullsToGems: true),
        [bubble] = new(Tally.ItemsWithPulse, HasBubbles: true, PullsToBubbles: true),
        [troy] = new(Tally.Points, HasTroys: true),
        [highScore] = new(Tally.Points),
        [bubbleAndGem] = new(Tally.ItemsWithPulse, HasBubbles: true, PullsToGems: true, PullsToBubbles: true),
        [bubbleAndTroy] = new(Tally.ItemsWithPulse, HasBubbles: true, HasTroys: true, PullsToBubbles: true),
    };

    /// <summary>The score levels that also have blockers, which count for nothing but still draw the slices.</summary>
    private static readonly Dictionary<JourneyModeType, GoalRules> BlockerScores = new()
    {
        [bubbleScore] = new(Tally.Points, HasBubbles: true, PullsToBubbles: true),
        [bubbleTroyScore] = new(Tally.Points, HasBubbles: true, HasTroys: true, PullsToBubbles: true),
    };

    public enum Tally
    {
        Nothing,

        /// <summary>A cake's price goes to the first target.</summary>
        Points,

        /// <summary>A gem or a blocker counts for its own target.</summary>
        Items,

        /// <summary>The same, and the header answers at once.</summary>
        ItemsWithPulse,
    }

    public static GoalRules Of(JourneyModeType type) => Table.GetValueOrDefault(type) ?? new GoalRules();

    /// <summary>The same, where the levels of a score with blockers are played as such rather than as empty boards.</summary>
    public static GoalRules WithBlockerScores(JourneyModeType type) =>
        BlockerScores.GetValueOrDefault(type) ?? Of(type);

    /// <summary>Whether headers and popups show one score for this type, not a list of items.</summary>
    public static bool ShowsScore(JourneyModeType type) =>
        type is troy or highScore or locker or lockerAndBreak or bubbleScore or bubbleTroyScore;
}
