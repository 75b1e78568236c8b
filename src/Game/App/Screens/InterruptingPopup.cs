namespace Tovik.Game.App.Screens;

/// <summary>A popup that can come up anywhere. It pauses a running board, and resumes it unless something else waits.</summary>
public abstract class InterruptingPopup(UIType type) : PopupScreen(type)
{
    /// <summary>
    /// Whether the player is looking at anything but the board. The testers' panel does not count: it never holds the
    /// board, so a board left paused under it would stay paused once it closed.
    /// </summary>
    public static bool IsBoardCovered =>
        Ui.All.Any(screen => screen is { PlacementType: PlacementType.PopUp, Status: true } && !IsTestersPanel(screen))
        || Ui.IsShown(UIType.MainScreenUI)
        || Ui.IsShown(UIType.OutOfMovesUI);

    public override PlayPause Pauses => PlayPause.Interrupting;

    private static bool IsTestersPanel(UIController screen) => screen.UIType == UIType.DebugOptions;
}
