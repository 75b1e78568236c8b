using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Table;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;
using Tovik.Tests.Game.Modes.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Tests.Game.Modes.Challenges;

/// <summary>Where the bonus levels' board plays otherwise than the daily challenge's.</summary>
public sealed class ChallengesBoardTests
{
    private const string Daily = "daily challenge";
    private const string Bonus = "bonus levels";

    /// <summary>A two-plate first piece, then two single ones, written as a saved tray.</summary>
    private const string PairFirst =
        "0_-1_2_-18_-45_10_+0|0x120+0+0|1x120+0,1_-1_0_0_-45_10_+0|1x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>
    /// A 3x3 board, row by row from the bottom left, where the two readings of the chains' ends part at the twelfth
    /// move: a rectangle weighs an end only against the first pass's pick, the bonus levels' shaped boards against
    /// their own.
    /// </summary>
    [Theory]
    [InlineData(false, "2>1:60")]
    [InlineData(true, "0>1:60")]
    public void TheSecondPassOverTheEndsWeighsThemAsTheBoardReadsIt(bool updatesLastPick, string twelfth)
    {
        string[] cells = ["BAC", "CAAB", "CCC", "BBCCB", "BCCBC", "AABB", "B", "CAA", "AAB"];
        var board = new BoardState(new RectangularTopology(3, 3));
        foreach ((int cell, string text) in cells.Index())
            board[cell] = new Plate(
                text.CountBy(kind => kind).Select(kind => new SliceGroup(kind.Key - 'A', kind.Value * Plate.Slice))
            )
            {
                Serial = cell,
            };
        var policy = new LevelMergePolicy(GoalRules.Of(highScore), _ => false, _ => updatesLastPick);

        Move move = new MergePlanner(board, policy).Settle().Moves[11];

        Assert.Equal(twelfth, $"{move.From}>{move.To}:{move.Degrees}");
    }

    /// <summary>
    /// A 3x3 board with an empty cell, where the readings of a mixed end part at the third move: on a rectangle any
    /// mixed end holds the single-kind ends after it back, in the bonus levels too; on a shaped board of the same links
    /// the bonus levels' planner holds them back only behind one that gave a slice.
    /// </summary>
    [Theory]
    [InlineData(Daily, false, "2>1:60")]
    [InlineData(Bonus, false, "2>1:60")]
    [InlineData(Bonus, true, "6>7:120")]
    public void AMixedEndHoldsLaterEndsBackAsTheBoardReadsIt(string mode, bool shaped, string third)
    {
        LevelVariant variant = mode == Daily ? DailyChallengeVariant.Level : ChallengesVariant.Level;
        var rectangle = new RectangularTopology(3, 3);
        Topology topology = shaped
            ? new GraphTopology(
                [.. rectangle.Cells.Select(cell => new Vector2(cell % 3, cell / 3))],
                [.. rectangle.Cells.Select(rectangle.NeighboursOf)]
            )
            : rectangle;
        string[] cells = ["AB", "CCC", "CC", "", "CBA", "A", "AABAA", "BAB", "CA"];
        var board = new BoardState(topology);
        foreach ((int cell, string text) in cells.Index().Where(cell => cell.Item.Length > 0))
            board[cell] = new Plate(
                text.CountBy(kind => kind).Select(kind => new SliceGroup(kind.Key - 'A', kind.Value * Plate.Slice))
            )
            {
                Serial = cell,
            };
        var policy = new LevelMergePolicy(
            GoalRules.Of(highScore),
            _ => false,
            variant.SecondPassUpdatesLastPick,
            variant.MixedEndsClaimThePass
        );

        Move move = new MergePlanner(board, policy).Settle().Moves[2];

        Assert.Equal(third, $"{move.From}>{move.To}:{move.Degrees}");
    }

    /// <summary>
    /// A frozen plate counts in what surrounds the single-kind giver, so the end asks its taker to fill the giver up
    /// with more than the taker holds: it gives what it has.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndFilledFromBesideFrozenPlatesTakesNoMoreThanItsGiverHolds(bool updatesLastPick)
    {
        var board = new BoardState(new RectangularTopology(4, 1))
        {
            [0] = new Plate(new SliceGroup(0, 4 * Plate.Slice)) { Serial = 0, IsFrozen = true },
            [1] = new Plate(new SliceGroup(0, 2 * Plate.Slice)) { Serial = 1 },
            [2] = new Plate(new SliceGroup(0, 2 * Plate.Slice)) { Serial = 2 },
            [3] = new Plate(new SliceGroup(0, Plate.Slice)) { Serial = 3 },
        };
        var policy = new LevelMergePolicy(GoalRules.WithBlockerScores(highScore), _ => false, _ => updatesLastPick);

        Move? first = new MergePlanner(board, policy).autoChecking();

        Assert.Equal(new Move(0, 2 * Plate.Slice, 2, 1), first);
    }

