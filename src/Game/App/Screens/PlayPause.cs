using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.App.Screens;

/// <summary>
/// How a screen holds the board while it is up. The screen system holds as the screen is shown and, once no other
/// pausing screen is left, lets play go on by the screen's rule as it is hidden.
/// </summary>
/// <param name="Holding">What showing the screen does to play; none where whoever opens the screen has paused already.</param>
/// <param name="Resume">What hiding the screen does for play; none for a screen whose own buttons decide.</param>
public sealed record PlayPause(Action? Holding, Action? Resume)
{
    /// <summary>Pauses, and leaves it to the screen's buttons to go on or to stop.</summary>
    public static readonly PlayPause Hold = new(PauseBoard, null);

    /// <summary>Pauses, and plays on when hidden, which also ends booster mode or starts a stopped board.</summary>
    public static readonly PlayPause ThenPlay = new(PauseBoard, PlayBoard);

    /// <summary>Pauses, and ends the pause when hidden.</summary>
    public static readonly PlayPause UntilHidden = new(PauseBoard, UnpauseBoard);

    /// <summary>Pauses, and ends the pause when hidden unless the main screen is open over the board.</summary>
    public static readonly PlayPause OverBoard = new(PauseBoard, UnpauseUnlessOnMenu);

    /// <summary>
    /// Pauses, and plays on when hidden unless the main screen is open: a screen shown over it meanwhile may have
    /// stopped the board, and a plain end of the pause would leave that board standing with nothing to press.
    /// </summary>
    public static readonly PlayPause OverBoardThenPlay = new(PauseBoard, PlayUnlessOnMenu);

    /// <summary>Opens over the main screen as well as over a board, and pauses only the board.</summary>
    public static readonly PlayPause OnMenuOrBoard = new(PauseUnlessOnMenu, UnpauseUnlessOnMenu);

    /// <summary>Can come up anywhere; ends the pause only when nothing else covers the board.</summary>
    public static readonly PlayPause Interrupting = new(PauseUnlessOnMenu, UnpauseUnlessCovered);

    /// <summary>
    /// Pauses a board; shown over the main screen, it stops the game that waits behind it instead. Hidden over a board
    /// that was stopped meanwhile (it came up as the board was entered, or a popup over it stopped the board), it plays
    /// the board on, which would otherwise stand with nothing to press.
    /// </summary>
    public static readonly PlayPause StopsOnMenu = new(StopOnMenuElsePause, UnpauseOrPlayUnlessOnMenu);

    /// <summary>Stands between the player and a level: stops the level, and leaves going on to the screen's buttons.</summary>
    public static readonly PlayPause StopsLevel = new(StopUnlessOnMenu, null);

    /// <summary>Stops a level while it is up, and plays it when hidden.</summary>
    public static readonly PlayPause StopsLevelThenPlay = new(StopUnlessOnMenu, PlayUnlessOnMenu);

    /// <summary>Whoever opened the screen has paused; hiding it ends the pause unless the main screen is open.</summary>
    public static readonly PlayPause PausedBeforehand = new(null, UnpauseUnlessOnMenu);

    /// <summary>Whoever opened the screen has held the board in a state of its own; hiding it plays on.</summary>
    public static readonly PlayPause HeldBeforehand = new(null, PlayBoard);

    public void Pause() => Holding?.Invoke();

    private static void UnpauseUnlessOnMenu()
    {
        if (!IsOnMenu)
            gsm.Unpause();
    }

    private static bool IsOnMenu => Ui.IsShown(UIType.MainScreenUI);

    private static void UnpauseOrPlayUnlessOnMenu()
    {
        if (IsOnMenu)
            return;
        if (gsm.CurrentState == GameState.Stopped)
            PlayBoard();
        else
            gsm.Unpause();
    }

    private static void PauseBoard() => gsm.MoveNext(GameCommand.Pause);

    private static void PlayBoard() => gsm.MoveNext(GameCommand.Play);

    private static void UnpauseBoard() => gsm.Unpause();

    private static void PauseUnlessOnMenu()
    {
        if (!IsOnMenu)
            PauseBoard();
    }

    private static void StopOnMenuElsePause() => gsm.MoveNext(IsOnMenu ? GameCommand.Stop : GameCommand.Pause);

    private static void StopUnlessOnMenu()
    {
        if (!IsOnMenu)
            gsm.MoveNext(GameCommand.Stop);
    }

    private static void PlayUnlessOnMenu()
    {
        if (!IsOnMenu)
            PlayBoard();
    }

    private static void UnpauseUnlessCovered()
    {
        if (!InterruptingPopup.IsBoardCovered)
            gsm.Unpause();
    }
}
