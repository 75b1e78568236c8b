/*
 * Plays the same deals twice from one seed, first with DealModel and then with the game, and
 * compares the results. Each case sets its inputs from the loop index, reseeds the world, lets the
 * model draw through Rng.Range, reseeds with the same number and lets the game deal.
 * AssertSamePlates then reads the tray back in the model's terms. The tray and the model both keep
 * state from one deal to the next, so Remember must align them before the first case, and each
 * must then deal exactly once per case.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Normal;

namespace Tovik.Tests.Game.Board;

/// <summary>
/// Deals seeded trays with the game and with an independent model of its rules, and holds them plate by plate: one
/// draw made out of turn shifts every deal after it.
/// </summary>
public sealed class DealModelTests
{
    private const int Board4x6 = 4;
    /// <summary>
    /// These are board codes, not side lengths. EndlessSituation compares this one with the board's
    /// boardSize to clear Roomy, which makes the model deal singles only.
    /// </summary>
    private const int Board3x3 = 2;

    private static readonly int[] Scores = [0, 30, 50, 100, 130, 200, 240, 300, 499, 500, 1000, 2999, 3000, 8000];
    /// <summary>
    /// The best score moves on once per full pass of the 14 scores, so 70 cases meet each pairing;
    /// 40 cases get as far as 300.
    /// </summary>
    private static readonly int[] HighScores = [0, 299, 300, 1000, 5000];

    private static readonly ShapeStyleEnum[] Styles = Enum.GetValues<ShapeStyleEnum>();

    /// <summary>Pairs always, in every layout, from the first tray on, and a best score that changes the odds.</summary>
    private static readonly DifficultyAdjustments PairsEverywhere = new()
    {
        DoubleProbabilityByScore = [new(0, 60, 3, 0, true)],
        DoubleProbabilityByHighScore = [new(1000, 100, 2, 0, true)],
        CakeCountsByScore = [new(100, 3), new(300, 5)],
    };

    /// <summary>The goals a level may put on its plates, never, often and always; a case takes the first few.</summary>
    private static readonly LevelSO.LevelTarget[] Gems = [Gem(0), Gem(4), Gem(10)];

    private static CakeManager Cakes => CakeManager.Instance;

    [Theory]
    [InlineData(Board4x6, 240)]
    [InlineData(Board3x3, 40)]
    public void TheEndlessTrayDealsAsTheRulesSay(int boardSize, int cases)
    {
        using var game = Playtester.OnBoard(Given.Tray, boardSize);
        PieceTray tray = game.Table.Tray;
        EndlessTray dealer = GameManager.Instance.Tray;
        Saves.AdsSettings.Data.waitForPlates = false;
        // Both delegates draw from the stream that Reseed rewinds; a generator of the model's own
        // could not match the game.
        var model = new DealModel(Rng.Range, Rng.Range);
        Remember(model, tray);

        for (int i = 0; i < cases; i++)
        {
            // The inputs are set before the reseed, so nothing drawn while preparing them can
            // shift the deal.
            var situation = EndlessSituation(i);
            int seed = 1000 + i;

            game.World.Reseed(seed);
            (ShapeStyleEnum[] layouts, ModelPlate[][] plates) = model.DealEndless(situation);
            game.World.Reseed(seed);
            dealer.CreateShapes();

            string what =
                $"Endless case {i} (seed {seed}, score {situation.Score}, best {situation.HighScore}, kinds "
                + $"{string.Join(' ', situation.Usable)}, unlocked {situation.UnlockedCake}, drags {situation.TotalDrag}, "
                + $"no ads {situation.NoAds}, {(situation.Tables == PairsEverywhere ? "pairs everywhere" : "default tables")})";
            // Layouts are compared first because AssertSamePlates uses the dealt layout to find
            // which plates to read.
            Assert.True(
                layouts.SequenceEqual(tray.shapeList.Select(piece => piece.ShapeStyle)),
                $"{what}: layouts {string.Join(' ', layouts)}, the game dealt "
                    + string.Join(' ', tray.shapeList.Select(piece => piece.ShapeStyle))
            );
            AssertSamePlates(what, plates, tray);
        }
    }

    [Fact]
    public void LevelAndSummerPlatesAreDealtAsTheRulesSay()
    {
        using var world = new TestWorld();
        var tray = new PieceTray();
        _ = Cakes.GetSummerCakes();
        var model = new DealModel(Rng.Range, Rng.Range);
        Remember(model, tray);

        for (int i = 0; i < 300; i++)
        {
            // A separate generator shapes the case, so its draws leave the world's stream alone.
            // The index repeats the inputs, but the kinds kept on the plates come from earlier
            // cases, so a failing case needs the loop run from 0.
            var shape = new Random(i);
            bool summer = i % 5 == 4;
            // A game's first tray ends with a single that must go with the plates before it, mixed of two kinds at times.
            bool first = i % 7 == 0;
            // Zero drags with a single in the last place makes the model take its first-deal path;
            // the other cases get 1 to 49.
            int dragNum = first ? 0 : shape.Next(1, 50);
            // The upper bound is exclusive: summer gets 1 to 6 and a level 1 to 3. The model's
            // summer weights cover 2 to 5, so 1 and 6 test the fallback to one kind.
            int mostKinds = summer ? shape.Next(1, 7) : shape.Next(1, 4);
            int start = shape.Next(0, 20);
            // Progress runs from 0 to 5 in halves. The model turns it into a range of kinds: 2
            // below 1, 4 at 2.5 and 6 from 4 up.
            float progress = first && i % 2 == 0 ? 0 : shape.Next(0, 11) / 2f;
            float ghost = new[] { 0f, 0f, 3f, 10f }[i % 4];
            // With no targets the model draws nothing for gems and each plate keeps the one it
            // had, so these cases also test what is carried over.
            LevelSO.LevelTarget[] targets = [.. Gems.Take(i % 3 == 0 ? 0 : shape.Next(1, 4))];
            ShapeStyleEnum[] layouts = [.. Enumerable.Range(0, 3).Select(_ => Styles[shape.Next(Styles.Length)])];
            if (first)
                layouts[^1] = ShapeStyleEnum.Single;

            DealOrder order = (
                summer
                    ? DealOrder.ForSummer(dragNum, mostKinds)
                    : DealOrder.ForLevel(dragNum, mostKinds, start, progress)
            ) with
            {
                Targets = targets,
                GhostChance = ghost,
            };
            var source = new PlateSource(
                summer ? DealModel.Mode.Summer : DealModel.Mode.Level,
                summer
                    ? [.. Cakes.GetSummerCakes().Select(cake => cake.Kind)]
                    : [.. Cakes.GetAllCakes().Select(cake => cake.Kind)],
                mostKinds
            )
            {
                Start = summer ? 0 : start,
                Progress = progress,
                GhostChance = ghost,
                TargetFrequencies = [.. targets.Select(target => target.Frequency)],
            };
            int seed = 5000 + i;

            world.World.Reseed(seed);
            // The spread runs the query at once. A lazy query would draw only after the second
            // reseed and spoil the game's deal.
            ModelPlate[][] plates = [.. layouts.Select((style, slot) => model.DealPiece(style, slot, dragNum, source))];
            world.World.Reseed(seed);
            tray.Deal(layouts, () => order);

            string what =
                $"{(summer ? "Summer" : "Level")} case {i} (seed {seed}, {string.Join(' ', layouts)}, drags {dragNum}, "
                + $"mixing {mostKinds}, start {start}, progress {progress}, ghost {ghost}, gems {targets.Length})";
            AssertSamePlates(what, plates, tray);
        }
    }

    /// <summary>
    /// Writes the case's inputs into the saves, where the game reads them, and returns the same
    /// values for the model. It must be called in order of i, as the unlocked cakes build up from
    /// case to case.
    /// </summary>
    private EndlessSituation EndlessSituation(int i)
    {
        // The kinds grow as a game goes on; now and then the unlock count is lower than the kinds in play.
        if (i % 12 == 11 && Cakes.GetNextNormalCake() is { } next)
            Cakes.UnlockAndUseCake(next);
        Core core = Saves.Core.Data;
        int unlocked = Cakes.GetUsableCakes().Count;
        // The forced 0 and 1 test the clamp on the kinds in play: a table count of 3 with 1
        // unlocked leaves one kind to draw from.
        core.UnlockedCake = (i % 9) switch
        {
            3 => 0,
            6 => 1,
            _ => unlocked,
        };
        core.NoAds = i % 4 == 1;
        core.TotalDrag = i % 10 == 0 ? 0 : i;
        Score scores = Saves.Score.Data;
        scores.score = Scores[i % Scores.Length];
        // The best score is never below the current one: case 9 has score 500 and a listed best of
        // 0, so it uses 500.
        scores.AllTimeHighScore = Math.Max(scores.score, HighScores[i / Scores.Length % HighScores.Length]);
        DifficultyAdjustments tables = i % 3 == 2 ? PairsEverywhere : new DifficultyAdjustments();
        // PairsEverywhere is one shared object, so its settings are replaced for each case that
        // uses it.
        tables.MaxDifferentCakeSettings = SureKinds(i);
        Saves.Difficulty.Data = tables;

        return new EndlessSituation(
            scores.score,
            scores.AllTimeHighScore,
            [.. Cakes.GetUsableCakes().Select(cake => cake.Kind)],
            core.UnlockedCake
        )
        {
            Tables = Saves.Difficulty.Data,
            TotalDrag = core.TotalDrag,
            NoAds = core.NoAds,
            Roomy = GameManager.Instance.Table.Board.boardSize != Board3x3,
        };
    }

    /// <summary>
    /// How many kinds a plate may mix, the same whatever the pick draws: the pick has a generator of its own, which no
    /// seed of the world repeats. A weight of 0 after a positive one is never taken.
    /// </summary>
    private static MaxDifferentCakeSetting[] SureKinds(int i) =>
        [
            new() { Score = 0, WeightedProbability = [$"{1 + i % 3},25", "3,0"] },
            new() { Score = 3000, WeightedProbability = [$"{1 + i / 3 % 3},45", "1,0", "2,0"] },
        ];

    private static void AssertSamePlates(string what, ModelPlate[][] expected, PieceTray tray)
    {
        for (int piece = 0; piece < expected.Length; piece++)
        {
            shape dealt = tray.shapeList[piece];
            // Plates are matched by slot, not by count: an Orthogonal piece fills slots 0 and 2,
            // so its second plate is blockList[2].
            int[] slots = DealModel.SlotsOf(dealt.ShapeStyle);
            for (int plate = 0; plate < expected[piece].Length; plate++)
            {
                block actual = dealt.blockList[slots[plate]];
                // FilledGroups leaves out emptied kinds, as the model does. Targets are the first
                // few of Gems, so an index there equals the model's draw; an unknown target gives
                // -1 and fails.
                var seen = new ModelPlate(
                    actual.shiftDegree,
                    [.. actual.Contents.FilledGroups.Select(group => (group.Kind, group.Degrees))],
                    actual.ghostIndex,
                    actual.targetItem is { } target ? Array.IndexOf(Gems, target) : null
                );
                ModelPlate wanted = expected[piece][plate];
                // The groups need SequenceEqual because a record compares its array members by
                // reference.
                Assert.True(
                    wanted.Turn == seen.Turn
                        && wanted.Groups.SequenceEqual(seen.Groups)
                        && (wanted.Ghost, wanted.Target) == (seen.Ghost, seen.Target),
                    $"{what}: piece {piece}, plate {plate} should be {wanted}, the game dealt {seen}"
                );
            }
        }
    }

    /// <summary>The model starts from the kinds the tray's plates already hold, in their order.</summary>
    private static void Remember(DealModel model, PieceTray tray)
    {
        // Groups is read here rather than FilledGroups, since a kind with no slices left still
        // holds its place in the order.
        foreach (shape piece in tray.shapeList)
        {
            foreach ((int slot, block plate) in piece.blockList.Index())
                model.Remember(
                    piece.shapeIndex,
                    slot,
                    plate.Contents.Groups.Select(group => (group.Kind, group.Degrees))
                );
        }
    }

    /// <summary>
    /// The frequency reaches the model through TargetFrequencies, where a draw over 0 to 10 must
    /// fall below it, so 4 succeeds about four times in ten.
    /// </summary>
    private static LevelSO.LevelTarget Gem(int frequency) =>
        new()
        {
            Item = new ItemSO
            {
                Name = $"gem {frequency}",
                ItemEnumType = ItemType.JourneyCollectableItem,
                Booster3DModel = () => new SceneObject("gem"),
            },
            Frequency = frequency,
        };
}
