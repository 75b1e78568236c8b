using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>The player level from which the summer event is joined.</summary>
    public const int SummerLevel = 4;

    /// <summary>A returning player who has just reached the summer event's level, and so has joined it.</summary>
    public static Playtester InSummerEvent(Action? prepare = null, PlaytestOptions? options = null) =>
        AtHome(
            () =>
            {
                ReachLevel(SummerLevel);
                prepare?.Invoke();
            },
            options
        );

    /// <summary>Such a player in a summer level of the caller's choice, as the event's first.</summary>
    public static Playtester InSummerLevel(Func<LevelSO> level, Action? prepare = null, PlaytestOptions? options = null)
    {
        Playtester game = InSummerEvent(prepare, options);
        SummerEventSystem.Instance.Levels[0] = level();
        SummerEventSystem.Instance.PlayLevel();
        game.Settle();
        return game;
    }

    /// <summary>Gives the experience at which a player level begins.</summary>
    public static void ReachLevel(int level)
    {
        long total = Enumerable.Range(1, level - 1).Sum(LevelStanding.GetLevelGap);
        Saves.Core.Data.ExpeirencePoint = (int)total + 1;
    }
}
