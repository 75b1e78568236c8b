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
        TrayEntrance = LevelTray.SpinIn,
        FailsWhenStuck = true,
    };
}