    [Theory]
    [InlineData(Daily, 0.2f)]
    [InlineData(Bonus, 0.08f)]
    public void TheFirstSliceOfAMoveLeavesAfterTheModesWait(string mode, float wait)
    {
        using Playtester game = LevelModes.Open(mode, "highScore", "'500 points'", "AA . . / . . . / . . .");
        game.Drop(0, game.CellAt(1, 2));
        game.WaitUntil(() => game.Table.Plates.FindAll<SliceFlight>().Count > 0);
        SceneObject slice = game
            .Table.Plates.FindAll<SliceFlight>()[0]
            .FindAll<SceneObject>()
            .First(each => each.Name == "pie");
        Vector3 start = slice.Position;
        float seconds = 0;

        while (slice.Position == start)
        {
            game.Step(1);
            seconds += 1 / 60f;
        }

        Assert.InRange(seconds, wait - 1.5f / 60, wait + 1.5f / 60);
    }

    /// <summary>A cake served in the middle of a hexagon, where slices flow to the newer plate, pops the blockers on
    /// its links one after another.</summary>
    [Fact]
    public void BlockersBesideACakeOnAShapedBoardPopFromTheBoardsFirstWait()
    {
        const int Middle = 9;
        const string Board = ". . . . bubble bubble . . AAA . bubble . . . . . . . .";
        using Playtester game = LevelModes.Open(Bonus, "bubble", "'3 bubble'", Board, layout: "hexagon");
        int[] blockers = [.. game.Table.Board.Topology.Cells.Where(cell => game.Level.Bubbles[cell] is not null)];
        Assert.All(blockers, cell => Assert.Contains(cell, game.Table.Board.Topology.NeighboursOf(Middle)));
        Assert.Contains(8, game.Table.Board.Topology.NeighboursOf(Middle));

        game.Drop(0, Middle);
        game.WaitUntil(() => game.Level.Bubbles.IsPopping);
        Dictionary<int, float> pops = [];
        for (float seconds = 0; pops.Count < blockers.Length && seconds < 3; seconds += 1 / 60f)
        {
            game.Step(1);
            foreach (int cell in blockers.Where(cell => game.Level.Bubbles[cell] is null))
                pops.TryAdd(cell, seconds);
        }

        Assert.Equal([0.8f, 1f, 1.2f], pops.Values.Order().Select(pop => MathF.Round(pop * 10) / 10));
    }

    /// <summary>The giving plate shows one more part of its own while its slices fly where it points at the taker.</summary>
    [Theory]
    [InlineData(Daily, null, "AA . . / . . . / . . .", 1)]
    [InlineData(Bonus, "grid", "AA . . . . . . . . . . .", 0)]
    public void OnlyOnARectangleDoesAGivingPlatePointAtItsTaker(string mode, string? layout, string board, int arrows)
    {
        using Playtester game = LevelModes.Open(mode, "highScore", "'500 points'", board, layout: layout);
        Cake giver = game.Table.Plates.FindAll<Cake>().Single();
        int parts = Shown(giver);

        game.Drop(0, game.Table.Board.Topology.NeighboursOf(giver.indexGrid)[0]);
        game.WaitUntil(() => game.Table.Plates.FindAll<SliceFlight>().Count > 0);

        Assert.Equal(arrows, Shown(giver) - parts);
    }

    /// <summary>The developers' key that brings the camera closer does nothing in a player's game.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestKeysWorkOnlyForTheDevelopers(bool debug)
    {
        using Playtester game = Playtester.InBonusLevel(
            () => HardModeSystem.Instance.dataBonusLevels[0].LevelSO,
            options: new PlaytestOptions { Debug = debug }
        );
        float before = game.Table.Camera.FieldOfView;

        game.PressKey(Key.P);
        game.Wait(1);

        Assert.Equal(debug, game.Table.Camera.FieldOfView != before);
    }

    [Fact]
    public void APairLetGoOverAShapedBoardGoesBackToTheTrayAndAStartingPlateStandsOnCellZero()
    {
        string level = LevelModes
            .Level("highScore", "'500 points'", "BB . . . . . . . . . . .", layout: "grid")
            .Replace(Given.Tray, PairFirst);
        using Playtester game = ChallengesLevels.Open(level);
        Assert.NotNull(game.Table.Plates[0]);

        game.Drop(0, 5);
        game.Settle();

        Assert.Null(game.Table.PieceDrag.Piece);
        Assert.False(game.Table.Tray.shapeList[0].isUsed);
        Assert.Equal([0], game.Table.Board.Topology.Cells.Where(cell => game.Table.Plates[cell] is not null));
    }

    private static int Shown(Cake plate) => plate.Children.OfType<Model>().Count(part => part.Active);
}
