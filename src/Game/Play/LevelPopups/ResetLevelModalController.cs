using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Play.LevelPopups;

public sealed class ResetLevelModalController()
    : LevelQuestion(UIType.ResetLevel, "Start over?", "shortcake", "Restart")
{
    private const float RestartDelay = 1;

    protected override void GiveUp(LevelManager level) => InputLock.For(RestartDelay, level.StartOver);
}
