using System.Text.RegularExpressions;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.CakeDecoration.Map;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The decoration page: its first start, what it shows, and an area whose countdown runs out.</summary>
public sealed class DecorationMapTests
{
    /// <summary>Enough for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    /// <summary>The written length of every area's countdown: a week.</summary>
    private const int AreaSeconds = 604_800;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;
    private static AdventureDefinition First => Decoration.adventureSOs[0];
    private static CakeDecorationMapController Map => Ui.Get<CakeDecorationMapController>();

    private static Playtester AtLevelThree(Action? prepare = null) =>
        Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            Saves.Core.Data.ExpeirencePoint = LevelThree;
            Saves.CakeDecoration.SaveData();
            prepare?.Invoke();
        });

    [Fact]
    public void TheFirstVisitStartsTheAreaAndItsClockAndThePageShowsItsPathPartsAndAPlayForBrushes()
    {
        using Playtester game = AtLevelThree();
        Build(First, steps: 2, cakePartStep: 2);
        game.TapAndSettle("AreasHome");
        Assert.Contains(UIType.CakeDecorationStart, game.ShownScreens());
        Assert.True(First.timeData.CheckIsActive());
        Assert.InRange(First.timeData.Data.eventEndSinceEpoch - Clock.EpochSeconds, AreaSeconds - 5, AreaSeconds);

        game.TapAndSettle("StartArea");
        Assert.Equal((0, true), (First.Data.cakePartStep, Saves.CakeDecoration.Data.isInitialized));
        Assert.Contains(UIType.TutorialUI, game.ShownScreens());
        game.TapAndSettle("Next");

        Assert.Equal("BIRTHDAY", Map.AreaName);
        Assert.Equal(First.levelSOs.Count, Map.dotsContoller.dotItems.Count);
        Assert.Empty(Map.dotsContoller.completedDots);
        Assert.Equal(2 * First.adventureSteps.Count - 1, Map.cakePartsController.Parts.Count);
        Assert.Contains("PLAY LEVEL 1", game.VisibleTexts());
        Assert.Contains(game.VisibleTexts(), text => Regex.IsMatch(text, @"^\d+d \d\d:\d\d$"));

        game.TapAndSettle("PlayAreaLevel");
        Assert.Equal(GameMode.Normal, gameMode);
        Assert.DoesNotContain(UIType.CakeDecorationMap, game.ShownScreens());

        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");
        game.TapAndSettle("AreasHome");
        Assert.DoesNotContain(UIType.TutorialUI, game.ShownScreens());
        Assert.DoesNotContain(UIType.CakeDecorationStart, game.ShownScreens());
    }

    /// <summary>
    /// At the first, a middle and the last step the row of parts keeps the step to build in the screen's middle, its
    /// other cells of one width, and shows nothing past the screen's edges.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(9)]
    public void TheRowOfPartsKeepsTheStepToBuildInTheMiddleAndStaysOnTheScreen(int step)
    {
        using Playtester game = AtLevelThree(() =>
        {
            Saves.CakeDecoration.Data.isInitialized = Saves.CakeDecoration.Data.isTutorialShowed = true;
            Saves.CakeDecoration.SaveData();
        });
        Build(First, steps: step, cakePartStep: step);
        game.TapAndSettle("AreasHome");
        Assert.Contains(UIType.CakeDecorationMap, game.ShownScreens());

        IReadOnlyList<PartsItem> cells = Map.cakePartsController.Parts;
        Assert.Equal(2 * First.adventureSteps.Count - 1, cells.Count);
        PartsItem active = cells.Single(cell => cell.Kind == PartsItem.Look.Active);
        Assert.Equal(Screen.Width / 2, active.ScreenRect.Centre.X, 1f);
        Assert.Single(cells.Where(cell => cell != active).Select(cell => cell.ScreenRect.Size.X).Distinct());
        Assert.All(cells.Where(cell => cell.IsVisible), cell =>
            Assert.True(Screen.Bounds.Encloses(cell.ScreenRect), $"{cell.Kind} at {cell.ScreenRect} leaves it")
        );
    }

    [Fact]
    public void AtTimeOutAVideoGivesFiveHoursFromNow()
    {
        using Playtester game = TimedOut();
        game.Tap("MoreTime");
        game.WatchAd();
        game.Settle();

        Assert.DoesNotContain(UIType.CakeDecorationEnded, game.ShownScreens());
        long left = First.timeData.Data.eventEndSinceEpoch - Clock.EpochSeconds;
        Assert.InRange(left, CakeDecorationSystem.ExtraSeconds - 5, CakeDecorationSystem.ExtraSeconds);

        game.Minimise(CakeDecorationSystem.ExtraSeconds + 60);
        game.Wait(2);
        game.TapThrough("Home", "AreasHome");
        Assert.Contains(UIType.CakeDecorationEnded, game.ShownScreens());
    }

    /// <summary>A clock set going runs on in later runs of the game, so its week still runs out.</summary>
    [Fact]
    public void TheAreasClockRunsOnAcrossARestart()
    {
        using Playtester game = AtLevelThree(() =>
        {
            Saves.CakeDecoration.Data.isInitialized = Saves.CakeDecoration.Data.isTutorialShowed = true;
            Saves.CakeDecoration.SaveData();
        });
        Build(First, steps: 1, cakePartStep: 1);
        Decoration.StartCountdown(First);
        game.Restart();
        game.Settle();
        Assert.True(First.timeData.CheckIsActive());

        game.Minimise(AreaSeconds + 60);
        game.Wait(2);
        game.TapAndSettle("AreasHome");
        Assert.Contains(UIType.CakeDecorationEnded, game.ShownScreens());
    }

    [Fact]
    public void GivingUpLocksTheMapUntilTheCoolDownEndsAndThenTheAreaStartsAgain()
    {
        using Playtester game = TimedOut();
        game.TapAndSettle("GiveUp");

        Assert.True(First.Data is { isPlayed: true, isFailed: true, cakePartStep: 0 });
        Assert.True(First.tryActivetimeData.CheckIsActive());
        Assert.False(Map.IsMapTabOpen);
        Assert.True(First.adventureSteps[0].Data.isCompleted, "The built steps stay built.");
        game.Settle();
        Assert.Contains("Failed", game.VisibleTexts());
        Assert.Contains("6d 23:59", game.VisibleTexts());
        Assert.DoesNotContain("%10", game.VisibleTexts());

        game.Minimise(AreaSeconds + 60);
        game.Wait(2);
        game.TapThrough("Home", "AreasHome");
        Assert.True(Map.IsMapTabOpen);
        Assert.Contains(UIType.CakeDecorationStart, game.ShownScreens());
        game.TapAndSettle("StartArea");
        Assert.True(First.Data is { isPlayed: false, isFailed: false, isStarted: true });

        Build(First, steps: 3, cakePartStep: 0);
        Assert.Equal(1, Decoration.CompleteStep());
    }

    /// <summary>
    /// A given-up area cannot be paid for until it is begun again, for that would undo what was paid; the home button
    /// shows the page with its cool-down instead, and once the cool-down is over the page with its start. Begun again,
    /// it starts from its first step, though the steps built on the first try keep their marks: the tasks screen offers
    /// that step's brushes again rather than a tick with nothing to press.
    /// </summary>
    [Fact]
    public void AGivenUpAreaWaitsUnpaidAndIsThenDecoratedFromItsFirstStep()
    {
        using Playtester game = TimedOut();
        game.TapAndSettle("GiveUp");
        game.TapThrough("Home", "Decoration");
        Assert.Contains(UIType.CakeDecorationMap, game.ShownScreens());
        Assert.DoesNotContain(UIType.MetaTaskUI, game.ShownScreens());

        game.Minimise(AreaSeconds + 60);
        game.Wait(2);
        game.TapThrough("Home", "Decoration");
        Assert.Contains(UIType.CakeDecorationStart, game.ShownScreens());
        Assert.DoesNotContain(UIType.MetaTaskUI, game.ShownScreens());
        game.TapThrough("StartArea", "Home", "Decoration");
        Saves.CakeDecoration.Data.totalPaintCount = 5;
        game.TapAndSettle("UseBrushes");
        Assert.Equal(1, First.Data.cakePartStep);
    }

    /// <summary>The length of a cool-down is not saved with it, yet its clock still tells its days in the next run.</summary>
    [Fact]
    public void AGivenUpAreasCoolDownStillTellsItsDaysAfterARestart()
    {
        using Playtester game = TimedOut();
        game.TapAndSettle("GiveUp");
        game.Restart();
        game.Settle();
        Assert.Contains("6d 23:59", game.VisibleTexts());
    }

    [Fact]
    public void ThePauseMenuOpensThePageOverTheGameAndItsBackButtonReturnsToTheGame()
    {
        using Playtester game = InTheGame();
        game.TapThrough("Pause", "DecorationPaused");
        Assert.True(Ui.IsShown(UIType.CakeDecorationMap));
        Assert.False(Ui.IsShown(UIType.InGameUI));
        Assert.Equal(GameState.Paused, gsm.CurrentState);

        game.TapAndSettle("Back");
        Assert.True(Ui.IsShown(UIType.InGameUI));
        Assert.False(Ui.IsShown(UIType.CakeDecorationMap));
    }

    /// <summary>The pause menu's bubble names the area until its clock is started, and then shows the time left.</summary>
    [Fact]
    public void ThePauseMenusBubbleNamesTheAreaUntilItsClockRuns()
    {
        using Playtester game = InTheGame();
        game.TapAndSettle("Pause");
        Assert.Contains("Area 1", game.VisibleTexts());

        game.TapAndSettle("Resume");
        Decoration.StartCountdown(First);
        game.TapAndSettle("Pause");
        Assert.DoesNotContain("Area 1", game.VisibleTexts());
        Assert.Contains(game.VisibleTexts(), text => Regex.IsMatch(text, @"^\d+d \d\d:\d\d$"));
    }

    [Fact]
    public void AStepBuiltFromThePageShowsItsFadedWayBackOverTheGameAgain()
    {
        using Playtester game = InTheGame();
        Build(First, steps: 0, cakePartStep: 0);
        Saves.CakeDecoration.Data.activeLevel = First.levelSOs.Count;
        game.TapThrough("Pause", "DecorationPaused");
        game.Settle();
        Map.CakeDecorationBackButtonAlpha(false);
        Assert.DoesNotContain("Back", game.PressableButtons().Select(button => button.Name));

        game.Tap("BuildAreaStep");
        Assert.True(First.adventureSteps[0].Data.isCompleted);
        Assert.Equal(1, Map.FindAll<IconButton>().Single(button => button.Name == "Back").Alpha);
    }

    /// <summary>An endless game under way, the decoration open and its first visit behind.</summary>
    private static Playtester InTheGame() =>
        Playtester.InEndlessGame(() =>
        {
            Players.KeepUninterrupted();
            Saves.Core.Data.ExpeirencePoint = LevelThree;
            Saves.CakeDecoration.Data.isInitialized = Saves.CakeDecoration.Data.isTutorialShowed = true;
            Saves.CakeDecoration.SaveData();
        });

    /// <summary>The first area under way with a step built, its week gone, and the decoration page opened.</summary>
    private static Playtester TimedOut()
    {
        Playtester game = AtLevelThree(() =>
        {
            Saves.CakeDecoration.Data.isInitialized = Saves.CakeDecoration.Data.isTutorialShowed = true;
            Saves.CakeDecoration.SaveData();
        });
        Build(First, steps: 1, cakePartStep: 1);
        Decoration.StartCountdown(First);
        game.Minimise(AreaSeconds + 60);
        game.Wait(2);
        Assert.True(First.timeData.Data.eventComplete);
        game.TapAndSettle("AreasHome");
        Assert.Contains(UIType.CakeDecorationEnded, game.ShownScreens());
        return game;
    }

    private static void Build(AdventureDefinition area, int steps, int cakePartStep)
    {
        foreach (AdventureStepData step in area.adventureSteps.Take(steps))
        {
            step.Data.isCompleted = true;
            step.SaveData();
        }
        area.Data.cakePartStep = cakePartStep;
        area.Data.isStarted = true;
        area.Save();
    }
}
