/*
 * Starts one game and replays random histories of the summer track on it and on PassModel. For
 * each seed, Run draws a starting track, Load writes it into the game, and RandomEvent hands back
 * a pair of actions, one for each side. Compare then reloads the saved track, redraws the widgets
 * and matches two texts made by Describe. The seeds share the game, its one track object and the
 * progress widget, so Load has to replace the track's data before a seed's first comparison.
 */
using Tovik.Game.App.State;
using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>
/// Seeded runs of the events that reach a track, played on the running game's active track and on the plain model
/// side by side; after every event the track's points, levels, end, star cycle and progress widget must agree.
/// </summary>
public sealed class PassModelTests
{
    /// <summary>
    /// 300 seeds of 24 events make 7200 events, and 7500 comparisons with the one after each setup.
    /// </summary>
    private const int Seeds = 300;
    private const int EventsPerSeed = 24;

    private static BattlePasManager Engine => BattlePasManager.Instance;
    private static BattlePassData Track => Saves.SummerPass;

    [Fact]
    public void TheEngineAgreesWithTheModelOnEverySeededRunOfEvents()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        // Preconditions of all the runs: Load writes to Track while the events go through Engine,
        // so if the engine held another track the two sides would drift apart at once.
        Assert.Same(Track, Engine.activeBattlePassData);
        Assert.Equal(GameMode.Normal, Instance.gameMode);
        // Taken with includeInactive because the test opens no screen; Compare redraws the widget
        // itself.
        BattlePassProgressController widget = game
            .World.Scenes.FindAll<BattlePassProgressController>(includeInactive: true)
            .First();
        // The parts slider is new for each seed, while the widget is the game's own and is used by
        // all of them.
        for (int seed = 0; seed < Seeds; seed++)
            Run(seed, widget, new BattlePassTargetSlider());
    }

    private static void Run(int seed, BattlePassProgressController widget, BattlePassTargetSlider parts)
    {
        // The only source of chance in a run, so the seed in a failure message is enough to repeat
        // it. An added, removed or reordered draw changes what every later draw of that seed
        // yields.
        var random = new Random(seed);
        PassModel model = RandomTrack(random);
        Load(model);
        Compare(model, widget, parts, $"seed {seed}, as set up");
        for (int step = 0; step < EventsPerSeed; step++)
        {
            (string name, Action onModel, Action onGame) = RandomEvent(random, model);
            // Both actions were chosen from the model as it stood before the event, so neither
            // side's result can sway what the other one does.
            onModel();
            onGame();
            Compare(model, widget, parts, $"seed {seed}, event {step} ({name})");
        }
    }

    private static PassModel RandomTrack(Random random)
    {
        int[][] rows = [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => RandomRow(random))];
        // One track in twenty has no levels and two in twenty have a single one; the rest have 3
        // to 9. The small sizes exercise the empty lists and the level that is first and last at
        // once.
        int levels = random.Next(20) switch
        {
            0 => 0,
            1 or 2 => 1,
            _ => random.Next(3, 10),
        };
        // About one target in eight is 0, a level that is full without a point; the others run
        // from 1 to 30.
        int[] targets = [.. Enumerable.Range(0, levels).Select(_ => random.Next(8) == 0 ? 0 : random.Next(1, 31))];
        // Starts in the first half, so wins have levels left to fill: nine levels give an index of
        // 0 to 4. With no levels the bound is 0, for which Next returns 0.
        int level = random.Next((levels + 1) / 2);
        // For a target of 10, a level already passed holds 10 to 13 points, the current one 0 to
        // 9, and a later one usually 0. One later level in six gets 0 to 12, so it may hold its
        // target before it is reached and still not be marked completed. Math.Max lets a current
        // level with target 0 draw its only value, 0.
        int[] stars =
        [
            .. targets.Select(
                (target, at) =>
                    at < level ? target + random.Next(4)
                    : at == level ? random.Next(Math.Max(target, 1))
                    : random.Next(6) == 0 ? random.Next(target + 3)
                    : 0
            ),
        ];
        // Completion follows the position and not the points, so a later level that was given
        // enough points still starts open.
        bool[] completed = [.. targets.Select((_, at) => at < level)];
        return new PassModel
        {
            WholePoints = random.Next(2) == 0,
            Targets = targets,
            Stars = stars,
            Completed = completed,
            FreeClaimed = [.. completed.Select(done => done && random.Next(2) == 0)],
            PremiumClaimed = [.. completed.Select(done => done && random.Next(2) == 0)],
            Rows = rows,
            RowIndex = random.Next(rows.Length),
            Level = level,
            Total = stars.Sum(),
            IsActive = random.Next(10) != 0,
            IsUnlock = random.Next(10) != 0,
            Ended = random.Next(20) == 0,
            OutOfTime = random.Next(20) == 0,
            Premium = random.Next(4) == 0,
            WinCountMode = random.Next(5) != 0,
            CakeMode = random.Next(2) == 0,
            StarIndex = random.Next(5),
            Parts = random.Next(3),
            Collectable = random.Next(2) == 0,
            LastCurrent = random.Next(10),
            LastTarget = random.Next(10),
        };
    }

    private static int[] RandomRow(Random random) => [.. Enumerable.Range(0, 3).Select(_ => random.Next(100, 10000))];

    /// <summary>Writes the model's starting state into the game's track, as a save file would hold it.</summary>
    private static void Load(PassModel model)
    {
        // The premium goes in through battleTicketDebugUnlocked but is read back in Compare
        // through battlePassTicketUnlocked. A field added to the model's starting state has to be
        // copied here too, or the two sides start apart.
        var data = new Tovik.Game.Data.Models.Passes.BattlePass
        {
            BattlePassType = model.WholePoints ? BattlePassType.CookieTarget : BattlePassType.CookiePartsTarget,
            battlePassRewards = [.. model.Targets.Select(target => new BattlePassReward { targetStarCount = target })],
            battlePassDataSettings =
            [
                .. model.Targets.Select(
                    (_, at) =>
                        new BattlePassDataSettings
                        {
                            starCount = model.Stars[at],
                            completed = model.Completed[at],
                            normalRewardGived = model.FreeClaimed[at],
                            premiumRewardGived = model.PremiumClaimed[at],
                        }
                ),
            ],
            lastLevelCount = model.Targets.Length,
            TargetCookieScores =
            [
                .. model.Rows.Select(row => new BattlePassData.TargetCookieScore { Values = [.. row] }),
            ],
            generalScoreIndex = model.RowIndex,
            level = model.Level,
            currentStarCount = model.Total,
            isActive = model.IsActive,
            isUnlock = model.IsUnlock,
            battlePassEnded = model.Ended,
            battleTicketDebugUnlocked = model.Premium,
            winCountMode = model.WinCountMode,
            collectableCakeMode = model.CakeMode,
            starScoreIndex = model.StarIndex,
            currentTargetPart = model.Parts,
            collectableMode = model.Collectable,
            lastCurent = model.LastCurrent,
            lastTarget = model.LastTarget,
        };
        Track.Data = data;
        // Running out of time is kept with the countdown, outside the track's own data, so
        // replacing Data does not reset it between seeds.
        Track.timeData.Data.eventComplete = model.OutOfTime;
        // Compare reloads the track before reading it, so the new state must be saved first.
        Track.SaveData();
    }

    /// <summary>
    /// Weights out of 60: 30 for a win, 15 for cakes, 2 for the premium, 1 each for the countdown
    /// and the end, 4 for a claim, 3 for a reset and 4 for a new cycle. The arms are tried from the
    /// top, so their bounds must keep rising; 47 and 48 are single values between two ranges. The
    /// events that close a track are rare, which leaves most runs time to fill levels.
    /// </summary>
    private static (string, Action, Action) RandomEvent(Random random, PassModel model) =>
        random.Next(60) switch
        {
            < 30 => ("summer level won", model.SummerWin, Engine.OnWinLevelSummerEvent),
            < 42 => ("cake delivered", () => model.Cakes(1), () => Engine.OnCollectCake(1)),
            < 45 => ("two cakes delivered", () => model.Cakes(2), () => Engine.OnCollectCake(2)),
            < 47 => ("premium granted", model.TicketGranted, GrantTicket),
            47 => ("countdown ran out", model.CountdownEnds, RunOut),
            48 => ("pass screen ends the track", model.End, Engine.BattlePassEnd),
            < 53 => Claim(random.Next(Math.Max(model.Targets.Length, 1)), model),
            < 56 => ("endless game reset", model.ResetCycle, () => ScoreStars.ResetBattlePass(Track)),
            _ => ("new star cycle", model.NewCycle, () => ScoreStars.RefreshStartPos(Track)),
        };

    /// <summary>
    /// Granted as an inventory item instead of a flag set on the track, so the engine's own way
    /// from the ticket to the premium is tested.
    /// </summary>
    private static void GrantTicket() =>
        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.BattlePassTicket, 1)]);

    private static void RunOut()
    {
        // The flag is raised before the handler runs, the same order as in the model's
        // CountdownEnds.
        Track.timeData.Data.eventComplete = true;
        Engine.TimeEndEvent(Track.timeData);
    }

    /// <summary>The free reward of a completed level taken on the pass screen; a level still open keeps it.</summary>
    private static (string, Action, Action) Claim(int level, PassModel model)
    {
        // Decided once, when the event is drawn, and used by both actions. On a track without
        // levels the drawn level is 0, and the length check stops it before Completed is indexed.
        bool can = level < model.Targets.Length && model.Completed[level];
        return (
            $"free reward of level {level} claimed",
            () =>
            {
                if (can)
                    model.ClaimFree(level);
            },
            () =>
            {
                if (!can)
                    return;
                // Written straight into the row, past the pass screen, so this event checks how
                // the rest of the track reads a claim and not the claim itself. The save keeps the
                // mark through Compare's reload.
                Track.Data.battlePassDataSettings[level].normalRewardGived = true;
                Track.SaveData();
            }
        );
    }

    /// <summary>The state as saved, so an operation that changes the track without writing it is caught too.</summary>
    private static void Compare(
        PassModel model,
        BattlePassProgressController widget,
        BattlePassTargetSlider parts,
        string where
    )
    {
        // The commit comes before the load so that pending writes are in the files being read, and
        // the widgets are redrawn only after it, from the reloaded track.
        DataFiles.Commit();
        Track.LoadData();
        var data = Track.Data;
        widget.InitProgress(0, false);
        parts.InitProgressBar(Track);
        List<string> shown = [.. widget.FindAll<Label>(includeInactive: true).Select(label => label.Text)];
        string expected = Describe(
            model.Level,
            model.Total,
            model.Stars,
            model.Completed,
            model.Ended,
            model.Premium,
            model.LevelsEnded,
            (model.Unclaimed, model.UnclaimedUpToLevel),
            (model.StarIndex, model.Parts, model.Collectable, model.LastCurrent, model.LastTarget),
            (model.AllStarsCollected, model.LastStarScore),
            model.Widget,
            model.PartsBar
        );
        // Arguments follow the order of the expected call. The widget's labels are told apart by
        // their form: the first made of digits is the level, such as 3, and the first with a slash
        // is the points, such as 12/15. An inactive parts bar counts as null, the model's value
        // for hidden.
        string actual = Describe(
            data.level,
            data.currentStarCount,
            [.. data.battlePassDataSettings.Select(row => row.starCount)],
            [.. data.battlePassDataSettings.Select(row => row.completed)],
            data.battlePassEnded,
            data.battlePassTicketUnlocked,
            Track.LevelsEnded(),
            (Track.UnclaimedChecks(), Track.GetUnclaimedRewardsCount()),
            (data.starScoreIndex, data.currentTargetPart, data.collectableMode, data.lastCurent, data.lastTarget),
            (ScoreStars.allStarCollected(Track), ScoreStars.GetLastStarScore(Track)),
            (shown.First(text => text.All(char.IsDigit)), shown.First(text => text.Contains('/'))),
            parts.Active ? parts.percentext.Text : null
        );
        Assert.True(expected == actual, $"{where}: the model has\n{expected}\nthe game has\n{actual}");
    }

    /// <summary>
    /// Both sides go through this one formatter, so equal text means equal state and a failure
    /// shows all the values together. What is not printed here is not compared: a new value needs a
    /// parameter, a place in the text and an argument in both calls.
    /// </summary>
    private static string Describe(
        int level,
        int total,
        int[] stars,
        bool[] completed,
        bool ended,
        bool premium,
        bool levelsEnded,
        (bool, int) unclaimed,
        (int, int, bool, int, int) cycle,
        (bool, int) stars2,
        (string, string) widget,
        string? partsBar
    ) =>
        $"level {level}, total {total}, points [{string.Join(' ', stars)}], completed [{string.Join(' ', completed.Select(done => done ? 1 : 0))}]"
        + $"\nended {ended}, premium {premium}, levels ended {levelsEnded}, unclaimed {unclaimed}"
        + $"\ncycle (index, parts, collectable, last points, last target) {cycle}, all collected and last star {stars2}"
        + $"\nwidget {widget}, parts bar {partsBar ?? "hidden"}";
}
