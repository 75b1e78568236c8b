/*
 * Plays small levels through the whole game and checks goals, score, stars, boosters, tray deals
 * and logged events. Start opens a level written as text, then a test drops pieces, taps or waits,
 * and usually settles the game before it looks. State is read from the running level, the global
 * state machine and the recorded events. Slices and Picture turn the board back into level text,
 * while DrawnStyles repeats the tray's random draws so that seeded deals can be compared.
 */
using Newtonsoft.Json;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Boosters;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Levels;

public class LevelPlayTests
{
    /// <summary>
    /// Reads the running level afresh on each use, one number per target in the order the level
    /// lists them. A level must be running.
    /// </summary>
    private static int[] Reached => [.. LevelManager.Running!.Goals.targets.Select(target => target.CurrentValue)];

    [Fact]
    public void AGemIsCollectedWithItsCakeAndTheWinIsReportedOnce()
    {
        using Playtester game = Start("gem", "'1 ruby @1'", "AAA+ruby . . / . . . / BBB+ruby . .");
        Assert.Contains("Challenge 14", game.VisibleTexts());

        // Two ruby plates are completed although the target asks for one, so a win reported for
        // each gem would break the Single checks below.
        game.Drop(0, 1, 2);
        game.Drop(1, 1, 0);
        game.WaitUntil(() => game.Level.Delivery.HasGemsOnTheWay);
        game.Wait(1.6f);
        // With the gems already sent off, the target still reads 0; it is met only once the game
        // has settled.
        Assert.Equal([0], Reached);
        game.Settle();

        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        LoggedEvent won = Assert.Single(Outside.Events.Named("mission_complete"));
        Assert.Equal(
            ("daily_challenge_20260615", 1, 2),
            ((string?)won.Data["MissionId"], (int?)won.Data["Attempt"], (int?)won.Data["Score"])
        );
        Assert.Single(Outside.Events.Named("complete_daily_challenge_20260615"));
        // The win was logged as attempt 1, and afterwards the count is back at 0.
        Assert.Equal(0, DailyChallengeSystemManager.Instance.GetSelectedDailyChallengeAttempts());
    }

    [Theory]
    [InlineData(GameCommand.Pause, "daily challenge")]
    [InlineData(GameCommand.Stop, "daily challenge")]
    [InlineData(GameCommand.Pause, "bonus levels")]
    [InlineData(GameCommand.Pause, "adventure")]
    public void WhatIsEarnedBehindAPopupCountsWhenPlayResumes(GameCommand interruption, string mode)
    {
        using Playtester game = Start("bubble", "'1 bubble'", "AAA . . / bubble . . / . . .", mode: mode);
        game.Drop(0, 1, 2);
        // The interruption has to fall inside the merge, so that the cake is finished behind the
        // popup.
        game.WaitUntil(() => game.Table.Merges.NowMerging);

        gsm.MoveNext(interruption);
        game.Wait(3);
        // The bubble is already gone while its target still reads 0: the board plays on, and only
        // the counting is held back.
        Assert.Null(game.Level.Bubbles[game.CellAt(0, 1)]);
        Assert.Equal([0], Reached);

        // No wait follows, so resuming must count the held pop at once.
        gsm.MoveNext(GameCommand.Play);
        Assert.True(game.Level.IsWon);
    }

    [Theory]
    [MemberData(nameof(LevelModes.EveryModeOnEveryLayout), MemberType = typeof(LevelModes))]
    public void AServedCakePopsTheBlockerBesideItOnEveryBoard(string mode, string? layout, string board, int drop)
    {
        using Playtester game = Start("bubble", "'1 bubble'", board, mode: mode, layout: layout);
        // Looked up rather than fixed, because the layouts put the bubble in different cells.
        // Single also proves that the board starts with just one.
        int bubble = Assert.Single(game.Table.Board.Topology.Cells, cell => game.Level.Bubbles[cell] is not null);

        game.Drop(0, drop);
        game.Settle();

        Assert.Null(game.Level.Bubbles[bubble]);
        Assert.Equal([1], Reached);
        Assert.True(game.Level.IsWon);
    }

