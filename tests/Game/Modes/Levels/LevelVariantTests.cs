/*
 * Opens small levels under a named game mode and checks where the modes' rules differ. Theory rows
 * pair a mode with the outcome expected of it; a test builds a board from text, plays it through a
 * Playtester, and compares the board, goals or game state afterwards. Most levels come from
 * LevelModes.Open, while tests that replace part of a variant copy TrialVariant.Level and open it
 * with TrialManager. The state machine, saves, booster manager and cake manager are reached
 * through static members, so they are read or driven only once a game has been opened.
 */
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Files;
using Tovik.Game.Play.Boosters;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>Each switch of a mode's variant, shown on the daily challenge's board and on the trial's.</summary>
public class LevelVariantTests
{
    private const string Daily = "daily challenge";
    private const string Trial = "trial";
    private const string Bonus = "bonus levels";
    private const string Hexagon = "hexagon";
    /// <summary>
    /// Must equal the number of cells in the hexagon layout. The hexagon boards written out below
    /// have as many entries: 7 + 5 + 4 + 3 = 19.
    /// </summary>
    private const int HexagonCells = 19;
    /// <summary>
    /// Serves both as the limit given to the variant and as the length of the list of allowed
    /// kinds, so the two cannot drift apart.
    /// </summary>
    private const int SummerKinds = 3;

    /// <summary>
    /// The array holds one entry per drop, and its length decides how many tray slots are played.
    /// The trial's { false, false, true } means the troy stays put for slots 0 and 1 and moves with
    /// slot 2, which uses up the tray.
    /// </summary>
    [Theory]
    [InlineData(Daily, new[] { true, true, true })]
    [InlineData(Trial, new[] { false, false, true })]
    [InlineData(Bonus, new[] { true, true, true })]
    public void TroysHopAfterEachDropOrOnceTheTrayIsUsed(string mode, bool[] hopsOnDrop)
    {
        const string Board = "troy . . . / . . . . / . . . . / . . . . / . . . .";
        using Playtester game = LevelModes.Open(mode, "troy", "'500 points'", Board);
        List<bool> hops = [];

        for (int slot = 0; slot < hopsOnDrop.Length; slot++)
        {
            // Read again on each pass, because the troy may have moved on the previous one.
            int before = Assert.Single(game.Level.Troys.Cells);
            // Keeps the dropped piece away from the troy. From a corner of this empty 4 by 5 board
            // the first target is the opposite corner, 3 + 4 = 7 steps away.
            game.Drop(slot, FarthestFreeCell(game, before));
            game.Settle();
            hops.Add(Assert.Single(game.Level.Troys.Cells) != before);
        }

        Assert.Equal(hopsOnDrop, hops);
    }

    /// <summary>The troy stands in the middle of a shaped board, and blockers take every cell but those around it.</summary>
    [Theory]
    [InlineData(Daily, new[] { false, false, false })]
    [InlineData(Trial, new[] { false, false, true })]
    [InlineData(Bonus, new[] { false, false, true })]
    public void OnAShapedBoardTroysMayHopBesideThemselvesAndLeaveNoPlate(string mode, bool[] hopsOnDrop)
    {
        // The blockers are placed by neighbourhood, so the topology is needed before the real
        // board can be written. An empty level supplies it and is disposed before the second one
        // opens.
        Topology hexagon;
        using (
            Playtester empty = ScoreLevel(mode, string.Join(' ', Enumerable.Repeat('.', HexagonCells)), layout: Hexagon)
        )
            hexagon = empty.Table.Board.Topology;
        // MaxBy keeps the first of equal cells, so this is a cell with the most neighbours, which
        // gives the troy the most places to hop to.
        int middle = hexagon.Cells.MaxBy(cell => hexagon.NeighboursOf(cell).Length);
        int[] around = hexagon.NeighboursOf(middle);
        string Thing(int cell) =>
            cell == middle ? "troy"
            : around.Contains(cell) ? "."
            : "bubble";
        // Entries follow the order of the topology's cells without row breaks, which relies on the
        // level reader filling cells in that same order.
        string board = string.Join(' ', hexagon.Cells.Select(Thing));
        using Playtester game = LevelModes.Open(mode, "bubbleAndTroy", "'1 bubble'", board, layout: Hexagon);
        List<bool> hops = [];

        // The board changes with the drop, before any merge can take a plate away again.
        foreach ((int slot, int cell) in around.Take(hopsOnDrop.Length).Index())
        {
            game.Drop(slot, cell);
            // Compared with the starting cell rather than the cell before this drop, so an entry
            // says whether the troy is away from the middle now.
            hops.Add(Assert.Single(game.Level.Troys.Cells) != middle);
            Assert.Null(game.Table.Plates[middle]);
            game.Settle();
        }

        Assert.Equal(hopsOnDrop, hops);
    }

