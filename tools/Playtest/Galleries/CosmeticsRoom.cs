/*
 * Stages the decoration page, its try-outs and popup, a level-up chest, and a board in play for
 * each table look. The page is reached from home through OnTab, which Try builds on, while the
 * dressed boards change the cosmetics of a running endless game.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Cosmetics;
using Tovik.Game.Meta.Experience;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Playtest.Galleries;

/// <summary>The cosmetics page on each tab, the special item's popup, and the endless board in each dress.</summary>
internal sealed class CosmeticsRoom : IGalleryRoom
{
    /// <summary>
    /// The first tab is the one the page's own exhibit stands for, so Exhibits skips it and makes a
    /// Decoration exhibit for each of the others.
    /// </summary>
    private static readonly string[] Tabs = ["Tables", "Floors", "Plates", "Effects"];

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.AtHome(UIType.Decoration, game => game.Tap("Decor")),
            .. Tabs.Skip(1)
                .Select(tab => new Exhibit($"Decoration-{tab}", () => Playtester.AtHome(), game => OnTab(game, tab))),
            new Exhibit("Decoration-OverTheGame", () => Playtester.InEndlessGame(), game => game.Tap("Decorate")),
            new Exhibit("Decoration-TryEffect", () => Playtester.AtHome(), game => Try(game, "Effects", "Fireworks"))
            {
                Seconds = 0.55f,
            },
            new Exhibit("Decoration-TryPetals", () => Playtester.AtHome(), game => Try(game, "Effects", "Petals"))
            {
                Seconds = 0.55f,
            },
            new Exhibit("Decoration-TryWalnut", () => Playtester.AtHome(), game => Try(game, "Tables", "Walnut")),
            Exhibit.AtHome(UIType.DecorationUnlocked, _ => Ui.Get<DecoarionUnlockedUI>().Offer(() => { })),
            new Exhibit("ChestUi-DecorationStep", () => Playtester.InEndlessGame(Players.HasMetTheBonusLevels), LevelUp)
            {
                Seconds = 3.2f,
            },
            .. Enumerable.Range(0, CosmeticLooks.Tables.Length).Select(Dressed),
        ];

    /// <summary>The level-up chest as it counts its step toward the first special decoration.</summary>
    private static void LevelUp(Playtester _) => ExperienceSystem.Instance.AddExperience(400, canShowUI: true);

    private static void OnTab(Playtester game, string tab)
    {
        game.TapAndSettle("Decor");
        game.Tap(tab);
    }

    /// <summary>
    /// Try buttons are labelled by item, so Walnut is tapped as "Try Walnut" and must be on the
    /// given tab.
    /// </summary>
    private static void Try(Playtester game, string tab, string item)
    {
        OnTab(game, tab);
        game.Tap($"Try {item}");
    }

    /// <summary>Each table with the floor and plate of its place in the lists, under a board in play.</summary>
    private static Exhibit Dressed(int look) =>
        new(
            $"Dressed-{look}",
            () => Playtester.InEndlessGame(),
            game =>
            {
                // One index picks from every list, so look 2 takes the third item of each type.
                // Exhibits counts looks by CosmeticLooks.Tables, so each list must be at least
                // that long or the lookup throws.
                foreach (CosmeticType type in Enum.GetValues<CosmeticType>())
                {
                    CosmeticData item = CosmeticManager.Instance.ListOf(type)[look];
                    CosmeticManager.Instance.UnlockCosmeticItem(item);
                }
                // Moves are played only after the unlocks, so the board fills up in its new dress.
                game.Auto(10);
            }
        );
}