    [Theory]
    [MemberData(nameof(LevelModes.All), MemberType = typeof(LevelModes))]
    public void ACakeTakesOneLayerOffEachBlockerBesideItAndThawedPlatesMerge(string mode)
    {
        // The cake forms at the left of the middle row, between the double bubble above and the
        // iced plate below. One layer off each leaves a single bubble and a thawed BB, which can
        // then join the B to its right.
        const string Board = "bubble2 . . / AAA . . / BB+ice B .";
        using Playtester game = Start("bubble", "'1 bubble', '1 ice'", Board, mode: mode);
        Assert.False(game.Table.Plates.CellIsEmpty(game.CellAt(0, 2)));
        // The iced plate has a matching B beside it, yet must not have merged before the drop.
        Assert.Equal("BB", Slices(game, 0, 0));

        game.Drop(0, 1, 1);
        game.Settle();

        Assert.Equal([0, 1], Reached);
        // Losing a layer turns "bubble2" into "bubble", which is still on the board, so the bubble
        // target stays at 0 while the ice target reads 1.
        Assert.Equal("bubble", game.Level.Bubbles[game.CellAt(0, 2)]?.itemSO?.Name);
        Assert.Equal(("", "BBB"), (Slices(game, 0, 0), Slices(game, 1, 0)));
    }

    [Fact]
    public void APopTicksOffItsTargetAndLightsUpNoGem()
    {
        using Playtester game = Start("bubbleAndGem", "'2 ruby @1', '1 bubble'", "AAA . . / bubble . . / . . .");

        game.Drop(0, 1, 2);
        game.Settle();

        // Each pair holds an item's label text and whether its icon shines: two rubies are still
        // wanted, while the bubble has lost its number and is lit.
        Assert.Equal(
            [("2", false), ("", true)],
            LevelHeader
                .Current.FindAll<CollectItemController>()
                .Select(item => (string.Concat(item.FindAll<Label>().Select(label => label.Text)), item.Icon.Shines))
        );
        Assert.Equal(33, game.Level.Goals.GetScore());
    }

    [Theory]
    [InlineData("troy . D / . E . / D F .", true)]
    [InlineData("troy . D / . E F / D F .", false)]
    public void ATroyHopsOnlyWithAChoiceOfDistantCellsAndLeavesAPlate(string board, bool hops)
    {
        using Playtester game = Start("troy", "'500 points'", board);

        // The drop fills the cell to the troy's right. On the first board (2,1) and (2,0) stay
        // free away from the troy, so it hops; on the second F holds (2,1), and a single distant
        // cell is not enough.
        game.Drop(2, 1, 2);

        int cell = Assert.Single(game.Level.Troys.Cells);
        // Either distant cell is accepted, since the test does not fix which one the troy picks.
        Assert.Contains(cell, hops ? [game.CellAt(2, 1), game.CellAt(2, 0)] : (int[])[game.CellAt(0, 2)]);
        Assert.Equal(hops, game.Table.Plates[0, 2]?.Name?.StartsWith("troy_dish_") == true);
    }

    [Fact]
    public void MovesSetTheStarsButOnlyALackOfRoomEndsALevel()
    {
        using Playtester game = Start("highScore", "'500 points'", "D E D / E . E / . F .");
        List<(int, int)> starsAndMoves = [];

        // Cells 0, 2 and 4 are the only free ones, so the third drop fills the board.
        foreach ((int slot, int cell) in ((int[])[0, 2, 4]).Index())
        {
            Assert.Equal(GameState.Playing, gsm.CurrentState);
            game.Drop(slot, cell);
            game.Settle();
            starsAndMoves.Add((LevelHeader.Current.Stars.StarsShown, game.Level.remainingMoveCount));
        }

        Assert.Equal([(3, 3), (2, 2), (1, 1)], starsAndMoves);
        // One of the four moves is left, yet the level has ended because the board is full. The
        // three free pieces show that a new tray was dealt after the last drop.
        Assert.Equal((GameState.OutOfMoves, 3), (gsm.CurrentState, game.Table.Tray.FreePieces.Count()));
        Assert.Single(Outside.Events.Named("mission_step"));
        // Five is more than the level's four moves, and the count must stop at 0 rather than go to
        // -1.
        game.Level.updateStarUI(5);
        Assert.Equal((0, 0), (game.Level.remainingMoveCount, game.Level.collectedStar));
    }

    /// <summary>The looks for room overlap, so eleven that find none take about half a second after the landing.</summary>
    [Theory]
    [MemberData(nameof(LevelModes.All), MemberType = typeof(LevelModes))]
    public void AStuckBoardGivesUpWithinASecondOfTheLastDrop(string mode)
    {
        using Playtester game = Start("highScore", "'500 points'", "D E D / E . E / D F D", mode: mode);

        game.Drop(2, 1, 1);
        float dropped = Time.Now;
        game.WaitUntil(() => gsm.CurrentState != GameState.Playing);

        Assert.InRange(Time.Now - dropped, 0.5f, 1f);
        // One piece of three was dropped, so the level gives up with two still in the tray.
        Assert.Equal(2, game.Table.Tray.FreePieces.Count());
    }

