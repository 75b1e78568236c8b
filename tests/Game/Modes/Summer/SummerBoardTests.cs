/*
 * Checks what the summer variant changes on a board, first by plain calls to SummerVariant with no
 * game running, then by play. The played cases build a level through Open, drop a piece, let the
 * board settle and read its bubbles and plates. A box popped on a shaped board must leave a plate
 * behind, and one popped on a rectangle an empty cell.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Modes.Levels.Files;
using Tovik.Game.Modes.Summer;
using Tovik.Tests.Game.Modes.Levels;

namespace Tovik.Tests.Game.Modes.Summer;

/// <summary>What the summer levels change on the bonus levels' board: the kinds' ramp, the boxes' plates, the reports.</summary>
public sealed class SummerBoardTests
{
    /// <summary>
    /// The level goes in as text and is parsed against the summer goals; the pool holds just this
    /// one, hence the index 0.
    /// </summary>
    private static Playtester Open(string goal, string targets, string board, string kinds, string? layout = null) =>
        Playtester.InSummerLevel(
            () =>
                LevelPool.Parse(
                    $"[{LevelModes.Level(goal, targets, board, $"'kinds': [{kinds}]", layout)}]",
                    SummerVariant.Level.Goals
                )[0],
            () => Saves.Core.Data.NoAds = true
        );

    [Theory]
    [InlineData(2, 4, 3, new[] { 2, 2, 3, 3, 3, 4, 4, 4 })]
    [InlineData(3, 3, 2, new[] { 3, 3, 3, 3 })]
    [InlineData(5, 3, 2, new[] { 5, 5, 5, 5 })]
    [InlineData(2, 5, 0, new[] { 2, 2, 2, 2 })]
    public void TheKindsGrowEveryFewPiecesUpToTheMostAndNeverFall(int initial, int most, int step, int[] byPlaced)
    {
        var level = new LevelSO
        {
            initialCake = initial,
            maxCake = most,
            stepRequired = step,
        };
        // The count passed in starts at one, so from 2 with a step of 3, pieces 1 and 2 give 2,
        // pieces 3 to 5 give 3, and 6 to 8 give 4. A step of 0 stays at the start, and a start of
        // 5 above a most of 3 is not lowered.
        Assert.Equal(byPlaced, byPlaced.Select((_, placed) => SummerVariant.KindsAfter(level, placed + 1)));
    }

    /// <summary>
    /// A plate holds at most three kinds, so a limit of 6 gives the same as 3. With fewer, the last
    /// kind fills what is left of the 360 degrees.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 10, 360 })]
    [InlineData(2, new[] { 10, 120, 11, 240 })]
    [InlineData(3, new[] { 10, 120, 11, 120, 12, 120 })]
    [InlineData(6, new[] { 10, 120, 11, 120, 12, 120 })]
    public void APoppedBoxsPlateTakesTheFirstSummerKindsThatMayMix(int maxDiff, int[] kindsAndDegrees)
    {
        Plate plate = SummerVariant.StarDish([10, 11, 12, 13, 14, 15], maxDiff);
        Assert.Equal(kindsAndDegrees, plate.Groups.SelectMany(group => new[] { group.Kind, group.Degrees }));
    }

    [Fact]
    public void ABoxPoppedOnAShapedBoardLeavesAPlateOfSummerCakes()
    {
        using Playtester game = Open(
            "star",
            "'1 box'",
            "AAA . . . box . . / . . . . . / . . . . / . . .",
            "2, 2, 0",
            "hexagon"
        );
        int box = Assert.Single(game.Table.Board.Topology.Cells, cell => game.Level.Bubbles[cell] is not null);

        game.Drop(0, 1);
        game.Settle();

        Assert.Null(game.Level.Bubbles[box]);
        int[] summer = [.. CakeManager.Instance.GetSummerCakes().Select(cake => cake.Kind)];
        // Two kinds split 120 and 240, as in the row for a limit of two above.
        Assert.Equal(
            [(summer[0], 120), (summer[1], 240)],
            game.Table.Plates[box]!.Contents.Groups.Select(group => (group.Kind, group.Degrees))
        );
        Assert.True(game.Level.IsWon);
        LoggedEvent won = Assert.Single(Outside.Events.Named("mission_complete"));
        Assert.Equal("summer_event_1", (string?)won.Data["MissionId"]);
    }

    [Fact]
    public void ABoxPoppedOnARectangleLeavesNoPlate()
    {
        using Playtester game = Open("star", "'1 box'", "box AAA box / box . box / . . .", "2, 2, 0");
        int[] boxes = [.. game.Table.Board.Topology.Cells.Where(cell => game.Level.Bubbles[cell] is not null)];

        game.Drop(0, 1, 1);
        game.Settle();

        // Four boxes stand at the start and two must pop, though the goal asks for one.
        int[] popped = [.. boxes.Where(cell => game.Level.Bubbles[cell] is null)];
        Assert.Equal(2, popped.Length);
        Assert.All(popped, cell => Assert.True(game.Table.Plates.CellIsEmpty(cell)));
    }
}
