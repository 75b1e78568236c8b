using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.CakeDecoration.Entry;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Normal;
using Tovik.Tests.Game.Look;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>A player of level 3 decorates the first area through the pointer, paying each step with brushes.</summary>
public sealed class DecorationPlayTests
{
    /// <summary>Enough for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    /// <summary>A final score that earns the most brushes, three.</summary>
    private const int HighScore = 1400;
    private const int BrushesForHighScore = 3;

    /// <summary>Leeway around a moment that the garden schedules, a few frames either side.</summary>
    private const float Margin = 0.1f;

    /// <summary>A little more than a pulse and the pause after it.</summary>
    private const float PulseWatchSeconds = 2.2f;

    private static DecorationScenery Scenery => DecorationScenery.Existing!;

    private static int Brushes => Saves.CakeDecoration.Data.totalPaintCount;

    private static AdventureDefinition Area => CakeDecorationSystem.Instance.adventureSOs[0];

    private static int Built => Area.adventureSteps.Count(step => step.Data.isCompleted);

    private static Playtester AtLevelThree(int brushes) =>
        Playtester.AtHome(() =>
        {
            Saves.Core.Data.ExpeirencePoint = LevelThree;
            Saves.CakeDecoration.Data.totalPaintCount = brushes;
            Saves.CakeDecoration.SaveData();
        });

    /// <summary>The first area started through its popup, its steps open.</summary>
    private static Playtester StepsOpen(int brushes)
    {
        Playtester game = AtLevelThree(brushes);
        game.TapAndSettle("Decoration");
        game.TapAndSettle("Start");
        return game;
    }

    [Fact]
    public void TheDecorationOpensAtLevelThree()
    {
        using Playtester early = Playtester.AtHome();
        Assert.DoesNotContain("Decoration", early.PressableButtons().Select(button => button.Name));

        using Playtester game = AtLevelThree(0);
        Assert.True(Saves.CakeDecoration.Data.isUnlocked);
        Assert.Contains("Decoration", game.PressableButtons().Select(button => button.Name));
    }