    /// <summary>
    /// The breaker takes one thing from its own cell: the F, or just the ice, leaving C. The super
    /// breaker also reaches the four side neighbours: from (1,1) it removes E, the bubble and the
    /// frozen C whole, but only one layer of the double bubble. The rocket clears its entire row,
    /// both layers of a double bubble included.
    /// </summary>
    [Theory]
    [InlineData(ItemType.breakerBooster, 1, 1, "D E D / bubble . C+ice / . bubble2 .")]
    [InlineData(ItemType.breakerBooster, 2, 1, "D E D / bubble F C / . bubble2 .")]
    [InlineData(ItemType.superBreakerBooster, 1, 1, "D . D / . . . / . bubble .")]
    [InlineData(ItemType.superBreakerBooster, 0, 1, ". E D / . . C+ice / . bubble2 .")]
    [InlineData(ItemType.rocketBooster, 2, 1, "D E D / . . . / . bubble2 .")]
    [InlineData(ItemType.rocketBooster, 1, 0, "D E D / bubble F C+ice / . . .")]
    public void ABoosterClearsPlatesAndPopsBlockers(ItemType booster, int x, int y, string after)
    {
        using Playtester game = Start("bubble", "'2 bubble'", "D E D / bubble F C+ice / . bubble2 .");
        Select(game, booster);

        // Cell (0,0) is empty, so this tap must not spend the booster, which has to stay ready for
        // the next one.
        game.TapCell(game.CellAt(0, 0));
        Assert.False(game.Level.boosterUsed);
        game.TapCell(game.CellAt(x, y));
        game.Settle();

        Assert.Equal(after, Picture(game));
        Assert.Equal((GameState.Playing, 4), (gsm.CurrentState, game.Level.remainingMoveCount));
    }

    [Theory]
    [MemberData(nameof(LevelModes.All), MemberType = typeof(LevelModes))]
    public void AHammeredPlateStaysOffTheBoardWhileOthersMerge(string mode)
    {
        using Playtester game = Start("highScore", "'500 points'", "AA . . / . . . / . . D", mode: mode);
        game.Drop(0, 1, 2);
        // Activated directly rather than through Select, whose Settle would let the merge finish
        // first.
        BoosterManager.Instance.GrantAndActivate(Items.Of(ItemType.breakerBooster));
        game.Wait(0.5f);
        game.TapCell(game.CellAt(2, 0));
        // Makes sure that the hammer struck during a merge; without that the final picture would
        // prove nothing about the overlap.
        Assert.True(game.Table.Merges.NowMerging);
        game.Settle();

        Assert.Equal(". AAAAA . / . . . / . . .", Picture(game));
    }

    [Fact]
    public void MovingAPlateAndRefreshingTheTrayCostNoMove()
    {
        using Playtester game = Start("highScore", "'500 points'", "AAA . . / . . . / . . AAA");

        Select(game, ItemType.replaceBooster);
        // Puts the plate beside the other AAA, so they make a whole cake. That is where the 20
        // points come from, with all four moves still left.
        game.MovePlate(game.CellAt(2, 0), game.CellAt(1, 2));
        game.Settle();
        Select(game, ItemType.refreshBooster);
        // Abandoning is logged only to read the booster counts that the event carries.
        DailyChallengeManager.Instance.LogMissionAbandoned();

        Assert.Equal((20, 4), (Reached[0], game.Level.remainingMoveCount));
        Assert.Contains("20 / 500", game.VisibleTexts());
        Assert.Contains(
            """{"hammer":0,"shuffle":1,"drag":1,"superHammer":0}""",
            Outside.Events.Named("mission_abandon")[0].Data.ToString(Formatting.None)
        );
    }

