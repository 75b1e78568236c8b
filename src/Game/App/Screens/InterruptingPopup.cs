namespace Tovik.Game.App.Screens;

/// <summary>A popup that can come up anywhere. It pauses a running board, and resumes it unless something else waits.</summary>
public abstract class InterruptingPopup(UIType type) : PopupScreen(type)
{
    /// <summary>Whether the player is looking at anything but the board.</summary>
    public static bool IsBoardCovered =>
        UIInitializer.Instance.AnyPopUpActive() || Ui.IsShown(UIType.MainScreenUI) || Ui.IsShown(UIType.OutOfMovesUI);

    public override PlayPause Pauses => PlayPause.Interrupting;
}
