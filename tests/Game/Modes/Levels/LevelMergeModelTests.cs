using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// The level board's planner, played against a model of its rules written apart from it. Each generated board is
/// settled, then each of its drops lands and is settled in turn. Every run's weighed candidates are compared as well
/// as the moves, since an order that goes wrong often picks the same move and shows only on rare boards.
/// </summary>
public class LevelMergeModelTests
{
    /// <summary>PLANNER_CASES asks for more, when the planner has been changed.</summary>
    private static readonly int Cases = int.Parse(Environment.GetEnvironmentVariable("PLANNER_CASES") ?? "400");

    /// <summary>Far more than any board here can hold: a chain this long goes round for ever.</summary>
    private const int LongestChain = 1000;

    /// <summary>
    /// The bonus levels play a rectangle by the same rules, but for their score levels with blockers, where two
    /// single-kind plates meet as on a blocker level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GeneratedBoardsSettleAsTheModelSays(bool bonusLevels)
    {
        LevelVariant variant = bonusLevels ? ChallengesVariant.Level : DailyChallengeVariant.Level;
        var faults = new List<string>();
        for (int seed = 0; seed < Cases && faults.Count < 3; seed++)
        {
            if (Difference(PlannerCase.Make(seed), variant, bonusLevels) is { } fault)
                faults.Add(fault);
        }
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    /// <summary>Where the game and the model part, told for the first run that differs; none when they agree.</summary>
    private static string? Difference(PlannerCase board, LevelVariant variant, bool scoresDrawToBlockers)
    {
        PlannerModel model = Model(board, scoresDrawToBlockers);
        GameBoard stepped = new(board, variant),
            settled = new(board, variant);
        for (int drop = 0; drop <= board.Drops.Count; drop++)
        {
            if (drop > 0)
            {
                PlannerCase.Dish plate = board.Drops[drop - 1];
                model[plate.X, plate.Y] = Dish(plate);
                model.NoteDrop();
                stepped.Drop(plate);
                settled.Drop(plate);
            }
            string? fault;
            try
            {
                var chain = new PlannerModel.Chain([], []);
                fault = Step(model, chain, stepped) ?? Settle(model, chain, settled);
            }
            catch (InvalidOperationException stop)
            {
                fault = $"the model stops: {stop.Message}";
            }
            if (fault is not null)
                return $"{board}\nchain {drop}, {fault}";
        }
        return null;
    }

    /// <summary>Plays the chain run by run in the model and the game, comparing what each run weighed.</summary>
    private static string? Step(PlannerModel model, PlannerModel.Chain chain, GameBoard game)
    {
        for (int run = 0; run < LongestChain; run++)
        {
            PlannerModel.Step? expected = model.Plan();
            Move? actual = game.Planner.autoChecking();
            string[] weighed = [.. model.Selection.Select(Text)],
                weighedByGame = [.. game.Planner.selectionList.Select(game.Text)];
            if (!weighed.SequenceEqual(weighedByGame))
                return $"run {run} weighs\n  {string.Join(" | ", weighed)}\n"
                    + $"the game weighs\n  {string.Join(" | ", weighedByGame)}";
            string? want = expected is { } step ? Text(step) : null,
                got = actual is { } move ? game.Text(move) : null;
            if (want != got)
                return $"run {run} makes {want ?? "nothing"}, the game {got ?? "nothing"}";
            if (expected is null || actual is null)
                return null;
            model.Play(expected.Value, chain);
            game.Play(actual.Value);
        }
        return "the chain does not end";
    }

    /// <summary>The game's own way of playing a chain out, against the model's whole chain.</summary>
    private static string? Settle(PlannerModel model, PlannerModel.Chain expected, GameBoard game)
    {
        ChainResult chain = game.Planner.Settle();
        string[] moves = [.. expected.Moves.Select(Text)],
            played = [.. chain.Moves.Select(game.Text)];
        if (!moves.SequenceEqual(played))
            return $"settles as\n  {string.Join(" | ", played)}\nnot\n  {string.Join(" | ", moves)}";
        string[] delivered = [.. expected.Deliveries.Select(each => $"{Place((each.X, each.Y))} {each.Kind}")],
            deliveredByGame = [.. chain.Deliveries.Select(each => $"{game.Place(each.Cell)} {each.Plate.WholeKind}")];
        if (!delivered.SequenceEqual(deliveredByGame))
            return $"delivers {string.Join(", ", deliveredByGame)}, not {string.Join(", ", delivered)}";
        string left = Plates(model),
            right = game.Plates();
        return left == right ? null : $"ends with\n  {right}\nnot\n  {left}";
    }

    private static PlannerModel Model(PlannerCase board, bool scoresDrawToBlockers)
    {
        var model = new PlannerModel(board.Width, board.Height, board.Goal, scoresDrawToBlockers);
        foreach ((int x, int y) in board.Bubbles)
            model.PutBubble(x, y);
        foreach (PlannerCase.Dish plate in board.Plates)
            model[plate.X, plate.Y] = Dish(plate);
        return model;
    }

    private static PlannerModel.Dish Dish(PlannerCase.Dish plate)
    {
        var dish = new PlannerModel.Dish(plate.Index, plate.Gem, plate.Frozen);
        dish.Pies.AddRange(plate.Pies);
        return dish;
    }

    /// <summary>Each plate's kinds and degrees, cell by cell, row by row from the bottom.</summary>
    private static string Plates(PlannerModel model) =>
        string.Join(
            " ",
            Enumerable
                .Range(0, model.Width * model.Height)
                .Select(cell => (X: cell % model.Width, Y: cell / model.Width))
                .Where(cell => model[cell.X, cell.Y] is not null)
                .Select(cell => Place(cell) + Pies(model[cell.X, cell.Y]!.Pies))
        );

    private static string Pies(IEnumerable<(int Kind, int Degrees)> pies) =>
        string.Concat(pies.Select(pie => $" {pie.Kind}:{pie.Degrees}"));

    private static string Text(PlannerModel.Step step) => Text(step.Kind, step.Degrees, (step.X, step.Y), step.To);

    private static string Text(int kind, int degrees, (int, int) from, (int, int) to) =>
        $"{degrees / Plate.Slice} of {kind} {Place(from)}>{Place(to)}";

    private static string Place((int X, int Y) cell) => $"({cell.X},{cell.Y})";

    /// <summary>A board played by the game's planner, with the level policy as the mode sets it up.</summary>
    private sealed class GameBoard
    {
        private readonly RectangularTopology topology;
        private readonly BoardState state;

        public GameBoard(PlannerCase board, LevelVariant variant)
        {
            topology = new RectangularTopology(board.Width, board.Height);
            state = new BoardState(topology);
            foreach (PlannerCase.Dish plate in board.Plates)
                Put(plate);
            var policy = new LevelMergePolicy(
                variant.Goals(board.Goal),
                cell => board.Bubbles.Contains(topology.PlaceOf(cell)),
                variant.SecondPassUpdatesLastPick,
                variant.MixedEndsClaimThePass
            );
            Planner = new MergePlanner(state, policy);
        }

        public MergePlanner Planner { get; }

        public void Drop(PlannerCase.Dish plate)
        {
            Put(plate);
            Planner.Guard.NoteDrop();
        }

        /// <summary>As a chain plays out with nobody watching: the move, then whole cakes and emptied plates leave.</summary>
        public void Play(Move move)
        {
            Planner.Guard.Record(state, move);
            state.PlateOn(move.From).Add(move.Kind, -move.Degrees);
            state.PlateOn(move.To).Add(move.Kind, move.Degrees);
            foreach (int cell in state.CellsWithWholeCakes.Concat(state.EmptiedCells).ToList())
                state[cell] = null;
        }

        public string Plates() =>
            string.Join(
                " ",
                state.OccupiedCells.Select(cell =>
                    Place(cell) + Pies(state.PlateOn(cell).Groups.Select(group => (group.Kind, group.Degrees)))
                )
            );

        public string Text(Move move) =>
            LevelMergeModelTests.Text(move.Kind, move.Degrees, topology.PlaceOf(move.From), topology.PlaceOf(move.To));

        public string Place(int cell) => LevelMergeModelTests.Place(topology.PlaceOf(cell));

        private void Put(PlannerCase.Dish plate) =>
            state[topology.CellAt(plate.X, plate.Y)!.Value] = new Plate(
                plate.Pies.Select(pie => new SliceGroup(pie.Kind, pie.Degrees))
            )
            {
                Serial = plate.Index,
                CarriesTarget = plate.Gem,
                IsFrozen = plate.Frozen,
            };
    }
}
