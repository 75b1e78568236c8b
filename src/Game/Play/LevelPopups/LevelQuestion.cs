/*
 * Builds a yes-or-no popup over a level in play. The close button and a tap on the backdrop both
 * continue the level, while the red button hides the popup and hands the level to GiveUp, which
 * each question fills in.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Play.LevelPopups;

/// <summary>Asks before a stopped level is given up. Closing it goes on with the level.</summary>
public abstract class LevelQuestion : PopupScreen
{
    protected LevelQuestion(UIType type, string title, Art picture, string confirmText)
        : base(type)
    {
        OnBackdropTap(KeepPlaying);
        Popup(
            title,
            KeepPlaying,
            new Showcase(new Image(picture, 320), 360),
            new Paragraph("You will lose your progress\nin this level."),
            new TextButton(confirmText, Tone.Red, Confirm) { Width = 480 }
        );
    }

    protected abstract void GiveUp(LevelManager level);

    private void KeepPlaying()
    {
        LevelManager.Running?.Continue();
        Hide();
    }

    private void Confirm()
    {
        Hide();
        // With no level running, a yes only closes the popup.
        if (LevelManager.Running is { } level)
            GiveUp(level);
    }
}