    [Theory]
    [MemberData(nameof(LevelModes.All), MemberType = typeof(LevelModes))]
    public void PairsComeOnlyPastTheirProgressAndNeverTwiceRunning(string mode)
    {
        using Playtester game = Start(
            "highScore",
            "'500 points'",
            ". . . / . . . / . . .",
            "'progress': 0.5, 'step': 0.5, 'pairsAbove': 2",
            mode
        );
        List<int> pairs = [];

        for (int deal = 0; deal < 60; deal++)
        {
            game.Level.CreateShapes(boosterUsed: false);
            pairs.Add(game.Table.Tray.shapeList.Count(piece => piece.ShapeStyle != ShapeStyleEnum.Single));
            // The deal names no 'cross' value, so pairs may lie along a row or a column but not
            // diagonally.
            Assert.DoesNotContain(game.Table.Tray.shapeList, piece => piece.ShapeStyle.IsDiagonal);
        }

        // One digit per deal: the first three have no pair, at least one later deal has, and two
        // pairs never follow each other. "0001001" passes and "00011" fails; a 2, for two pairs in
        // one tray, fails as well.
        Assert.Matches("^000(0|10)*1(0|01)*$", string.Concat(pairs));
    }

    /// <summary>
    /// Seeded trays against the rules worked by hand: three rolls always, then the pair's slot, then its layout. A
    /// draw out of turn gives another tray.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 61)]
    public void APairIsDrawnAsTheRulesSay(bool extraHard, int cross)
    {
        // Progress starts above the limit for pairs and a step of 0 keeps it there, so each deal
        // may hold a pair unless the one before did.
        string deal =
            $"'progress': 3, 'step': 0, 'pairsAbove': 2, 'cross': {cross}, 'extraHard': {(extraHard ? "true" : "false")}";
        using Playtester game = Start("highScore", "'500 points'", ". . . / . . . / . . .", deal);
        // Fetched once and read after every deal, which relies on CreateShapes refilling this same
        // array.
        shape[] tray = game.Table.Tray.shapeList;

        for (int seed = 0; seed < 200; seed++)
        {
            // Must be read before the deal replaces the pieces, since a pair in the last tray
            // rules one out in the next.
            bool hadPair = tray.Any(piece => piece.ShapeStyle != ShapeStyleEnum.Single);
            // Reseeding right before the deal makes the game's first draw match the first draw of
            // new Random(seed).
            game.World.Reseed(seed);
            game.Level.CreateShapes(boosterUsed: false);

            ShapeStyleEnum[] wanted = DrawnStyles(new Random(seed), hadPair, extraHard ? 40 : 30, cross);
            Assert.True(
                wanted.SequenceEqual(tray.Select(piece => piece.ShapeStyle)),
                $"seed {seed}: {string.Join(' ', wanted)}, the game dealt {string.Join(' ', tray.Select(piece => piece.ShapeStyle))}"
            );
        }
    }

    /// <summary>Seeded plates that a troy leaves, against the rules worked by hand: turn, slices, mix, then each kind.</summary>
    [Theory]
    [InlineData(0f, 20)]
    [InlineData(1.5f, 30)]
    [InlineData(4f, 60)]
    public void ATroyLeavesAPlateDrawnAsTheRulesSay(float progress, int kindDraw)
    {
        using Playtester game = Start("troy", "'500 points'", "troy . . / . . . / . . .", $"'progress': {progress}");
        int cell = game.CellAt(1, 1);

        for (int seed = 0; seed < 200; seed++)
        {
            game.World.Reseed(seed);
            Cake plate = game.Level.Plates.spawnTroyDish(cell);
            // Frees the cell again for the next seed's plate.
            game.Table.Plates.TakeOff(plate);

            var draws = new Random(seed);
            int turn = Plate.Slice * draws.Next(0, 6);
            int slices = draws.Next(1, 4);
            // Of 100 values, 0 to 19 allow one kind, 80 to 99 three, and the 60 between them two.
            int mix = draws.Next(0, 100) switch
            {
                < 20 => 1,
                > 79 => 3,
                _ => 2,
            };
            List<int> picks = [];
            for (int slice = 0; slice < slices; slice++)
            {
                // The upper bound sets how many kinds can come up: 20 gives kinds 0 and 1, 30
                // gives 0 to 2, and 60 gives 0 to 5.
                int kind = draws.Next(0, kindDraw) / 10;
                // A new kind beyond the mix is swapped for an earlier pick, at the cost of one
                // more draw. With a mix of 1 and picks [4], a drawn 2 becomes 4. Repeats stay in
                // the list, so a kind picked twice is twice as likely.
                if (!picks.Contains(kind) && picks.Distinct().Count() >= mix)
                    kind = picks[draws.Next(0, picks.Count)];
                picks.Add(kind);
            }
            // Kinds stand in the order they were first picked, so 2, 0, 2 reads "2x2 0x1", and the
            // plate's groups must have that order too.
            string wanted =
                $"{turn}: {string.Join(' ', picks.CountBy(kind => kind).Select(kind => $"{kind.Key}x{kind.Value}"))}";
            string dealt =
                $"{plate.shiftDegree}: {string.Join(' ', plate.Contents.FilledGroups.Select(group => $"{group.Kind}x{group.Degrees / Plate.Slice}"))}";
            Assert.True(wanted == dealt, $"seed {seed}: {wanted}, the troy left {dealt}");
        }
    }

