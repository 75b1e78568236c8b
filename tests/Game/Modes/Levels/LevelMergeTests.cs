/*
 * Checks which merge the level policy prefers under each goal, on boards of a single row. The
 * theory builds a board from text and asks a planner for its first move, while the second test
 * hands two ready-made moves straight to the policy. Only the choice is checked; no move is
 * played.
 */
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Modes.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Tests.Game.Modes.Levels;

public class LevelMergeTests
{
    /// <summary>Cells run left to right and plates age that way. "o" is a bubble, "*" a gem and "#" ice.</summary>
    [Theory]
    [InlineData(highScore, "AA AA .", "2 from 0 to 1")]
    [InlineData(gem, "AA* AA .", "2 from 1 to 0")]
    [InlineData(gem, "AA* AA* .", "2 from 0 to 1")]
    [InlineData(bubble, "o AA AA", "2 from 2 to 1")]
    [InlineData(bubbleAndGem, "AA* AA .", "2 from 1 to 0")]
    [InlineData(highScore, "o AA AA", null)]
    [InlineData(gem, "AA* AB .", "1 from 1 to 0")]
    [InlineData(bubble, "AA# AA .", null)]
    [InlineData(bubble, "AAAA# A AB AB", "1 from 2 to 1")]
    [InlineData(highScore, "AAAA AAB A", "2 from 1 to 0")]
    [InlineData(gem, "A AAA* A", "1 from 0 to 1")]
    public void TheFirstMoveServesTheGoal(JourneyModeType goal, string row, string? expected)
    {
        string[] cells = row.Split(' ');
        var board = new BoardState(new RectangularTopology(cells.Length, 1));
        // A word's position is its cell, and each capital adds one slice, with A as kind 0. Words
        // without capitals, "." and "o", leave the cell without a plate.
        foreach ((int cell, string text) in cells.Index().Where(each => each.Item.Any(char.IsUpper)))
            board[cell] = new Plate(text.Where(char.IsUpper).Select(kind => new SliceGroup(kind - 'A', Plate.Slice)))
            {
                Serial = cell,
                CarriesTarget = text.Contains('*'),
                IsFrozen = text.Contains('#'),
            };
        // Ice counts as a blocker like a bubble, so in "AAAA# A AB AB" the slice goes from 2 to 1,
        // the cell beside the ice.
        var policy = new LevelMergePolicy(GoalRules.Of(goal), cell => cells[cell].ContainsAny('o', '#'));

        Move? first = new MergePlanner(board, policy).autoChecking();

        Assert.Equal(expected, first is { } move ? $"{move.SliceCount} from {move.From} to {move.To}" : null);
    }

    [Fact]
    public void OfSeveralMovesAgainstTheGoalTheLeastHarmfulIsMade()
    {
        var board = new BoardState(new RectangularTopology(5, 1));
        foreach (int cell in (int[])[0, 1, 3, 4])
            board[cell] = new Plate(new SliceGroup(0, Plate.Slice)) { Serial = cell, CarriesTarget = cell == 0 };
        var policy = new LevelMergePolicy(GoalRules.Of(highScore), hasBubble: cell => cell == 2);
        (Move fromGem, Move fromBubble) = (new(0, Plate.Slice, 0, 4), new(0, Plate.Slice, 3, 4));

        // Both moves end on cell 4; one takes from the gem plate, the other from the plate beside
        // the bubble. The expected move is listed second, so merely returning the first would
        // fail.
        Assert.Equal(fromBubble, policy.selectGoodOption(board, [fromGem, fromBubble], firstIsPriority: true));
    }
}
