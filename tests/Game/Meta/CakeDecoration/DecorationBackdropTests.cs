/*
 * Checks which scene stands behind the pages, the decoration's garden or the bakery's room, and
 * how much of the garden is built. Decorating writes the saves for a chosen area and its built
 * steps, finishing the areas before it, and starts the game with the debug option that the key
 * test relies on. The tests then change page, switch or key and read the result from the Scenery,
 * BakeryShown and GroupsStanding helpers. A group of the garden counts as standing while it is
 * active, one for each built step.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Map;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The garden behind the home page, and the testers' keys of a garden.</summary>
public sealed class DecorationBackdropTests
{
    /// <summary>Enough for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    private const int Steps = 10;

    private static Playtester Decorating(int experience, int area, int built, bool started = true) =>
        Playtester.AtHome(
            () =>
            {
                Saves.Core.Data.ExpeirencePoint = experience;
                Saves.CakeDecoration.Data.activeAdventure = area;
                Saves.CakeDecoration.SaveData();
                // Areas open in order, so each one before the chosen index is saved with all its
                // steps built and its reward given.
                for (int before = 0; before < area; before++)
                    Build(before, Steps, finished: true);
                Build(area, built, finished: false, started);
            },
            new PlaytestOptions { Debug = true }
        );

    /// <summary>
    /// An area can be saved with started false and nothing built, which is its state between the
    /// end of the area before and its own start.
    /// </summary>
    private static void Build(int index, int built, bool finished, bool started = true)
    {
        // The index counts from zero but the save names count from one, so index 0 is
        // AdventureDecoration1.
        AdventureSO area = Saves.Of<AdventureSO>($"AdventureDecoration{index + 1}");
        area.Data.isStarted = started;
        // Held at the last index, so ten built steps give 9 rather than a step that does not
        // exist.
        area.Data.cakePartStep = Math.Min(built, Steps - 1);
        if (finished)
            (area.Data.giveReward, area.Data.adventureStatus) = (true, AdventureStatus.Completed);
        area.SaveData();
        for (int step = 0; step < built; step++)
        {
            var data = Saves.Of<AdventureStepData>($"AdventureDecoration{index + 1}Step{step + 1}");
            data.Data.isCompleted = true;
            data.SaveData();
        }
    }

    /// <summary>
    /// Expects a garden to exist; checks that allow for none read DecorationScenery.Existing
    /// themselves.
    /// </summary>
    private static DecorationScenery Scenery => DecorationScenery.Existing!;

    private static bool BakeryShown => Ui.Get<MainUIController>().IsBakeryShown;

    private static int GroupsStanding(AdventureEnviroment garden) =>
        garden.animationControllers.Count(group => group.Active);

    /// <summary>
    /// The second case is the one to watch: area 1 is active but not started, so the finished
    /// Birthday garden still stands with all ten groups. Once Wedding has started, its own garden
    /// shows with the 3 built. In the last case Forest has all ten steps built without being marked
    /// finished, and it shows whole.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true, AdventureEnviroments.Birthday, 4)]
    [InlineData(1, 0, false, AdventureEnviroments.Birthday, Steps)]
    [InlineData(1, 3, true, AdventureEnviroments.Wedding, 3)]
    [InlineData(2, Steps, true, AdventureEnviroments.Forest, Steps)]
    public void TheHomePageShowsTheGardenOfTheAreaUnderWayOrTheOneJustFinished(
        int area,
        int built,
        bool started,
        AdventureEnviroments shown,
        int standing
    )
    {
        using Playtester game = Decorating(LevelThree, area, built, started);
        Assert.False(BakeryShown);
        Assert.True(Scenery.IsInView);
        Assert.Equal(shown, Scenery.Shown!.adventureEnviroment);
        Assert.Equal(standing, GroupsStanding(Scenery.Shown));
    }

    /// <summary>
    /// The garden stands behind the home page while the decoration is switched on, before the third level opens it
    /// too; other pages, and the board, have the bakery's room without it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(LevelThree)]
    public void TheGardenStandsWhileTheDecorationIsSwitchedOnAndOnlyBehindTheHomePage(int experience)
    {
        using Playtester game = Decorating(experience, 0, 2);
        // With no experience the decoration is not open yet, but the garden must stand all the
        // same.
        Assert.Equal(experience >= LevelThree, CakeDecorationSystem.Instance.IsOpen);
        Assert.Equal((false, true), (BakeryShown, Scenery.IsInView));

        game.TapAndSettle("Shop");
        Assert.Equal((true, false), (BakeryShown, Scenery.IsInView));
        game.TapAndSettle("Home");
        Assert.Equal((false, true), (BakeryShown, Scenery.IsInView));
        game.TapAndSettle("Play");
        Assert.True(DecorationScenery.Existing is null or { IsInView: false }, "the garden stands over the board");
    }

    [Fact]
    public void SwitchedOffTheDecorationLeavesTheBakeryStanding()
    {
        using Playtester game = Decorating(LevelThree, 0, 2);
        // The switch is thrown on the shop page, where the bakery already shows, so it is the
        // return home that must leave the garden out.
        game.TapAndSettle("Shop");
        Saves.CakeDecoration.Data.isActive = false;
        game.TapAndSettle("Home");
        Assert.True(BakeryShown);
        Assert.True(DecorationScenery.Existing is null or { IsInView: false });
    }

    [Fact]
    public void TheGardenKeysTakeItDownStepItOnAndReplayItIntoTheDecorationsOwnStart()
    {
        using Playtester game = Decorating(LevelThree, 0, 4);
        // The same garden is held throughout, so the counts below follow one object through every
        // key.
        AdventureEnviroment garden = Scenery.Shown!;
        // Takes down all four built groups at once; the A key then puts back one.
        game.PressKey(Key.C);
        game.Step();
        Assert.Equal(0, GroupsStanding(garden));
        game.PressKey(Key.A);
        game.Settle();
        Assert.Equal(1, GroupsStanding(garden));

        // Noted before the replay, which must reach the decoration's start without adding
        // experience.
        int experience = Saves.Core.Data.ExpeirencePoint;
        game.PressKey(DecorationDebugOptions.ReplayKey);
        game.WaitUntil(() => Ui.IsShown(UIType.CakeDecorationStart), "the decoration's start");
        Assert.Equal(experience, Saves.Core.Data.ExpeirencePoint);
        // The replay raises all ten groups, although the save had only four steps built.
        Assert.Equal(Steps, GroupsStanding(garden));
        Assert.False(Ui.IsShown(UIType.AdventureStart));
        game.Settle();
        Assert.Contains(CakeDecorationSystem.Instance.adventureSOs[0].So.Description, game.VisibleTexts());
    }
}
