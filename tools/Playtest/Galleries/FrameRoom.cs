/*
 * Stages the screens that frame the game: booting, loading, the main page, settings, pause, the
 * tutorial and toasts. Most are simply shown over home or an endless game by the shared Exhibit
 * helpers. The tutorial and the toast need content, so they are handed the samples kept here.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Toasts;

namespace Tovik.Playtest.Galleries;

internal sealed class FrameRoom : IGalleryRoom
{
    /// <summary>
    /// Sample content with three areas, passed directly to the tutorial screen.
    /// </summary>
    private static readonly TutorialSO HowToPlay = new(
        "How to Play",
        "Six slices make a cake!",
        "Got it",
        new TutorialArea("Drag a plate onto the board.", Theme.Icon("backhand-index-pointing-up")),
        new TutorialArea("Slices of one kind hop together.", Theme.Icon("shortcake")),
        new TutorialArea("Whole cakes earn points and coins.", Theme.Icon("birthday-cake"))
    );

    private static readonly ToastrScriptableObject Toast = new("Your ad-free time has started!", Theme.Icon("no-ads"));

    /// <summary>
    /// Boot and Loading start the same bare playtester and differ in time alone: 1.2 seconds by
    /// default against 3.5.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("Boot", () => new Playtester()),
            new("Loading", () => new Playtester()) { Seconds = 3.5f },
            Exhibit.AtHome(UIType.MainScreenUI),
            Exhibit.AtHome(UIType.MainUI),
            Exhibit.AtHome(UIType.TransitionUI),
            Exhibit.AtHome(UIType.SettingsUI, game => game.Tap("Settings")),
            Exhibit.AtHome(UIType.TutorialUI, _ => Ui.Show<TutorialUi>().OpenTutorial(HowToPlay)) with
            {
                Seconds = 3,
            },
            Exhibit.InGame(UIType.PausedUI),
            Exhibit.InGame(UIType.ToastrUI, _ => Ui.Get<ToastrUIController>().SetAndShow(Toast)),
        ];
}
