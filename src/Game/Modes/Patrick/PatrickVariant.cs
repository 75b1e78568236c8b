using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// How a clover level plays the bonus levels' board: every tray after the first comes in on the turning stand, which
/// swings half a turn back into place while the player may already pick a piece, and a board with no room left fails
/// at once, with no offer to go on.
/// </summary>
public static class PatrickVariant
{
    public static readonly LevelVariant Level = ChallengesVariant.Level with
    {
        TrayEntrance = SpinBoard,
        FailsWhenStuck = true,
    };

    /// <summary>The first tray stands straight before play; each later one turns in with the stand under it.</summary>
    private static void SpinBoard(NewTray tray)
    {
        if (tray.IsFirst)
            tray.Game.Table.Turntable.forceFinishSpinBoard();
        else
            tray.Game.Table.Turntable.spinBoard();
    }
}