    /// <summary>
    /// Both outcomes are checked as a pair: either the level has ended and the state is not
    /// OutOfMoves, or the level is still open and the state is OutOfMoves.
    /// </summary>
    [Theory]
    [InlineData(Daily, false)]
    [InlineData(Trial, true)]
    [InlineData(Bonus, false)]
    public void ABoardWithNoRoomLeftFailsAtOnceOrOffersToGoOn(string mode, bool failsAtOnce)
    {
        using Playtester game = ScoreLevel(mode, "D E D / E . E / . F .");

        // Board text lists rows from the top, while cells are numbered from the bottom left. The
        // gaps in "D E D / E . E / . F ." are therefore cells 4, 0 and 2, and these three drops
        // aim at all of them.
        foreach ((int slot, int cell) in ((int[])[0, 2, 4]).Index())
        {
            game.Drop(slot, cell);
            game.Settle();
        }

        Assert.Equal((failsAtOnce, !failsAtOnce), (game.Level.HasEnded, gsm.CurrentState == GameState.OutOfMoves));
    }

    /// <summary>
    /// The last value covers two expectations at once: the recess under the blocker is switched
    /// off, and the blocker is gone by half of the shaped board's wait. The trial's hexagon row
    /// expects the opposite of both. On the 3 by 3 board, drop cell 7 is the top middle, beside
    /// AAA.
    /// </summary>
    [Theory]
    [InlineData(Daily, Hexagon, "AAA . . . bubble . . / . . . . . / . . . . / . . .", 1, true)]
    [InlineData(Trial, Hexagon, "AAA . . . bubble . . / . . . . . / . . . . / . . .", 1, false)]
    [InlineData(Trial, null, "AAA . . / bubble . . / . . .", 7, true)]
    public void ABlockerHidesItsCellAndPopsAfterTheWaitThatTheModeSetsForTheBoard(
        string mode,
        string? layout,
        string board,
        int drop,
        bool asOnARectangle
    )
    {
        using Playtester game = LevelModes.Open(mode, "bubble", "'1 bubble'", board, layout: layout);
        int bubble = Assert.Single(game.Table.Board.Topology.Cells, cell => game.Level.Bubbles[cell] is not null);
        Assert.Equal(asOnARectangle, !game.Table.Board.ActiveGrids.Cells[bubble].Recess.Active);

        game.Drop(0, drop);
        // Timing starts when popping begins, so the time taken by the drop and merge does not
        // count towards the wait. Half the wait then separates the two behaviours, since a delayed
        // blocker must still be standing.
        game.WaitUntil(() => game.Level.Bubbles.IsPopping);
        game.Wait(TrialVariant.ShapedBoardPopWait / 2);
        Assert.Equal(asOnARectangle, game.Level.Bubbles[bubble] is null);

        // The delay changes only the moment of the pop: the level is won in either case.
        game.Settle();
        Assert.True(game.Level.IsWon);
    }

