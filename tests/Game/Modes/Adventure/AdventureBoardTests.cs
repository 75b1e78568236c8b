/*
 * Plays small adventure levels and checks how the goal steers the board, and what the level shows
 * and logs. Most board tests go through Open, which turns a goal, targets and rows of text into a
 * level; they then drop tray pieces, settle the game and read the outcome through Level. Drop
 * takes the tray place, then the column and row. Cells count rows from the bottom while the text
 * lists them from the top, so the first row of a three-row board is row 2.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Data.LevelSystem;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Files;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Modes.Levels.Props;
using Tovik.Game.Play.Boosters;
using Tovik.Tests.Game.Modes.Levels;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Adventure;

/// <summary>What an adventure's board does unlike the daily challenge's: its lockers, troys, hard levels and boosters.</summary>
public class AdventureBoardTests
{
    /// <summary>
    /// Running is null until a level is open, so only tests that have opened one may use this.
    /// </summary>
    private static LevelManager Level => LevelManager.Running!;

    [Fact]
    public void LockersOpenByPointsAloneAndNeverBesideACake()
    {
        using Playtester game = Open("locker", "'1000 points'", "AAA . locker5 / locker999 . . / . . locker0");
        int soon = game.CellAt(2, 2);
        int late = game.CellAt(0, 1);
        int free = game.CellAt(2, 0);
        // Even a locker that asks for 0 points stands until play begins; it goes with the others'
        // first check after the drop.
        Assert.True(Level.Bubbles[free] is { isLocker: true, value: 0 });

        // Lands at the top between the AAA plate and locker5. The AAA plate stands directly above
        // locker999, which puts the merge right beside a locker that has to stay shut.
        game.Drop(0, 1, 2);
        game.Settle();

        // The score has to fall between the numbers of the two lockers, or the checks below would
        // say nothing about points.
        Assert.InRange(Level.Goals.targets[0].CurrentValue, 6, 999);
        Assert.Null(Level.Bubbles[soon]);
        Assert.Null(Level.Bubbles[free]);
        Assert.True(Level.Bubbles[late] is { isLocker: true }, "A cake beside a locker does not open it.");
        Assert.True(Level.Table.Plates.CellIsEmpty(soon), "An opened locker frees its cell.");
        // Last throws when no label begins with the sign, so this also demands that the top bar
        // has one.
        Assert.StartsWith(
            "%",
            LevelHeader.Current.TopBar.FindAll<Label>().Select(label => label.Text).Last(text => text.StartsWith('%'))
        );
    }

    [Theory]
    [InlineData("locker", true, false)]
    [InlineData("lockerAndBreak", true, true)]
    [InlineData("bubble", false, true)]
    [InlineData("gem", false, false)]
    public void TheGoalTableOpensLockersAndDrawsSlicesToBlockers(string goal, bool opensLockers, bool pullsToBubbles)
    {
        // Parsing by name ties the rows to the enum: a goal renamed there makes this throw.
        GoalRules rules = AdventureGoals.Of(Enum.Parse<Tovik.Game.Board.Levels.JourneyModeType>(goal));
        Assert.Equal((opensLockers, pullsToBubbles), (rules.OpensLockers, rules.PullsToBubbles));
    }

    [Fact]
    public void ALockerIsRefusedWhereItsGoalWouldNeverOpenIt()
    {
        string lockers = LevelModes.Level("lockerAndBreak", "'50 points'", "AAA bubble locker5 / . . . / . . .");
        string bubbles = LevelModes.Level("bubble", "'1 bubble'", "AAA bubble locker5 / . . . / . . .");
        // The same level is refused without goal rules and accepted with the adventure's, so it is
        // the rules passed to Parse that permit a locker.
        Assert.Throws<InvalidDataException>(() => LevelPool.Parse($"[{lockers}]"));
        Assert.Single(LevelPool.Parse($"[{lockers}]", AdventureGoals.Of));
        InvalidDataException fault = Assert.Throws<InvalidDataException>(() =>
            LevelPool.Parse($"[{bubbles}]", AdventureGoals.Of)
        );
        // Looks at the message so that a refusal for some other mistake in the level text does not
        // pass.
        Assert.Contains("lockers never open", fault.Message);
    }

    /// <summary>
    /// Between two plates of one kind, the levels that draw to blockers send the slices to the plate beside a bubble,
    /// even from the younger one. Elsewhere only the older plate gives, and not away from a bubble while it has no other
    /// choice; a locker draws nothing, so beside one the older plate gives.
    /// </summary>
    [Theory]
    [InlineData("lockerAndBreak", "bubble", 240, null)]
    [InlineData("locker", "bubble", 120, 120)]
    [InlineData("lockerAndBreak", "locker999", null, 240)]
    public void TwoPlatesOfOneKindMergeTowardABubbleButNotTowardALocker(
        string goal,
        string blocker,
        int? older,
        int? younger
    )
    {
        using Playtester game = Open(goal, "'1000 points'", $"{blocker} AA AA / . . . / . . .");
        // The far corner touches neither plate, so the piece sets off the merging without taking
        // part in it.
        game.Drop(2, 0, 0);
        game.Settle();

        // Column 1 holds the older plate, beside the blocker, and column 2 the younger. Two slices
        // make 120 degrees, so 240 is a plate that took all four, null one that was emptied, and
        // 120 for both means nothing moved.
        int?[] slices = [.. new[] { 1, 2 }.Select(x => Level.Table.Plates[game.CellAt(x, 2)]?.totalPieAngle)];
        Assert.Equal([older, younger], slices);
    }

    [Fact]
    public void TroysStayWhilePiecesArePlacedAndHopOnceTheTrayIsUsed()
    {
        using Playtester game = Open("troy", "'1000 points'", ". . . . / . . . . / . troy . . / . . . . / . . . .");
        int troy = game.CellAt(1, 2);

        game.Drop(0, 0, 0);
        game.Drop(1, 3, 0);
        game.Settle();
        // Two of the three tray pieces are down, both away from the troy, and it has not moved.
        Assert.True(Level.Troys.StandsOn(troy));

        // The third piece empties the tray, which is what makes the troy leave its cell.
        game.Drop(2, 3, 4);
        game.Settle();
        Assert.False(Level.Troys.StandsOn(troy));
    }

    [Fact]
    public void TheSuperHammerBreaksAPlateAndThoseAroundIt()
    {
        using Playtester game = Open("bubble", "'1 bubble'", "D E D / bubble F C / . . .");
        // The booster is granted and switched on first; the tap that follows picks the cell it
        // strikes.
        BoosterManager.Instance.GrantAndActivate(Items.Of(ItemType.superBreakerBooster));
        game.Settle();

        game.TapCell(game.CellAt(1, 1));
        game.Settle();

        // The struck cell and its neighbours above, left and right. The one below was empty from
        // the start and would prove nothing.
        Assert.All(((int, int)[])[(1, 1), (1, 2), (0, 1), (2, 1)], cell =>
            Assert.True(Level.Table.Plates[game.CellAt(cell.Item1, cell.Item2)] is null)
        );
        Assert.True(Level.IsWon, "The blocker beside it pops too.");
    }

    [Fact]
    public void ABubbleThatGivesWayToALockerLeavesOneNumberedNought()
    {
        using Playtester game = Open("lockerAndBreak", "'1000 points'", "AAA . . / . bubble . / . . locker999");
        int cell = game.CellAt(1, 1);
        // The rule lists the bubble and then the locker, so popping the bubble brings the locker
        // in its place instead of emptying the cell.
        Level.Bubbles[cell]!.itemUpgradeRuleSO = new ItemUpgradeRuleSO
        {
            itemSOs = [LevelItems.Named("bubble"), LevelItems.Named(LevelItems.Locker)],
        };

        Level.Bubbles.PopBuble(cell);
        // A short wait instead of a settle, so the locker is read just after the exchange.
        game.Wait(0.1f);

        Assert.True(Level.Bubbles[cell] is { isLocker: true, value: 0 });
        Assert.NotEmpty(Level.Bubbles[cell]!.model.FindAll<WorldSprite>());
    }

    /// <summary>A blocker that goes while the level is out of moves is counted once the revive lets play go on.</summary>
    [Fact]
    public void ACountMadeOutOfMovesIsHeldUntilTheReviveResumesPlay()
    {
        // No cell is free, so the level is out of moves as soon as it opens. Two bubbles are asked
        // for so that counting one does not win the level and hide the return to Playing.
        const string full = """
            { "name": "Full", "goal": "bubble", "moves": 40, "stars": [4, 12, 20], "targets": ["2 bubble"],
              "board": ["A B bubble bubble", "B A B A", "A B A B", "B A B A", "A B A B"] }
            """;
        using Playtester game = AdventureLevels.Open(full, () =>
        {
            Players.KeepUninterrupted();
            Given.Stock(ItemType.superBreakerBooster, 1);
        });
        Assert.Equal(GameState.OutOfMoves, gsm.CurrentState);

        // Reports a popped bubble directly, with nothing on the board changing, to get a count
        // made in exactly this state.
        Level.Goals.realEndlessScored(0, LevelItems.Named("bubble"));
        Assert.Equal(0, Level.Goals.targets[0].CurrentValue);

        game.TapAndSettle("USE");
        // The bottom left corner is far from the bubbles at the top right, so the hammer pops none
        // and the 1 counted below can only be the one held back.
        game.TapCell(game.CellAt(0, 0));
        game.Settle();
        Assert.Equal((GameState.Playing, 1), (gsm.CurrentState, Level.Goals.targets[0].CurrentValue));
    }

    /// <summary>
    /// A hard level shows its goals, never its tutorial, and starts two seconds on, with the hard level's mark; another
    /// level shows its tutorial first, where a page about the score names the level's own.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHardLevelShowsItsGoalsWhereAnotherShowsItsTutorialFirst(bool hard)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin();
        });
        AdventureSystem adventures = AdventureSystem.Instance;
        // The adventure's own next level is altered before PlayAdventure opens it, so both cases
        // differ in the hard mark alone.
        var entry = adventures.GetActiveAdventure().levelSOs[adventures.ActiveLevelNum()];
        entry.levelSO = LevelPool.Parse(
            $"[{LevelModes.Level("highScore", "'60 points'", "AAA . . / . . . / . . .")}]",
            AdventureVariant.Level.Goals
        )[0];
        // The text given here must not appear: for a score goal the page writes its own, with the
        // 60 from the level's target.
        entry.levelSO.JourneyTutorialSO = new TutorialSO("Reach Score", "As written", CakeIcons.Whole);
        entry.isHardLevel = hard;

        adventures.PlayAdventure();
        // At 1.5 seconds a hard level is still showing its goals; the further second below takes
        // it to 2.5, past its start at two.
        game.Wait(1.5f);
        List<UIType> shown = game.ShownScreens();
        Assert.Equal((hard, !hard), (shown.Contains(UIType.JourneyTargetUI), shown.Contains(UIType.JourneyTutorialUI)));
        if (!hard)
            Assert.Equal("Reach score 60 by merging cakes!", Ui.Get<TutorialUI>().FindAll<Paragraph>().Single().Text);
        Assert.NotEqual(GameState.Playing, gsm.CurrentState);

        game.Wait(1);
        // The other level is still held by its tutorial, which nobody has closed.
        Assert.Equal(hard, gsm.CurrentState == GameState.Playing);
        Assert.Equal(hard, LevelHeader.Current.TopBar.FindAll<Icon>().Any(icon => icon.Active));
    }

    /// <summary>
    /// A level is reported by its adventure and its number, counted from 1, without an attempt; its start spells the type
    /// as the dashboards were built on, and its end says 1 for a win and 0 for a loss, however far the targets got.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelIsReportedByItsAdventureAndNumberAndItsEndByOneOrNought(bool won)
    {
        // Two levels won make the third the next one, hence level_3.
        const string name = "Birthday1_level_3";
        using Playtester game = AdventureLevels.Open(
            LevelModes.Level("highScore", "'500 points'", "AAA . . / . . . / . . ."),
            () =>
            {
                Players.KeepUninterrupted();
                AdventurePlayers.Begin(levelsWon: 2);
            }
        );
        game.Drop(0, 1, 2);
        game.Settle();
        // With points on the board, an end event that sent the real score could not be mistaken
        // for the 0 of a loss.
        Assert.True(Level.Goals.GetScore() > 0);

        if (won)
            Level.DebugLevelComplete();
        else
        {
            // The loss only becomes final once the offer to go on is closed.
            Level.OutOfMoves();
            game.Settle();
            game.TapAndSettle("Close");
        }
        game.Settle();

        // Single also fails on a second event of the same name, so the start and the end are each
        // logged once.
        LoggedEvent start = Assert.Single(Outside.Events.Named("mission_start"));
        LoggedEvent end = Assert.Single(Outside.Events.Named(won ? "mission_complete" : "mission_fail"));
        // The two events spell the mission type differently and both are compared letter for
        // letter, so neither spelling can be changed alone.
        Assert.Equal(
            ("advenuture", name, name, "adventure", name, won ? 1 : 0),
            (
                (string?)start.Data["MissionType"],
                (string?)start.Data["MissionName"],
                (string?)start.Data["MissionId"],
                (string?)end.Data["MissionType"],
                (string?)end.Data["MissionName"],
                (int?)end.Data["Score"]
            )
        );
        Assert.All([start, end], each => Assert.Null(each.Data["Attempt"]));
        // The level is also logged under event names that carry its own name, apart from the two
        // general events.
        Assert.Single(Outside.Events.Named($"start_{name}"));
        Assert.Single(Outside.Events.Named($"{(won ? "complete" : "fail")}_{name}"));
    }

    /// <summary>
    /// Rows are parted by slashes and cells by spaces; each target stands in single quotes inside
    /// the string.
    /// </summary>
    private static Playtester Open(string goal, string targets, string board) =>
        AdventureLevels.Open(LevelModes.Level(goal, targets, board));
}
