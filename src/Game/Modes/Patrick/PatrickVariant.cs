using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Summer;

namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// How a clover level plays the bonus levels' board: every tray after the first spins in as the summer trays do, and
/// a board with no room left fails at once, with no offer to go on.
/// </summary>
public static class PatrickVariant
{
    public static readonly LevelVariant Level = ChallengesVariant.Level with
    {
        TrayEntrance = SummerVariant.Level.TrayEntrance,
        FailsWhenStuck = true,
    };
}
