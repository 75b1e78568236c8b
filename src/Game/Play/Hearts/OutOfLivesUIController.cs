using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Play.Hearts;

/// <summary>The refill that stands between the player and a level. The level starts once it has come.</summary>
public sealed class OutOfLivesUIController() : HeartRefillPopup(UIType.OutOfHeart, "OUT OF LIVES", entranceDelay: 0.3f)
{
    public override PlayPause Pauses => PlayPause.StopsLevel;

    protected override void OnRefilled()
    {
        Hide();
        Hearts.ResumeGame();
    }

    /// <summary>A level that waits behind the popup has no other way to start.</summary>
    protected override void OnFull()
    {
        Hide();
        if (IsOverLevel)
            Hearts.ResumeGame();
    }

    protected override void Close()
    {
        Hide();
        if (IsOverLevel)
            LevelManager.Running?.Exit();
    }
}
