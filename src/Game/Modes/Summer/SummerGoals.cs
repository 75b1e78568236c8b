using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;
using Tally = Tovik.Game.Modes.Levels.GoalRules.Tally;

namespace Tovik.Game.Modes.Summer;

/// <summary>
/// What each goal type means in a summer level, the star types included. Between two single-kind plates the slices
/// are drawn to a gem only on the gem levels: blockers draw nothing here.
/// </summary>
public static class SummerGoals
{
    private static readonly Dictionary<JourneyModeType, GoalRules> Table = new()
    {
        [gem] = new(Tally.Items, PullsToGems: true),
        [bubble] = new(Tally.ItemsWithPulse, HasBubbles: true),
        [troy] = new(Tally.Points, HasTroys: true),
        [highScore] = new(Tally.Points),
        [bubbleAndGem] = new(Tally.ItemsWithPulse, HasBubbles: true, PullsToGems: true, PullsToBubbles: true),
        [bubbleAndTroy] = new(Tally.ItemsWithPulse, HasBubbles: true, HasTroys: true),
        [bubbleScore] = new(Tally.Points, HasBubbles: true),
        [bubbleTroyScore] = new(Tally.Points, HasBubbles: true, HasTroys: true),
        [star] = new(Tally.ItemsWithPulse, HasBubbles: true),
        [starAndTroy] = new(Tally.ItemsWithPulse, HasBubbles: true, HasTroys: true),
        [starAndBubble] = new(Tally.ItemsWithPulse, HasBubbles: true),
        [starBubbleAndScore] = new(Tally.Points),
        [starAndScore] = new(Tally.Points, HasBubbles: true),
        [starAndBubbleAndTroy] = new(Tally.Nothing, HasBubbles: true, HasTroys: true),
        [starAndBubbleAndTroyAndScore] = new(Tally.Points, HasBubbles: true, HasTroys: true),
    };

    public static GoalRules Of(JourneyModeType type) => Table.GetValueOrDefault(type) ?? new GoalRules();
}