    [Fact]
    public void TheTutorialShowsOncePerRunBeforePlayBegins()
    {
        using Playtester game = Playtester.AtHome();
        DailyChallengeSystemManager.Instance.PlayLevel(Clock.Today, playWithRv: false);
        game.WaitUntil(() => Ui.IsShown(UIType.JourneyTutorialUI));
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        game.Wait(3.1f);
        Assert.Equal((GameState.Playing, false), (gsm.CurrentState, Ui.IsShown(UIType.JourneyTutorialUI)));
        game.Auto(6);

        LevelManager first = game.Level;
        first.EndGame();
        first.Restart();
        // Restarting brings in another LevelManager, so the wait is for a running one that differs
        // from the first.
        game.WaitUntil(() => LevelManager.Running is { } next && next != first);
        game.Wait(0.2f);

        // Play is on after 0.2 seconds, while the first start was still stopped behind the
        // tutorial, so it was not shown again.
        Assert.Equal((GameState.Playing, 0), (gsm.CurrentState, game.Level.Goals.GetScore()));
        Assert.Equal(2, DailyChallengeSystemManager.Instance.GetSelectedDailyChallengeAttempts());
    }

    private static Playtester Start(
        string goal,
        string targets,
        string board,
        string deal = "",
        string mode = "daily challenge",
        string? layout = null
    ) => LevelModes.Open(mode, goal, targets, board, deal, layout);

    private static ShapeStyleEnum[] DrawnStyles(Random draws, bool hadPair, int chance, int cross)
    {
        // All three rolls are drawn into an array even after a pair, because skipping one would
        // shift every later draw.
        int[] rolls = [.. Enumerable.Range(0, 3).Select(_ => draws.Next(0, 100))];
        var styles = new ShapeStyleEnum[3];
        // The untouched array stands for a tray without a pair.
        if (hadPair || !rolls.Any(roll => roll < chance))
            return styles;
        int slot = draws.Next(0, 3);
        // The range grows with cross. At 0 it gives 0 to 48, so there are no diagonals, and at 1
        // it only adds 49. At 30 it ends at 78: 50 to 64 is one diagonal and 65 to 78 the other.
        // At 61 it ends at 109, with 30 values for each diagonal.
        int a = draws.Next(0, cross + 49);
        styles[slot] =
            a < 25 ? ShapeStyleEnum.Horizontal
            : a < 50 ? ShapeStyleEnum.Orthogonal
            : a < 50 + cross / 2 ? ShapeStyleEnum.UpperLeft_DownRight
            : ShapeStyleEnum.UpperRight_DownLeft;
        return styles;
    }

    private static void Select(Playtester game, ItemType booster)
    {
        BoosterManager.Instance.GrantAndActivate(Items.Of(booster));
        game.Settle();
    }

    /// <summary>
    /// Kind 0 is written as A, one letter per slice, so two slices of kind 1 give "BB". An empty
    /// cell gives an empty string.
    /// </summary>
    private static string Slices(Playtester game, int x, int y) =>
        string.Concat(
            game.Table.Plates[x, y]
                ?.Contents.FilledGroups.Select(group => new string(
                    (char)('A' + group.Kind),
                    group.Degrees / Plate.Slice
                )) ?? []
        );

    /// <summary>The board as a level file would write it.</summary>
    private static string Picture(Playtester game)
    {
        // Trimming drops the plus where one side is missing: "BB+ice" stays, "+bubble" becomes
        // "bubble", and a lone "+" becomes empty and is padded to ".".
        string Cell(int x, int y) =>
            $"{Slices(game, x, y)}+{game.Level.Bubbles[game.CellAt(x, y)]?.itemSO?.Name}".Trim('+').PadLeft(1, '.');
        // Rows go from y = 2 down because level text starts at the top; this fits boards of three
        // by three.
        return string.Join(" / ", ((int[])[2, 1, 0]).Select(y => $"{Cell(0, y)} {Cell(1, y)} {Cell(2, y)}"));
    }
}
