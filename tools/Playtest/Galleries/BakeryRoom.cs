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
            new("CollectionUI-TutorialDrop", () => Playtester.AtHome(SevenCakes), Lift) { Seconds = 0.6f },
            new("CollectionUI-TutorialSave", () => Playtester.AtHome(SevenCakes), game => Swap(game, saveFirst: false))
            {
                Seconds = 1.4f,
            },
            new("CollectionUI-TutorialReset", () => Playtester.AtHome(SevenCakes), game => Swap(game, saveFirst: true))
            {
                Seconds = 1.4f,
            },
            new("CollectionUI-Special", () => Playtester.AtHome(PastTheTutorial), game => OpenTab(game, "SPECIAL")),
            new(
                "CollectionUI-Collection",
                () => Playtester.AtHome(PastTheTutorial),
                game => OpenTab(game, "COLLECTION")
            ),
            new(
                "CollectionUI-Adventure",
                () =>
                    Playtester.AtHome(() =>
                    {
                        PastTheTutorial();
                        AdventurePlayers.Begin();
                    }),
                game => OpenTab(game, "ADVENTURE")
            ),
        ];

    /// <summary>The tab is pressed as itself: the bottom bar may carry a button of the same label.</summary>
    private static void OpenTab(Playtester game, string tab)
    {
        game.TapAndSettle("Bakery");
        game.Tap(Ui.Get<CollectionV2UI>().FindAll<TextButton>().First(button => button.Label.Text == tab));
        game.Settle();
    }

    /// <summary>The tutorial's first cake held up, and the page that says where to drop it.</summary>
    private static void Lift(Playtester game)
    {
        game.TapAndSettle("Bakery");
        game.Wait(1);
        game.Press(Ui.Get<CollectionV2UI>().FindAll<CollectionItem>()[0].ScreenRect.Centre);
        game.Wait(0.3f);
    }

    /// <summary>The tutorial's first swap, which asks for a save; saved and swapped again, it asks for a reset.</summary>
    private static void Swap(Playtester game, bool saveFirst)
    {
        game.TapAndSettle("Bakery");
        game.Wait(1);
        DropFirstCake(game);
        if (!saveFirst)
            return;
        game.Tap("Save");
        DropFirstCake(game);
    }

    private static void DropFirstCake(Playtester game)
    {
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        game.Press(page.FindAll<CollectionItem>()[0].ScreenRect.Centre);
        game.Wait(0.3f);
        game.MoveTo(page.FindAll<SlotController>()[0].ScreenRect.Centre);
        game.Release();
        game.Wait(0.2f);
    }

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
