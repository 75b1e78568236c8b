using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Normal.Locks;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.Boosters;

namespace Tovik.Game.Modes.Normal.Ending;

/// <summary>Asks before the running endless game is thrown away.</summary>
public sealed class ResetGameModalController : PopupScreen
{
    private const float RestartDelay = 1;

    public ResetGameModalController()
        : base(UIType.ResetGameModal)
    {
        OnBackdropTap(BackToPauseMenu);
        Popup(
            "Start Over?",
            BackToPauseMenu,
            new Showcase(new Image(CakeIcons.Whole, 320), 360),
            new Paragraph("Your board and score will be lost."),
            new TextButton("Reset", Tone.Red, ResetGame) { Width = 480 }
        );
    }

    /// <summary>The reset game starts again: what the features keep of the running game starts again with it.</summary>
    public event Action? GameReset;

    private void BackToPauseMenu()
    {
        Hide();
        Ui.Show(UIType.PausedUI);
    }

    /// <summary>
    /// The board on show is replaced a second later, but the disk takes the whole reset now: a game closed in between
    /// comes back as the new game, not as the old board with a score of 0. The restart is told with the score already
    /// at 0 and the plates of the game still counted.
    /// </summary>
    private void ResetGame()
    {
        BoosterManager.Instance.ResetBoosterBoosterPrice();
        ScoreManager.Instance.ClearHighScoreFlags();
        GameReset?.Invoke();
        ScoreManager.ResetScore();
        GameManager.Instance.ReportRestart();
        GameManager.Instance.ForgetGame();
        LockSlotManager.RetryLevel();
        GameManager.Instance.ShowScore();
        InputLock.For(RestartDelay, Refresh);
        Hide();
    }

    private static void Refresh() => GameManager.Existing?.TestLevel(Core.NoBoard);
}
