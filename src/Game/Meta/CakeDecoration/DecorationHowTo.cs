using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>How the decoration is played, shown once on the first visit of its page and whenever asked.</summary>
public static class DecorationHowTo
{
    public static TutorialSO tutorialSO =>
        new(
            "Decorate",
            "Dress the garden for a party!",
            "Let's decorate",
            new TutorialArea("Play the endless game: a high score earns brushes.", Theme.Icon("paintbrush")),
            new TutorialArea("Spend brushes on the area's steps, one after another.", Theme.Icon("sparkles")),
            new TutorialArea("Finish every step before the time runs out to win its cake!", Theme.Icon("birthday-cake"))
        );

    /// <summary>The how-to over whatever is open.</summary>
    public static void Open()
    {
        Ui.Show<TutorialUi>().OpenTutorial(tutorialSO);
    }
}
