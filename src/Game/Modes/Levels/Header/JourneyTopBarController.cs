/*
 * Holds the level's title and the two buttons that interrupt play. Both buttons go through
 * Interrupt, which stops the running level or refuses the press. Quit then passes to Confirm,
 * while Retry does so only if the level asks before a restart.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Hearts;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>A level's title, between the buttons that leave it and start it again.</summary>
public sealed class JourneyTopBarController : HeaderRow
{
    private readonly Icon HardModeIcon = new Icon("chili-pepper", 72).Hidden();
    private readonly ProgressBar slider = new ProgressBar(300, 44).Pinned(Anchors.Bottom).Hidden();

    public JourneyTopBarController()
    {
        Spacing = 128;
        Height = 148;
        var title = new Widget(new Row(HardModeIcon, LevelText) { Spacing = 8 }, slider)
        {
            Art = new PanelArt(Tone.Pink, 54),
            Padding = new Insets(40, 0, 40, PanelArt.Lip),
        };
        this.With(
            new IconButton("Quit", GlyphArt.Home, Tone.Blue, Quit) { Silent = true },
            title.Sized(540, 108),
            new IconButton("Restart", GlyphArt.Restart, Tone.Orange, Retry) { Silent = true }
        );
    }

    public Label LevelText { get; } = new Caption("", 60);

    public void SetLevelTextManual(int value) => LevelText.Text = $"LEVEL {value}";

    public void SetHardIconStatus(bool status) => HardModeIcon.Active = status;

    public void SetSlider(int value, int maxvalue)
    {
        slider.Active = true;
        slider.MaxValue = maxvalue;
        slider.Value = value;
        // Whole-number division rounds down, so 3 of 8 shows 37; maxvalue must not be 0.
        slider.Label.Text = $"%{value * 100 / maxvalue}";
    }

    private static void Quit()
    {
        if (Interrupt() is { } level)
            Confirm(level, level.LeaveFromHeader, "QUIT", UIType.JourneyHomePopUp);
    }

    private static void Retry()
    {
        if (Interrupt() is not { } level)
            return;
        // A level that doesn't ask starts again at once, with no popup.
        if (level.RestartAsks)
            Confirm(level, level.Restart, "RESTART", UIType.ResetLevel);
        else
            level.Restart();
    }

    /// <summary>Stops the level and gives it; none while a popup or a booster has the player's attention.</summary>
    private static LevelManager? Interrupt()
    {
        // The checks come before any effect, so a refused press leaves the level running and plays
        // no click.
        if (gsm.CurrentState != GameState.Playing || LevelManager.Running is not { IsWon: false } level)
            return null;
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        // From here the level is stopped and its UI hidden, so whoever gets it must restart it,
        // leave it or show a popup.
        level.EndGame();
        Ui.Hide(UIType.InGameUI);
        return level;
    }

    /// <param name="popup">Asks in a mode without hearts.</param>
    private static void Confirm(LevelManager level, Action leave, string buttonText, UIType popup)
    {
        // On this path leave is not called here; only the popup is shown. The popup argument goes
        // unused when a heart is at stake.
        if (!level.HeaderAsksAHeart)
            Ui.Show(popup);
        else if (Saves.Hearts.endlessMode)
            leave();
        else
        {
            var question = Ui.Show<HeartQuitUI>();
            // The level has already been stopped, so the question needs Continue as the way back
            // as well as the action that leaves.
            question.SetUI(level.Continue, leave);
            question.SetButtonText(buttonText);
        }
    }
}
