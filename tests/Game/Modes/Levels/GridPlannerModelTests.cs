/*
 * Plays 2400 generated boards twice, through the game's planner and through a rule model, and
 * demands the same moves, deliveries and remaining plates after each settling. Compare builds both
 * sides from one seeded case and feeds them the same drops, and Difference puts the first mismatch
 * into words. All seeds add the model's turns to one shared set, which must end up covering the
 * whole enum, so agreement cannot come from boards that leave a rule untouched.
 */
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Modes.Levels;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// Shaped boards of every level type, played to rest by the game's planner and by a model of its rules.
/// </summary>
public class GridPlannerModelTests
{
    private const int Cases = 2400;

    [Fact]
    public void ShapedBoardsSettleAsTheModelPlaysThem()
    {
        var taken = new HashSet<GridPlannerModel.Turn>();
        // Spreading the query into an array runs every seed here, so the set is complete before it
        // is asserted. OfType drops the nulls of boards that agree.
        string[] differences = [.. Enumerable.Range(0, Cases).Select(seed => Compare(seed, taken)).OfType<string>()];

        Assert.True(
            differences.Length == 0,
            $"{differences.Length} boards differ; the first:\n{differences.FirstOrDefault()}"
        );
        // Fails when no seed reached some turn, even if all boards agree.
        Assert.Equal(Enum.GetValues<GridPlannerModel.Turn>(), taken.Order());
    }

    private static string? Compare(int seed, HashSet<GridPlannerModel.Turn> taken)
    {
        ShapedBoardCase drop = ShapedBoardCase.Make(seed);
        var board = new BoardState(new GraphTopology(drop.Places, drop.Links));
        (_, LevelVariant variant, bool blockersDrawSingles) = ShapedBoardCase.Modes[drop.Mode];
        var model = new GridPlannerModel(
            drop.Links,
            new Plate?[drop.Links.Length],
            drop.Bubbles,
            drop.Goal,
            blockersDrawSingles
        );
        // Each side gets its own copy, since settling changes the slices on a plate and a shared
        // one would carry moves across.
        foreach ((int cell, Plate plate) in drop.Plates)
            (board[cell], model.Plates[cell]) = (plate.Copy(), plate.Copy());
        var policy = new LevelMergePolicy(
            variant.Goals(drop.Goal),
            drop.Bubbles.Contains,
            variant.SecondPassUpdatesLastPick,
            variant.MixedEndsClaimThePass
        );
        var planner = new MergePlanner(board, policy);

        string? difference = Difference(drop, "before the drops", planner.Settle(), model.Settle(), board, model);
        // TakeWhile is lazy and looks at the result before each drop, so the first mismatch ends
        // the play and is the one returned.
        foreach ((int cell, Plate plate) in drop.Drops.TakeWhile(_ => difference is null))
        {
            (board[cell], model.Plates[cell]) = (plate.Copy(), plate.Copy());
            planner.Guard.NoteDrop();
            model.NoteDrop();
            difference = Difference(drop, $"after the drop on {cell}", planner.Settle(), model.Settle(), board, model);
        }
        taken.UnionWith(model.Taken);
        return difference;
    }

    private static string? Difference(
        ShapedBoardCase drop,
        string when,
        ChainResult game,
        (List<Move> Moves, List<(int Cell, int Kind)> Delivered) model,
        BoardState board,
        GridPlannerModel modelBoard
    )
    {
        // Runs to the longer list, so a chain that stops early differs too: three moves against
        // the same first two give 2, and the shorter side shows "none". Equal lists give -1.
        int differs = Enumerable
            .Range(0, Math.Max(game.Moves.Count, model.Moves.Count))
            .FirstOrDefault(at => game.Moves.ElementAtOrDefault(at) != model.Moves.ElementAtOrDefault(at), -1);
        string Show(List<Move> moves, int at) => at < moves.Count ? Text(moves[at]) : "none";
        if (differs >= 0)
            return $"Seed {drop.Seed}, {when}, move {differs}: game {Show(game.Moves, differs)}, "
                + $"model {Show(model.Moves, differs)}; "
                + $"moves before it: {string.Join(", ", game.Moves.Take(differs).Select(Text))}\n{drop}";
        string[] modelPlates = [.. modelBoard.Plates.Select(plate => plate is null ? "" : ShapedBoardCase.Show(plate))];
        string[] gamePlates =
        [
            .. board.Topology.Cells.Select(cell => board[cell] is { } plate ? ShapedBoardCase.Show(plate) : ""),
        ];
        (int, int)[] gameDelivered = [.. game.Deliveries.Select(each => (each.Cell, each.Plate.WholeKind ?? -1))];
        // Deliveries must also agree in order, not just in content.
        if (!model.Delivered.SequenceEqual(gameDelivered) || !modelPlates.SequenceEqual(gamePlates))
            return $"Seed {drop.Seed}, {when}: the same moves leave game [{string.Join(" | ", gamePlates)}], model "
                + $"[{string.Join(" | ", modelPlates)}]\n{drop}";
        return null;
    }

    private static string Text(Move move) => $"{move.Kind}x{move.Degrees} {move.From}>{move.To}";
}
