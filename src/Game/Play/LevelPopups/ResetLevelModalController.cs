/*
 * Asks before a level starts over. On a yes the level is told at once, and StartOver is handed to
 * an input lock of 1 second.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Play.LevelPopups;

public sealed class ResetLevelModalController()
    : LevelQuestion(UIType.ResetLevel, "Start Over?", CakeIcons.Whole, "Restart")
{
    private const float RestartDelay = 1;

    protected override void GiveUp(LevelManager level)
    {
        level.RestartConfirmed();
        InputLock.For(RestartDelay, level.StartOver);
    }
}
