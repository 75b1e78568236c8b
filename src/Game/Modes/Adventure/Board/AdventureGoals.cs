using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;
using static Tovik.Game.Modes.Levels.GoalRules.Tally;

namespace Tovik.Game.Modes.Adventure.Board;

/// <summary>
/// What the goals mean on an adventure's board: the daily challenge's, and two more whose numbered lockers open as
/// the points reach them; the second also draws its slices to the blockers, as the bubble levels do.
/// </summary>
public static class AdventureGoals
{
    private static readonly Dictionary<JourneyModeType, GoalRules> Lockers = new()
    {
        [locker] = new(Points, HasBubbles: true, OpensLockers: true),
        [lockerAndBreak] = new(Points, HasBubbles: true, PullsToBubbles: true, OpensLockers: true),
    };

    public static GoalRules Of(JourneyModeType type) => Lockers.GetValueOrDefault(type) ?? GoalRules.Of(type);
}
