/*
 * Runs one theory over a table of panel options, then separate facts for behaviour that needs
 * steps of its own. Each Case carries an Arrange function that takes the ready game, prepares it
 * and returns the check. The theory calls it before opening the panel, taps the options, restarts
 * the game if the option quits, and runs the check last. The helpers at the end build these
 * functions, and InEndlessGame wraps another of them. The checks read static state such as Saves,
 * Ui and Timers when they run, so after a restart they see the new session.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Meta.Missions;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Surprise;
using Tovik.Game.Play.Header;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.GiftCalendar;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.App;

/// <summary>
/// Every category of the testers' panel, reached through the pointer under --debug: one of its options runs and its
/// effect shows. An option that quits is checked at the next start, which applies what it saved.
/// </summary>
public sealed class TestersPanelOptionTests
{
    private static readonly PlaytestOptions Debug = new() { Debug = true };

    /// <summary>What the tester taps on the panel, and how the game is made ready; the check is taken before the taps.</summary>
    public sealed record Case(string Category, string[] Taps, Func<Playtester, Func<bool>> Arrange, bool Quits = false)
    {
        /// <summary>
        /// Names the case in the failure message; a record's generated text would show the taps as
        /// an array type instead of their names.
        /// </summary>
        public override string ToString() => $"{Category}: {string.Join(", ", Taps)}";
    }

    /// <summary>
    /// The table is made before the theory has its game, so entries hold functions instead of
    /// values. Then looks at the end state alone; where the starting value matters, Changes sets it
    /// first, and Grows or TimePasses notes it. A category may have several entries, as Set Score
    /// does. An option that ends the game needs Quits, or the theory fails on it.
    /// </summary>
    public static TheoryData<Case> Cases =>
        [
            new(
                "Remote Debugger Settings",
                ["DebuggerActiveOn"],
                Then(() => Saves.DebugOverrides.Data.DebugOverrideActive)
            ),
            new("Banner", ["BannerHide"], Then(() => !Saves.Core.Data.bannerShow), Quits: true),
            new("RvMode", ["PlateAfterInsterstitial"], Then(() => Saves.AdsSettings.Data.waitForPlates), Quits: true),
            new(
                "ScoreModes",
                ["CumulativeMode"],
                Then(() => Saves.Difficulty.Data.ScoreSystem == ScoreSystem.CumulativeMode),
                Quits: true
            ),
            new("LockSlot", ["Activate"], Then(() => Saves.LockSlots.Data.isActive), Quits: true),
            new("SpinWheel", ["TimeEnd"], TimePasses(() => Timers.SpinWheel)),
            new("A Out Of Moves", ["OutOfMoves"], InEndlessGame(Then(() => gsm.CurrentState == GameState.OutOfMoves))),
            new("DailyReward", ["OpenDailyReward"], Then(() => ShownInsteadOfThePanel(UIType.DailyRewardUi))),
            new("Weekly", ["ActivateDailyGoal"], Then(() => ShownInsteadOfThePanel(UIType.DailyGoalUI))),
            new("UI", ["ShowPiggy"], Then(() => ShownInsteadOfThePanel(UIType.PiggyBank))),
            new(
                "AdShield",
                ["RvCount +", "RvCount +", "SınceInstall +", "SetAdShieldSettings"],
                Then(() =>
                    Saves.AdShield.Data
                        is { isActive: true, DebugMode: true, current_rv_count: 2, debugDaySinceInstall: 1 }
                ),
                Quits: true
            ),
            new("MediationDebug", ["ShowMediationDebug"], Then(() => Ui.IsShown(UIType.ToastrUI))),
            new("NoAds", ["NoAdsDisable"], Changes(() => Saves.Core.Data.NoAds = true, () => !Saves.Core.Data.NoAds)),
            new(
                "NoAdsTime",
                ["NoAdsTime10SecondEnd"],
                Changes(
                    () => Saves.NoAdsTime.Data.NoAdsRemainingSecond = 3600,
                    () => Saves.NoAdsTime.Data.NoAdsRemainingSecond <= 10 && !Ui.IsShown(UIType.DebugOptions)
                )
            ),
            new(
                "NoAdsTime",
                ["NoAdsClean"],
                Changes(
                    () =>
                    {
                        // Both values start at 3600, so zeros at the end show that the option
                        // cleared them.
                        Saves.NoAdsTime.Data.NoAdsRemainingSecond = Saves.NoAdsTime.Data.NoAdsTotalSecond = 3600;
                        // Written to the save too, because this option quits and its check runs
                        // after the restart.
                        Saves.NoAdsTime.SaveData();
                    },
                    () => Saves.NoAdsTime.Data is { NoAdsRemainingSecond: 0, NoAdsTotalSecond: 0 }
                ),
                Quits: true
            ),
            new("LiveOps", ["LiveOpsAddDays"], Then(() => StoredSettings.GetInt("_cheatDaysOffset") == 1)),
            new("Adventure", ["AdvenutereActiveOn"], Then(() => AdventureSystem.IsOn), Quits: true),
            new(
                "AdventureTab",
                ["ActiveAdvenutereTimeOut"],
                Then(() => AdventureSystem.Instance.GetActiveAdventure().timeData.Data.eventComplete)
            ),
            new("HardMode", ["HardModeActiveOn"], Then(() => Saves.HardMode.Data.active), Quits: true),
            new(
                "DailyChallenge",
                ["dailyChallengeUnlockAllStatusActive"],
                Then(() => Saves.Core.Data.dailyChallengeUnlockAllStatus),
                Quits: true
            ),
            new(
                "BattlePass",
                ["ActivateBattlePass"],
                Then(() => Saves.DebugOverrides.Data.battlePassOverride),
                Quits: true
            ),
            new("DCSecondRV", ["DCSecondRVOff"], Then(() => !Saves.Core.Data.dailySecondRv), Quits: true),
            new(
                "HeartSystem",
                ["AdventureHeartOff"],
                Then(() => !Saves.Hearts.Data.adventureModeActive && !Ui.IsShown(UIType.DebugOptions))
            ),
            new("UnlockCakes", ["DaisyCake"], Then(() => CakeCatalogue.All[36].IsUnlocked)),
            new("SpecialUnlockCakes", ["DiamondCake"], Then(() => CakeCatalogue.All[45].IsUnlocked)),
            new("ScoreSystem", ["PassDayScore"], TimePasses(() => Timers.DailyHighScore)),
            new("Set Score", ["Score +", "Score +", "Score +", "SetScore"], Then(() => Saves.Score.Data.score == 3)),
            new(
                "Set Score",
                ["Score +", "SetScore"],
                Changes(() => Saves.Score.Data.score = 50, () => Saves.Score.Data.score == 1)
            ),
            new(
                "Set Score",
                ["Score +", "Score +", "SetScore"],
                InEndlessGame(Then(() => Ui.Get<InGameUIController>().Score.Text == "SCORE : 2"))
            ),
            new("Add Score", ["AddScore"], InEndlessGame(Grows(() => Saves.Score.Data.score, 10))),
            new(
                "SupriseBuble",
                ["SupriseBubleNormalGameMode"],
                Then(() =>
                    Saves.Core.Data.TotalCoin == Saves.Suprise.Data.coinCondition - 5
                    && !Ui.IsShown(UIType.DebugOptions)
                )
            ),
            new("Chest", ["OpenDgGoldChest"], Then(() => Ui.IsShown(UIType.ChestUi))),
            new("DailyGiftPassTime", ["DayPass"], TimePasses(() => DailyGiftManager.Timer)),
            new("Weekly Pass", ["DailyGoalDayPassPlus"], TimePasses(() => DailyGoalManager.DayTimer)),
            new("Weekly Stats", ["DayOne Flip"], Then(() => DailyGoalEditor.GetDayStat(0))),
            new("Chefs Treasure", ["ChefTreasureOn"], Then(() => Saves.ChefTreasure.Data.isActive), Quits: true),
            new("A Meta", ["AddBrush"], Grows(() => Saves.CakeDecoration.Data.totalPaintCount, 10)),
            new("Data", ["DoAllMissions"], EachMissionOneStepAtMost),
            new("Data", ["AddExperience"], Grows(() => Saves.Core.Data.ExpeirencePoint, 200)),
            new("Data", ["AddBoosters"], Grows(() => Saves.Booster(ItemType.breakerBooster).Data.Count, 3)),
            new("Data", ["AddPiggyCoin"], Grows(() => Saves.PiggyBank.Data.currentCount, 500)),
        ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnOptionOfEachCategoryDoesWhatItSays(Case option)
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        // Arranged while the main screen is free: InEndlessGame has to tap Play, and Grows has to
        // read its value, before the panel opens and an option runs.
        Func<bool> done = option.Arrange(game);
        game.TapAndSettle("Testers");
        // Taps follow in the order given, and a repeated name counts again: "Score +" three times
        // and then "SetScore" gives a score of 3.
        foreach (string name in option.Taps)
            game.Tap(name);
        // One step lets the last tap take effect; settling waits until it is known whether the
        // game has quit.
        game.Step();

        // Compared both ways: an option that should quit must do so, and one that should stay must
        // not.
        Assert.Equal(option.Quits, game.HasQuit);
        if (option.Quits)
            game.Restart();
        game.Settle();
        // The check runs once, after the restart if there was one, so for a quitting option it
        // tests what outlived the session.
        Assert.True(done(), option.ToString());
    }

    /// <summary>A bubble in flight is taken away, and a new one starts from the edge a few seconds later.</summary>
    [Fact]
    public void TheSurpriseOptionEndsTheRunningFlightAndSendsANewBubbleSoon()
    {
        using Playtester game = Playtester.InEndlessGame(options: Debug);
        // Starts a flight directly instead of waiting for the game to send one.
        GameManager.Existing!.Surprise.BubleStaus(true);
        game.Wait(2);
        Assert.True(game.CanTap("Surprise"));
        // Noted after two seconds of flight, as the mark that tells the old flight from a new one.
        float flownTo = Bubble.LocalPosition.X;

        game.TapAndSettle("Testers");
        game.Tap("SupriseBubleNormalGameMode");
        // Only one step, so that the check falls after the old flight ends and before the next
        // bubble comes.
        game.Step();
        Assert.False(game.CanTap("Surprise"), "The running flight is over.");

        game.Wait(6);
        Assert.True(game.CanTap("Surprise"), "The next bubble comes soon.");
        // The flight runs towards larger X, so a smaller X than the noted one means a new flight
        // and not the old one carried on.
        Assert.True(Bubble.LocalPosition.X < flownTo, "It starts from the edge.");
    }

    /// <summary>The wheel's countdown starts with its first spin; before that there is no time to pass, and no fault.</summary>
    [Fact]
    public void PassingTheTimeOfACountdownThatNeverStartedLeavesItAlone()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        // The precondition of the test: on this player's save the wheel has not been spun, so its
        // countdown is not running.
        Assert.False(Timers.SpinWheel.CheckIsActive());
        game.TapAndSettle("Testers");
        game.TapAndSettle("TimeEnd");
        // A start below 1 means that the option has not given the countdown a start time.
        Assert.True(Timers.SpinWheel.Data.eventStartSinceEpoch < 1);
    }

    /// <summary>A kill while the chest shows neither loses nor doubles it: the next start pays the booking once.</summary>
    [Fact]
    public void AChestFromThePanelIsBookedBeforeItsScreenShowsIt()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        // Tapped without settling, so that the booking is looked at while the chest screen is
        // still up.
        game.Tap("OpenDgGoldChest");
        Assert.True(Ui.IsShown(UIType.ChestUi));
        // The reward is already among the pending ones here, which is what lets a later start pay
        // it after a kill.
        Assert.Single(Saves.Pending.Data.Rewards, reward => reward is { Kind: OwedChest.Kind, Source: "Debug" });

        game.KillAndRestart();
        game.Settle();
        // The start takes the entry out of the list, so a further start would find nothing left to
        // pay.
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>Each feature's keys are listed under where they work, beside the frame's own.</summary>
    [Fact]
    public void TheKeysPageListsTheShortcutsOfEveryFeature()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle("Keys");
        List<string> texts = game.VisibleTexts();
        // Keys and their descriptions are separate texts on the page, and each must match a whole
        // text, not a part of one.
        Assert.All(
            (string[])
                [
                    "U",
                    "switches the adventures on and opens them",
                    "V",
                    "scores 25 points",
                    "M",
                    "moves the first active mission a step on",
                ],
            text => Assert.Contains(text, texts)
        );
        Assert.Contains("Endless game", texts);
    }

    /// <summary>
    /// Checks the probe twice: through its key against the game's clock, and directly with a fixed
    /// time that pins the format.
    /// </summary>
    [Fact]
    public void TheTimeProbeWritesTheTimeNowAndTwoMinutesOn()
    {
        var lines = new List<string>();
        // On the board: the main screen has F for its buttons.
        using Playtester game = Playtester.InEndlessGame(options: Debug with { Log = (_, line) => lines.Add(line) });
        game.PressKey(TimeProbe.ProbeKey);
        game.Step();
        // The expected line is made after the key press and shows seconds, so the clock must still
        // read the same second as when the probe wrote its line.
        Assert.Contains(TimeProbe.Line(Clock.LocalNow), lines);
        // The month comes first: 2 January 2027 reads 01/02/2027. The uneven spacing around the
        // colons is part of the expected text.
        Assert.Equal(
            "Now:01/02/2027 10:00:00test :01/02/2027 10:02:00",
            TimeProbe.Line(new DateTime(2027, 1, 2, 10, 0, 0))
        );
    }

    /// <summary>
    /// Started from the main screen, where no journey level is being played: the option logs its
    /// message and the panel still closes.
    /// </summary>
    [Fact]
    public void AJourneyOptionOutsideAJourneyLevelOnlySaysSo()
    {
        var lines = new List<string>();
        using Playtester game = Playtester.AtHome(options: Debug with { Log = (_, line) => lines.Add(line) });
        game.TapAndSettle("Testers");
        game.TapAndSettle("InGamePrevLevel");
        Assert.Contains("Only In Journey Game!", lines);
        Assert.False(Ui.IsShown(UIType.DebugOptions));
    }

    /// <summary>Every kind moves its first active mission one step: some mission moves, and none by more than one.</summary>
    private static SupriseBubleController Bubble => Ui.Get<InGameUIController>().FindAll<SupriseBubleController>()[0];

    /// <summary>
    /// Compares each open mission's steps before and after the taps; it fits Case.Arrange directly,
    /// without a helper around it.
    /// </summary>
    private static Func<bool> EachMissionOneStepAtMost(Playtester _)
    {
        // Set before the open missions are read below, so that the snapshot is taken with missions
        // available.
        Saves.Core.Data.missionsAvailable = true;
        // Copied into an array, so the same missions are compared later, in the same order, even
        // if the system's own list changes.
        MissionScriptableController[] open = [.. MissionSystem.Instance.Open];
        int[] before = [.. open.Select(Steps)];
        return () =>
        {
            // Pairs each mission with its earlier count by index. A mission of Count 3 that stood
            // at 2 and is now ready counts as 3, so it moved by 1 although its CurrentCount began
            // again.
            int[] moved = [.. open.Select((mission, i) => Steps(mission) - before[i])];
            // Differences of 1, 0, 1 pass; 0, 0, 0 fail because nothing moved, and 2, 0, 1 fail
            // because one mission moved twice.
            return moved.Any(steps => steps == 1) && moved.All(steps => steps is 0 or 1);
        };

        // A mission that reached its count is ready, and its count starts again.
        static int Steps(MissionScriptableController mission) =>
            mission.CurrentStatus == MissionStatus.Ready ? mission.Count : mission.CurrentCount;
    }

    /// <summary>
    /// For checks that need no preparation: the game is ignored and the check is handed back unrun.
    /// </summary>
    private static Func<Playtester, Func<bool>> Then(Func<bool> done) => _ => done;

    /// <summary>
    /// Wraps another arrangement so that it happens on the board and not on the main screen.
    /// </summary>
    private static Func<Playtester, Func<bool>> InEndlessGame(Func<Playtester, Func<bool>> arrange) =>
        game =>
        {
            // Play is tapped before the inner arrangement, so a value that Grows reads is the one
            // the endless game starts with.
            game.TapAndSettle("Play");
            return arrange(game);
        };

    /// <summary>
    /// Both halves matter: the option must open its screen and also close the panel.
    /// </summary>
    private static bool ShownInsteadOfThePanel(UIType screen) => Ui.IsShown(screen) && !Ui.IsShown(UIType.DebugOptions);

    /// <summary>
    /// Puts the game in a known state first, so the check shows a change. With the score set to 50,
    /// one "Score +" and "SetScore" must leave 1, which proves that the option replaces the score
    /// and does not add to it.
    /// </summary>
    private static Func<Playtester, Func<bool>> Changes(Action before, Func<bool> after) =>
        _ =>
        {
            before();
            return after;
        };

    /// <summary>The value is read when the game is ready, before the panel opens.</summary>
    private static Func<Playtester, Func<bool>> Grows(Func<int> read, int by) =>
        _ =>
        {
            // Kept in the closure, so each run has its own baseline. The growth must be exact:
            // from 40 with a step of 10, only 50 passes.
            int start = read();
            return () => read() == start + by;
        };

    /// <summary>The countdown runs, as its feature would have started it; after the pass its period is over.</summary>
    private static Func<Playtester, Func<bool>> TimePasses(Func<TimeData> timer) =>
        _ =>
        {
            // A countdown that already runs is left as it is; one that does not is started, since
            // the panel leaves an unstarted countdown alone.
            if (!timer().CheckIsActive())
                timer().Activate();
            // Read after the activation, because that is the start time which the option is
            // expected to move.
            long start = timer().Data.eventStartSinceEpoch;
            bool ended = false;
            timer().EventComplete += _ => ended = true;
            // Either sign is enough: the countdown reported its end, or its start moved back in
            // time. The event is needed as well, since a countdown that begins anew on ending
            // would have a later start, not an earlier one.
            return () => ended || timer().Data.eventStartSinceEpoch < start;
        };
}