    [Theory]
    [InlineData(Daily, ItemType.breakerBooster, false)]
    [InlineData(Trial, ItemType.breakerBooster, true)]
    [InlineData(Trial, ItemType.superBreakerBooster, true)]
    [InlineData(Trial, ItemType.replaceBooster, false)]
    [InlineData(Bonus, ItemType.breakerBooster, true)]
    [InlineData(Bonus, ItemType.superBreakerBooster, true)]
    public void AHammerTappedOnATroyIsSpentOnlyWhereTheModeSays(string mode, ItemType booster, bool spent)
    {
        using Playtester game = Selecting(
            booster,
            LevelModes.Open(mode, "troy", "'500 points'", "troy . . / . . . / . . D")
        );
        int troy = Assert.Single(game.Level.Troys.Cells);

        // A troy takes no hit, so nothing holds the board still while the booster is being spent.
        game.TapCell(troy);
        game.Wait(2);

        // An unspent booster stays selected, so the game remains in the Booster state; a spent one
        // hands control back to Playing.
        Assert.Equal(spent ? GameState.Playing : GameState.Booster, gsm.CurrentState);
        Assert.Equal(troy, Assert.Single(game.Level.Troys.Cells));
        // Adding both counters lets one assertion serve either hammer. A spent super hammer gives
        // 0 + 1, and an unspent booster leaves the sum at 0.
        Assert.Equal(spent ? 1 : 0, game.Level.Boosters.hammer + game.Level.Boosters.superHammer);
    }

    [Theory]
    [InlineData(Daily, Hexagon, false)]
    [InlineData(Trial, Hexagon, true)]
    [InlineData(Trial, null, false)]
    public void AHammeredPlateGivesUpItsGemWhereTheModeSaysForTheBoard(string mode, string? layout, bool counts)
    {
        string board = layout is null
            ? "AAA+ruby . . / . . . / . . ."
            : "AAA+ruby . . . . . . / . . . . . / . . . . / . . .";
        using Playtester game = Selecting(
            ItemType.breakerBooster,
            LevelModes.Open(mode, "gem", "'1 ruby @1'", board, layout: layout)
        );
        // The gem's cell is looked up instead of written down, so the test does not depend on how
        // each layout numbers its cells.
        int gem = Assert.Single(game.Table.Board.Topology.Cells, cell =>
            game.Table.Plates[cell]?.targetItem is not null
        );

        game.TapCell(gem);
        game.Settle();

        Assert.Null(game.Table.Plates[gem]);
        // The goal is a single ruby, so counting it also wins the level: (1, true) against (0,
        // false). The plate itself is gone in both cases.
        Assert.Equal((counts ? 1 : 0, counts), (game.Level.Goals.targets[0].CurrentValue, game.Level.IsWon));
    }

    [Theory]
    [InlineData(Daily, true)]
    [InlineData(Trial, false)]
    [InlineData(Bonus, false)]
    public void TheRocketSweepsARowOnlyWhereTheModeLetsIt(string mode, bool sweeps)
    {
        using Playtester game = Selecting(ItemType.rocketBooster, ScoreLevel(mode, "D E D / F D F / . . ."));

        // Column 1, row 1 holds the middle D of "F D F". Where the rocket may not sweep, that
        // plate stays and the booster remains selected.
        game.TapCell(game.CellAt(1, 1));
        game.Settle();

        Assert.Equal(sweeps, game.Table.Plates[1, 1] is null);
        Assert.Equal(sweeps ? GameState.Playing : GameState.Booster, gsm.CurrentState);
    }

    [Theory]
    [InlineData(Daily, true)]
    [InlineData(Trial, false)]
    public void MovingAPlateCountsAsEnteringTheGameOnlyWhereTheModeSays(string mode, bool enters)
    {
        using Playtester game = Selecting(ItemType.replaceBooster, ScoreLevel(mode, "AAA . . / . . . / . . D"));
        // Shows that opening the level and selecting the booster leave the flag unset, so a later
        // true must come from handling the plate.
        Assert.False(Saves.Core.Data.isEnterGame);

        // Carrying it is enough, before it is let go anywhere.
        game.Press(
            game.Table.Camera.WorldToScreen(
                game.Table.Plates.StandOf(game.CellAt(2, 0)) with
                {
                    Z = -PlayTable.TapHeight,
                }
            )
        );
        // The press needs a few frames to turn into a drag; the next check confirms that the plate
        // is really being carried before the flag is sampled.
        game.Step(3);
        Assert.NotNull(game.Table.PlateDrag.Plate);
        bool whileCarried = Saves.Core.Data.isEnterGame;
        // Let go without moving, so the plate is expected back on its cell, from where the full
        // move below starts again.
        game.Release();
        game.Settle();

        game.MovePlate(game.CellAt(2, 0), game.CellAt(1, 1));
        game.Settle();

        Assert.NotNull(game.Table.Plates[1, 1]);
        Assert.Equal((enters, enters), (whileCarried, Saves.Core.Data.isEnterGame));
    }

