namespace Tovik.Game.App.Screens;

/// <summary>
/// How a screen holds the board while it is up. The screen system pauses as the screen is shown and, once no other
/// pausing screen is left, lets play go on by the screen's rule as it is hidden.
/// </summary>
/// <param name="OverMenu">Whether to pause while the main screen is open too.</param>
/// <param name="Resume">What hiding the screen does for play; none for a screen whose own buttons decide.</param>
public sealed record PlayPause(bool OverMenu, Action? Resume)
{
    /// <summary>Pauses, and leaves it to the screen's buttons to go on or to stop.</summary>
    public static readonly PlayPause Hold = new(true, null);

    /// <summary>Pauses, and plays on when hidden, which also ends booster mode or starts a stopped board.</summary>
    public static readonly PlayPause ThenPlay = new(true, () => gsm.MoveNext(GameCommand.Play));

    /// <summary>Pauses, and ends the pause when hidden unless the main screen is open over the board.</summary>
    public static readonly PlayPause OverBoard = new(true, UnpauseUnlessOnMenu);

    /// <summary>Opens over the main screen as well as over a board, and pauses only the board.</summary>
    public static readonly PlayPause OnMenuOrBoard = new(false, UnpauseUnlessOnMenu);

    /// <summary>Can come up anywhere; ends the pause only when nothing else covers the board.</summary>
    public static readonly PlayPause Interrupting = new(false, UnpauseUnlessCovered);

    public void Pause()
    {
        if (OverMenu || !Ui.IsShown(UIType.MainScreenUI))
            gsm.MoveNext(GameCommand.Pause);
    }

    internal static void UnpauseUnlessOnMenu()
    {
        if (!Ui.IsShown(UIType.MainScreenUI))
            gsm.Unpause();
    }

    private static void UnpauseUnlessCovered()
    {
        if (!InterruptingPopup.IsBoardCovered)
            gsm.Unpause();
    }
}
