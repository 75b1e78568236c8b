using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Settings;
using Tovik.Game.Look.Meshes;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Adventure.Entry;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Challenges.Screens;
using Tovik.Game.Modes.DailyChallenge.Screens;
using Tovik.Game.Modes.Journey.Screens;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Modes.Normal.Turbo;
using Tovik.Game.Play.LevelPopups;
using Tovik.Game.Rewards.ChefTreasure;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.Piggy;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Tests.Game.Look;

/// <summary>
/// A picture means one thing: the items, the features that sit beside them and the areas each wear their own, so that
/// a heart is a life, a gift a gift and the flame the streak.
/// </summary>
public sealed class IconMeaningTests
{
    /// <summary>
    /// Items that are one thing to the player with another: ads gone for a while or for good, and every day of the
    /// daily challenge opened at once.
    /// </summary>
    private static readonly Dictionary<string, string> SameMeaning = new()
    {
        ["No Ads"] = "no ads",
        ["Ad-Free Time"] = "no ads",
        ["All Challenges"] = "the daily challenge",
    };

    [Fact]
    public void NoPictureIsWornByTwoMeanings()
    {
        using Playtester game = Playtester.AtHome();
        PageDefinition adventurePage = PageDefinition.All.Single(page => page.Page == MainPage.Adventure);
        PageDefinition decorationPage = PageDefinition.All.Single(page => page.Page == MainPage.Decoration);
        PageDefinition dailyPage = PageDefinition.All.Single(page => page.Page == MainPage.DailyChallenge);
        List<(string Meaning, Art? Picture)> worn =
        [
            .. Items.All.Select(item => (SameMeaning.GetValueOrDefault(item.Name, item.Name), item.EnabledIcon)),
            ("turbo", TurboModeController.Picture),
            ("the weekly streak", WeeklyStreakButtonController.Picture),
            ("a bank that fills faster", PiggyBankUi.FillsFaster),
            ("the chef's treasure", ChefsTreasureManager.Picture),
            ("the adventure pack", AdventurePackButtonController.Picture),
            ("the adventures", Theme.Icon(AdventureBubbleButton.Picture)),
            ("the adventures", Theme.Icon(adventurePage.Icon)),
            .. Worn<HardModeBubleController>(game, "the bonus window"),
            .. Worn<BonusLevelPopUpController>(game, "the bonus window"),
            .. Worn<BonusLevelButtonController>(game, "the bonus window"),
            .. Worn<hardmodeButtonController>(game, "the challenges"),
            ("decorating", Theme.Icon(decorationPage.Icon)),
            // What a number stands beside: a pass's points, the player's experience, a level's stars, days won.
            ("the pass's points", Theme.Icon(PassTracks.PassIcon)),
            ("experience", Theme.Icon(ExperienceSystem.Picture)),
            ("a level's stars", Theme.Icon(StarRow.Picture)),
            ("the daily challenge", Theme.Icon(ChestSlot.DaysIcon)),
            ("the daily challenge", Theme.Icon(dailyPage.Icon)),
            ("colours told apart by shape", SwitchPicture("Color Blind")),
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

    /// <summary>
    /// A level played for points shows its goal with the score's own picture, beside the bar in the header and on the
    /// card of the popup that ends it, and not with a cake's slice, which a player would count as slices.
    /// </summary>
    [Fact]
    public void APointsGoalWearsTheScoresPicture()
    {
        using Playtester game = Playtester.InLevel(
            """{"name": "Points", "goal": "highScore", "targets": ["40 points"], "moves": 40, "stars": [3, 8, 13], "board": [".  .  .", ".  .  .", ".  .  ."]}"""
        );
        Art? score = Items.Of(ItemType.Score).EnabledIcon;
        Assert.Contains(score, Shown(Ui.Get(UIType.InGameUI).FindAll<CollectHeaderManager>().Single()));

        game.WinLevel();
        Assert.Contains(score, Shown(Ui.Get(UIType.DailyChallengeLevelComplete).FindAll<LevelTargets>().Single()));
    }

    private static IEnumerable<Art?> Shown(Widget widget) =>
        widget.FindAll<Image>().Where(image => image.IsVisible).Select(image => image.Art);

    /// <summary>The pictures that every widget of a kind shows, shown yet or not.</summary>
    private static IEnumerable<(string Meaning, Art? Picture)> Worn<T>(Playtester game, string meaning)
        where T : Widget
    {
        List<T> widgets = game.World.Scenes.FindAll<T>(includeInactive: true);
        Assert.NotEmpty(widgets);
        return widgets
            .SelectMany(widget => widget.FindAll<Icon>(includeInactive: true))
            .Select(icon => (meaning, icon.Art));
    }

    /// <summary>The picture beside one of the player's switches in the settings.</summary>
    private static Art? SwitchPicture(string title) =>
        Ui.Get<SettingsUIController>()
            .FindAll<ToggleSwitch>(includeInactive: true)
            .Single(toggle => toggle.Name == title)
            .Parent!.Children.OfType<Icon>()
            .Single()
            .Art;

    /// <summary>
    /// A pack's picture shows the boosters that it holds, each in the picture that the booster wears everywhere else;
    /// the glove that points where to press belongs to the tutorials and the pointer, and stands for no booster. Nor
    /// does it show anything else that the player could be given, an item or a pack's cake, unless it holds that: a
    /// crown is the premium pass and a cake a cake, so neither is a coin pack's ornament.
    /// </summary>
    [Fact]
    public void APacksPictureShowsOnlyTheBoostersItHoldsInTheirOwnPictures()
    {
        using Playtester game = Playtester.AtHome();
        Dictionary<string, string[]> arrangements = SaveJson.Read<Dictionary<string, string[]>>(
            Content.ReadText("config/pack-pictures.json")
        )!;
        Art?[] boosters = [.. Items.All.Where(item => item.ItemEnumType.IsBooster()).Select(item => item.EnabledIcon)];
        string[] boosterLooks = [.. BoosterModels.All.Keys];
        Art?[] given = [.. Items.All.Select(item => item.EnabledIcon)];
        string[] cakes = [.. Outside.LiveOps.Tables.CakeItems.Select(cake => cake.CakeId)];

        Assert.All(Outside.LiveOps.Tables.StoreItems, pack =>
        {
            Art?[] held =
            [
                .. LiveOpsMapper.MapToItemWithCount(pack.Reward).Select(line => line.GetItemSO().EnabledIcon),
            ];
            string?[] pictures =
            [
                pack.Sprite,
                pack.AssetIcon,
                pack.OfferUI?.Image,
                pack.OfferUI?.FloatingButtonImage,
                pack.OfferUI?.Full_Background,
            ];
            IEnumerable<string> layers = pictures
                .OfType<string>()
                .SelectMany(name => arrangements.TryGetValue(name, out string[]? parts) ? parts : [name])
                .Select(layer => layer.Split(' ')[0]);
            foreach (string layer in layers.Where(layer => boosterLooks.Contains(layer)))
                Assert.True(
                    boosters.Contains(Theme.Icon(layer)),
                    $"{pack.ProductId} shows {layer}, which no booster wears"
                );
            foreach (string layer in layers.Where(layer => given.Contains(Theme.Icon(layer))))
                Assert.True(held.Contains(Theme.Icon(layer)), $"{pack.ProductId} shows {layer} but does not hold it");
            foreach (string cake in layers.Where(cakes.Contains))
                Assert.True(
                    pack.Reward.Any(line => line.Item.Id == cake),
                    $"{pack.ProductId} shows the cake {cake} but does not hold it"
                );
        });
    }
}