    [Theory]
    [InlineData(Daily, true)]
    [InlineData(Trial, false)]
    public void ANewTraySlidesInOnlyWhereTheModeSays(string mode, bool slides)
    {
        using Playtester game = ScoreLevel(mode, ". . . / . . . / . . .");

        // Checked straight after the deal, with no frames or waiting in between, because a
        // finished slide would look the same as none.
        game.Level.CreateShapes(boosterUsed: true);

        Assert.Equal(slides, game.Table.Tray.shapeList.Any(piece => piece.IsTweening));
    }

    /// <summary>
    /// The test deals twice itself. The first row expects three calls, so the opening deal is
    /// reported too, as the first tray. With Given.Tray there are only two, both false: a tray set
    /// by the level is not reported and the next deal does not count as first.
    /// </summary>
    [Theory]
    [InlineData("", new[] { true, false, false })]
    [InlineData(Given.Tray, new[] { false, false })]
    public void AModeIsToldWhichTrayIsTheLevelsFirst(string firstTray, bool[] firsts)
    {
        List<bool> told = [];
        // The list must exist before the level opens, as the opening deal may already add to it.
        // The callback takes the place of the trial's own entrance.
        LevelVariant telling = TrialVariant.Level with { TrayEntrance = tray => told.Add(tray.IsFirst) };
        string level = LevelModes.Level(
            "highScore",
            "'500 points'",
            ". . . / . . . / . . .",
            $"'firstTray': '{firstTray}'"
        );
        using Playtester game = TrialManager.Open(level, telling);

        game.Level.CreateShapes(boosterUsed: true);
        game.Level.CreateShapes(boosterUsed: true);

        Assert.Equal(firsts, told);
    }

    [Fact]
    public void AScoreLevelWithBlockersIsPlayedWhereTheGoalTableHasThem()
    {
        const string Board = "AAA . . / bubble . . / . . .";
        string level = LevelModes.Level("bubbleScore", "'500 points'", Board);
        // LevelPool.Parse refuses this goal together with blockers, yet the trial opens the same
        // board below.
        Assert.Contains("blockers do not go", Assert.Throws<InvalidDataException>(() => Parse(level)).Message);

        using Playtester game = LevelModes.Open(Trial, "bubbleScore", "'500 points'", Board);
        int bubble = game.CellAt(0, 1);
        Assert.NotNull(game.Level.Bubbles[bubble]);
        int served = 0;
        // Subscribed before the drop so that the serving it causes is counted.
        game.Level.Delivery.Served += _ => served++;
        game.Drop(0, 1, 2);
        game.Settle();

        Assert.Equal(1, served);
        Assert.Null(game.Level.Bubbles[bubble]);
        // The upper bound stays below the goal of 500, so points were earned from the one cake
        // without completing the level.
        Assert.InRange(game.Level.Goals.targets[0].CurrentValue, 1, 499);
    }

    [Fact]
    public void TheTrialMixesMoreKindsOnAPlateAsPiecesArePlaced()
    {
        using Playtester game = ScoreLevel(Trial, ". . . / . . . / . . .");

        // A single deal may show fewer kinds than the mode allows, so the highest count over 20
        // deals is taken. The drop counter is set directly instead of playing that many pieces.
        int MostKindsOnAPlateAfter(int drops)
        {
            game.Level.totalDrag = drops;
            return Enumerable
                .Range(0, 20)
                .Max(_ =>
                {
                    game.Level.CreateShapes(boosterUsed: false);
                    return DealtPlates(game).Max(plate => plate.FilledGroups.Count());
                });
        }

        // The first deal of a level is made to match, whatever the mode allows.
        int[] drops = [1, TrialVariant.DropsPerKind, 2 * TrialVariant.DropsPerKind];
        // The match is exact, so a plate with too many kinds fails as surely as a limit that is
        // never reached. The most kinds rise by one at DropsPerKind drops and again at twice that.
        Assert.Equal([1, 2, 3], drops.Select(MostKindsOnAPlateAfter));
    }

