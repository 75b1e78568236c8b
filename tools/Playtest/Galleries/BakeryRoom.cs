using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Meta.Bakery;

namespace Tovik.Playtest.Galleries;

/// <summary>The bakery page, locked behind its bar and open with its slots.</summary>
public sealed class BakeryRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("CollectionUI-Locked", () => Playtester.AtHome(), game => game.Tap("Bakery")),
            Exhibit.AtHome(UIType.CollectionUI, game => game.Tap("Bakery"), PastTheTutorial),
            new("CollectionUI-Tutorial", () => Playtester.AtHome(SevenCakes), game => game.Tap("Bakery"))
            {
                Seconds = 2.2f,
            },
            new("CollectionUI-TutorialDone", () => Playtester.AtHome(SevenCakes), SkipToTheEnd) { Seconds = 1.4f },
        ];

    /// <summary>Seven cakes, and a bakery whose tutorial is over.</summary>
    public static void PastTheTutorial()
    {
        SevenCakes();
        Saves.Core.Data.bakeryUnlocked = true;
        Saves.Core.Data.bakeryTutorialStep = 4;
    }

    /// <summary>The tutorial's last page, reached by its reset.</summary>
    private static void SkipToTheEnd(Playtester game)
    {
        game.TapAndSettle("Bakery");
        Saves.Core.Data.bakeryTutorialStep = 3;
        Ui.Get<CollectionV2UI>().Tutorial.StepChange();
    }

    public static void SevenCakes()
    {
        foreach (var cake in CakeManager.Instance.NormalCakes.Take(7))
        {
            cake.SaveData.Data.currentCakeCount = 6;
            cake.SaveData.SaveData();
        }
    }
}