    /// <summary>
    /// The level is reached in the run, after the ways in had looked and hidden themselves: each comes back where it
    /// stands, the home page's two buttons and the pause menu's bubble.
    /// </summary>
    [Fact]
    public void TheWaysInComeInTheRunThatReachesLevelThree()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = 0);
        game.TapAndSettle("Play");
        game.TapAndSettle("Pause");
        Assert.DoesNotContain("DecorationPaused", game.PressableButtons().Select(button => button.Name));
        game.TapAndSettle("Close");

        ExperienceSystem.Instance.AddExperience(LevelThree, canShowUI: false);
        game.Settle();
        Assert.True(Saves.CakeDecoration.Data.isUnlocked);
        // The bonus levels open at the same level, with a popup of their own.
        game.TapAndSettle("Close");
        game.TapAndSettle("Pause");
        Assert.Contains("DecorationPaused", game.PressableButtons().Select(button => button.Name));

        game.TapAndSettle("Close");
        GameManager.Instance.Failed();
        game.Settle();
        game.TapAndSettle("Close");
        Assert.Contains("Decoration", game.PressableButtons().Select(button => button.Name));
        Assert.Contains("AreasHome", game.PressableButtons().Select(button => button.Name));
    }

    [Fact]
    public void BrushesEarnedInTheEndlessGamePayEveryStepOfTheFirstAreaOnceWhereverTheGameIsKilled()
    {
        using Playtester game = StepsOpen(0);
        game.TapAndSettle("Close");
        int earned = 0;
        int costs = Area.So.requiredBrush.Sum();
        for (int step = 1; step <= Area.adventureSteps.Count; step++)
        {
            int cost = Area.So.requiredBrush[step - 1];
            while (Brushes < cost)
                earned += EarnInTheEndlessGame(game, killBeforeCollecting: step % 2 == 0);
            if (!Ui.IsShown(UIType.MetaTaskUI))
                game.TapAndSettle("Decoration");
            int before = Brushes;
            game.Tap("UseBrushes");
            game.Wait(0.5f * (step % 4));
            game.KillAndRestart();
            game.Settle();
            Assert.Equal((before - cost, step), (Brushes, Built));
        }
        Assert.Equal(earned - costs, Brushes);
        Assert.True(Area.IsCompleted);
        Assert.Equal(1, Saves.CakeDecoration.Data.activeAdventure);
        Assert.True(Area.rewardCake.IsUnlocked);
    }

    /// <summary>
    /// From the home page, an endless game that ends on a high score, its brushes collected (or owed across a kill),
    /// and back home. Says how many brushes it earned.
    /// </summary>
    private static int EarnInTheEndlessGame(Playtester game, bool killBeforeCollecting)
    {
        int before = Brushes;
        game.TapAndSettle("Play");
        game.Auto(1);
        Saves.Score.Data.score = HighScore;
        GameManager.Instance.Failed();
        game.Settle();
        Assert.Contains($"+{BrushesForHighScore}", game.VisibleTexts());
        if (killBeforeCollecting)
        {
            game.KillAndRestart();
            game.Settle();
        }
        else
            game.TapAndSettle("Close");
        Assert.Equal(before + BrushesForHighScore, Brushes);
        return BrushesForHighScore;
    }

    [Fact]
    public void AStepPaidClosesItsScreenAndThenBuildsItsThingsInTheGarden()
    {
        using Playtester game = StepsOpen(5);
        game.Tap("UseBrushes");
        Assert.Equal((4, 1), (Brushes, Built));
        game.Wait(1.7f);
        Assert.True(Ui.IsShown(UIType.MetaTaskUI));
        game.Wait(0.2f);
        Assert.False(Ui.IsShown(UIType.MetaTaskUI));
        Assert.True(Menus.MenusAway);
        game.Settle();
        Assert.False(Menus.MenusAway);
        game.Wait(0.6f);
        Assert.Contains("1/10", game.VisibleTexts());
    }

    [Fact]
    public void ALevelBegunAsAPaidStepStartsLeavesTheMenusInPlaceForTheWayHome()
    {
        using Playtester game = Menus.InASummerLevelBegunMidStep();

        game.TapThrough("Quit", "Home", "Close");
        Assert.False(Menus.MenusAway);
        Assert.True(game.CanTap("Shop"));
        game.TapAndSettle("Decoration");
        Assert.True(Ui.IsShown(UIType.MetaTaskUI));
    }

    [Fact]
    public void TheHomeButtonPulsesUntilTheAreaIsStarted()
    {
        using Playtester game = AtLevelThree(5);
        Assert.True(Pulses(game));
        game.TapAndSettle("Decoration");
        game.TapAndSettle("Start");
        game.TapAndSettle("Close");
        Assert.False(Pulses(game));
    }

    /// <summary>
    /// The steps' bar stays on the home button, clear of the entry that comes under it in the column, and lies under
    /// the brush: neither it, the area's name nor the count of payable steps hides the brush.
    /// </summary>
    [Fact]
    public void TheHomeButtonsBarIsInsideTheButtonAndUnderItsBrush()
    {
        using Playtester game = StepsOpen(3);
        game.TapAndSettle("Close");
        var button = Ui.Get<MainScreenUiManager>().FindAll<CakeDecorationMainButton>().Single();
        Rect bar = button.FindAll<ProgressBar>().Single().ScreenRect;
        Assert.InRange(bar.BottomRight.Y, button.ScreenRect.TopLeft.Y, button.ScreenRect.BottomRight.Y);

        Rect brush = button.FindAll<Icon>().Single().ScreenRect;
        Badge count = button.FindAll<Badge>().Single();
        Assert.True(count.IsVisible);
        Rect[] over =
        [
            bar,
            button.FindAll<Caption>().First(caption => caption.PlainText.StartsWith("Area")).ScreenRect,
        ];
        Assert.All(over, rect => Assert.False(rect.Intersect(brush).HasArea, $"{rect} covers the brush {brush}"));
        Assert.InRange(Surface(count.ScreenRect.Intersect(brush)) / Surface(brush), 0, 0.1f);
    }

    private static float Surface(Rect rect) => rect.HasArea ? rect.Size.X * rect.Size.Y : 0;

    /// <summary>
    /// The area under way wears the brushes that build it and the page of the areas their gardens' tulip, so the two
    /// side by side at home differ; none of them wears the palette of the page of tables and plates.
    /// </summary>
    [Fact]
    public void TheAreasWaysInWearTheBrushOrTheTulipNotTheDecorPagesPalette()
    {
        using Playtester game = StepsOpen(0);
        game.TapAndSettle("Close");
        MainScreenUiManager menu = Ui.Get<MainScreenUiManager>();
        Assert.Equal(["paintbrush"], Pictures(menu.FindAll<CakeDecorationMainButton>().Single()));
        Assert.Equal(["tulip"], Pictures(menu.FindAll<CakeDecorationMainAdventureButtonContoller>().Single()));
        Assert.Equal(["paintbrush"], Pictures(new CakeDecorationBubbleButton()));
        Assert.Contains("artist-palette", Pictures(menu.FindAll<Button>().Single(button => button.Name == "Decor")));
    }

    private static List<string> Pictures(Widget widget) =>
        [
            .. widget
                .FindAll<Image>()
                .Select(image => image.Art)
                .OfType<ModelIconArt>()
                .Select(art => art.Name)
                .Where(name => name != "hourglass-not-done")
                .Distinct(),
        ];

    /// <summary>Whether the home button grows at some moment over a little more than one pulse.</summary>
    private static bool Pulses(Playtester game)
    {
        var button = Ui.Get<MainScreenUiManager>().FindAll<CakeDecorationMainButton>().Single();
        bool grew = false;
        for (float waited = 0; waited < PulseWatchSeconds; waited += Margin)
        {
            game.Wait(Margin);
            grew |= button.LocalScale.X > 1.01f;
        }
        return grew;
    }

    [Fact]
    public void APlayerShortOfBrushesIsSentToTheEndlessGame()
    {
        using Playtester game = StepsOpen(0);
        game.TapAndSettle("UseBrushes");
        Assert.Equal((0, 0), (Brushes, Built));
        game.TapAndSettle("PlayForBrushes");
        Assert.Equal(Tovik.Game.App.State.GameMode.Normal, Tovik.Game.App.State.Instance.gameMode);
    }

    /// <summary>The home page shows through the celebration's dim, so its words stand on slabs of their own.</summary>
    [Fact]
    public void TheFinishedAreasNameAndItsCakeStandOnSlabs()
    {
        using Playtester game = AtLevelThree(0);
        AreaCompletedUI popup = Ui.Get<AreaCompletedUI>();
        popup.SetArea(Area);
        popup.Show();
        game.Wait(1.9f);
        Assert.All([Area.AdventureName.ToUpperInvariant(), "A new cake is yours!"], words =>
            Slabs.AssertOnASlab(popup.FindAll<Caption>().Single(c => c.Text == words))
        );
    }

    [Fact]
    public void AFinishedAreaCelebratesItsCakeReplaysUntilSkippedAndTheNextAreaFollows()
    {
        using Playtester game = AtLevelThree(100);
        Build(Area, Area.adventureSteps.Count - 1);
        game.TapAndSettle("Decoration");
        game.Tap("UseBrushes");
        game.WaitUntil(() => !Ui.IsShown(UIType.MetaTaskUI), "the steps to close");
        float popupDue = Scenery.Shown!.GetStepDuration(Built - 1) / 1000f + DecorationScenery.MenuAwaySeconds;
        game.Wait(popupDue - Margin);
        Assert.False(Ui.IsShown(UIType.MetaAreaCompleted));
        game.Wait(2 * Margin);
        Assert.True(Ui.IsShown(UIType.MetaAreaCompleted));
        game.WaitUntil(() => Ui.IsShown(UIType.AdventureCakeUnlocked), "the reward cake");
        Assert.True(Area.rewardCake.IsUnlocked);
        game.Settle();
        game.Tap("Claim");
        game.Wait(2);
        Assert.True(Menus.MenusAway);

        game.TapAndSettle("Skip");
        Assert.False(Menus.MenusAway);
        Assert.Contains("Area 2", game.VisibleTexts());
        Assert.Equal(Area.adventureEnviroment, Scenery.Shown!.adventureEnviroment);
        Assert.All(Scenery.Shown.animationControllers, group => Assert.True(group.Active));
        Assert.False(Saves.CakeDecoration.Data.animateTaskUI);
        Assert.False(Ui.IsShown(UIType.CakeDecorationMap));
    }

    [Fact]
    public void AFinishedOrderShorterThanTheAreasOpensNoMoreStepsYetTheEndlessGameStillEarnsBrushes()
    {
        Action shortOrderFinished = () =>
        {
            Saves.Core.Data.ExpeirencePoint = LevelThree;
            Saves.Core.Data.TotalSkipTicket = 0;
            Saves.CakeDecoration.Data.activeAdventure = 1;
            Saves.CakeDecoration.SaveData();
            Saves.CakeDecorationRemote.Data.version = "2";
            Saves.CakeDecorationRemote.Data.metaDataList =
            [
                new() { environment = "Wedding" },
                new() { environment = "Birthday" },
            ];
            Saves.CakeDecorationRemote.SaveData();
            foreach (string area in (string[])["Decoration1", "Decoration2"])
            {
                AdventureSO so = Saves.Of<AdventureSO>($"Adventure{area}");
                (so.Data.isStarted, so.Data.giveReward, so.Data.adventureStatus) = (
                    true,
                    true,
                    AdventureStatus.Completed
                );
                so.SaveData();
            }
        };
        using (Playtester home = Playtester.AtHome(shortOrderFinished))
        {
            Assert.Equal(2, CakeDecorationSystem.Instance.adventureSOs.Count);
            home.TapAndSettle("Decoration");
            Assert.DoesNotContain(UIType.MetaTaskUI, home.ShownScreens());
            Assert.DoesNotContain(UIType.MetaStartUI, home.ShownScreens());
        }

        using Playtester game = Playtester.InEndlessGame(shortOrderFinished);
        game.Auto(1);
        Saves.Score.Data.score = HighScore;
        GameManager.Instance.Failed();
        game.Settle();
        game.TapAndSettle("Close");
        Assert.Equal(BrushesForHighScore, Brushes);
    }

    /// <summary>The first steps of an area stand built, as if paid for earlier.</summary>
    private static void Build(AdventureDefinition area, int steps)
    {
        foreach (AdventureStepData step in area.adventureSteps.Take(steps))
        {
            step.Data.isCompleted = true;
            step.SaveData();
        }
        area.Data.cakePartStep = steps;
        area.Data.isStarted = true;
        area.Save();
    }
}