    [Fact]
    public void AModeCanDealFromTheSummerCakes()
    {
        LevelVariant summery = TrialVariant.Level with
        {
            Deals = (game, kinds) => DealOrder.ForSummer(game.totalDrag, kinds),
            DealtKinds = _ => SummerKinds,
        };
        using Playtester game = TrialManager.Open(
            LevelModes.Level("highScore", "'500 points'", ". . . / . . . / . . ."),
            summery
        );
        // The order matters: just the first SummerKinds entries are accepted below, which checks
        // the limit on kinds as well as their source.
        int[] summer = [.. CakeManager.Instance.GetSummerCakes().Select(cake => cake.Kind)];

        // Moves past the level's first deal, which is made to match.
        game.Level.totalDrag = 1;
        for (int deal = 0; deal < 20; deal++)
        {
            game.Level.CreateShapes(boosterUsed: false);
            Assert.All(DealtPlates(game).SelectMany(plate => plate.FilledGroups), group =>
                Assert.Contains(group.Kind, summer[..SummerKinds])
            );
        }
    }

    [Theory]
    [MemberData(nameof(LevelModes.All), MemberType = typeof(LevelModes))]
    public void ABoardWithoutLinesIsDealtSinglePlatesOnly(string mode)
    {
        const string Board = ". . . . . . . / . . . . . / . . . . / . . .";
        using Playtester game = ScoreLevel(mode, Board, "'progress': 3, 'step': 0.5, 'pairsAbove': 0", Hexagon);
        // Guards the premise: on a board with lines, the deals below would not test this rule.
        Assert.False(game.Table.Board.Topology.HasLines);

        for (int deal = 0; deal < 30; deal++)
        {
            game.Level.CreateShapes(boosterUsed: false);
            Assert.All(game.Table.Tray.shapeList, piece => Assert.Equal(ShapeStyleEnum.Single, piece.ShapeStyle));
        }
    }

    /// <summary>
    /// The deal argument carries extra level settings in the level's quoted form, and a null layout
    /// gives a plain rectangular board.
    /// </summary>
    private static Playtester ScoreLevel(string mode, string board, string deal = "", string? layout = null) =>
        LevelModes.Open(mode, "highScore", "'500 points'", board, deal, layout);

    /// <summary>The level, once the booster is selected.</summary>
    private static Playtester Selecting(ItemType booster, Playtester game)
    {
        // Settling afterwards lets the selection finish before the caller taps. The same game is
        // returned, and the caller disposes it.
        BoosterManager.Instance.GrantAndActivate(Items.Of(booster));
        game.Settle();
        return game;
    }

    /// <summary>
    /// The pool reads an array of levels, so the single level is wrapped in brackets.
    /// </summary>
    private static List<LevelSO> Parse(string level) => LevelPool.Parse($"[{level}]");

    /// <summary>
    /// Evaluated lazily against the current tray, so the result must be consumed before the next
    /// deal.
    /// </summary>
    private static IEnumerable<Plate> DealtPlates(Playtester game) =>
        game
            .Table.Tray.shapeList.SelectMany(piece => piece.blockList.Where(plate => plate.Active))
            .Select(plate => plate.Contents);

    /// <summary>
    /// Needs a starting cell that has a column and row, and at least one empty cell; otherwise it
    /// throws.
    /// </summary>
    private static int FarthestFreeCell(Playtester game, int from)
    {
        Topology topology = game.Table.Board.Topology;
        (int x, int y) = topology.ColumnAndRow(from)!.Value;
        // Distance is columns plus rows apart, and the first cell wins a tie. A cell without a
        // column and row counts as distance 0.
        return topology
            .Cells.Where(game.Table.Plates.CellIsEmpty)
            .MaxBy(cell => topology.ColumnAndRow(cell) is var (cx, cy) ? Math.Abs(cx - x) + Math.Abs(cy - y) : 0);
    }
}
