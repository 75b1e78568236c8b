using Tovik.Game.App.MainScreen;
using Tovik.Game.Modes.Adventure.Entry;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Normal.Turbo;
using Tovik.Game.Rewards.ChefTreasure;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.Piggy;

namespace Tovik.Tests.Game.Look;

/// <summary>
/// A picture means one thing: the items, the features that sit beside them and the areas each wear their own, so that
/// a heart is a life, a gift a gift and the flame the streak.
/// </summary>
public sealed class IconMeaningTests
{
    /// <summary>Ads gone for a while or for good are one thing to the player.</summary>
    private static readonly string[] AdFree = ["No Ads", "Ad-Free Time"];

    [Fact]
    public void NoPictureIsWornByTwoMeanings()
    {
        using Playtester game = Playtester.AtHome();
        PageDefinition adventurePage = PageDefinition.All.Single(page => page.Page == MainPage.Adventure);
        List<(string Meaning, Art? Picture)> worn =
        [
            .. Items.All.Select(item => (AdFree.Contains(item.Name) ? "no ads" : item.Name, item.EnabledIcon)),
            ("turbo", TurboModeController.Picture),
            ("the weekly streak", WeeklyStreakButtonController.Picture),
            ("a bank that fills faster", PiggyBankUi.FillsFaster),
            ("the chef's treasure", ChefsTreasureManager.Picture),
            ("the adventure pack", AdventurePackButtonController.Picture),
            ("the adventures", Theme.Icon(AdventureBubbleButton.Picture)),
            ("the adventures", Theme.Icon(adventurePage.Icon)),
            .. AdventureFile
                .All.Concat(AdventureFile.Read("meta/decorations.json"))
                .Select(area => ($"the {area.Environment} areas", Theme.Icon(area.Icon))),
        ];

        IEnumerable<string> shared = worn.Distinct()
            .GroupBy(wearer => wearer.Picture)
            .Where(wearers => wearers.Count() > 1)
            .Select(wearers =>
                $"{(wearers.Key as ModelIconArt)?.Name} means {string.Join(" and ", wearers.Select(wearer => wearer.Meaning))}"
            );
        Assert.Empty(shared);
    }
}
