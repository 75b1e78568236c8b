/*
 * Walks the daily goal's week and its streak through the game on a simulated clock, comparing the
 * weekly save with what the screens show. A test usually shapes the save with NewToTheGoal,
 * OnTheGoal or FinishedWeek as the game starts, adds experience with Gain, and lets days pass by
 * minimising or restarting. The week's days are numbered from 0 in the save and from 1 on the
 * buttons, and a current day of 7 means that the week is over. Two kinds of chest are covered: the
 * week chest, opened from the goal's calendar, and the streak's chests at three, five and seven
 * days.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.Week;

namespace Tovik.Tests.Game.Rewards;

/// <summary>The goal's week, walked day by day on the simulated clock, and the chests that it pays.</summary>
public sealed class DailyGoalTests
{
    private const int Day = 86400;
    private const int Goal = 500;
    /// <summary>
    /// How long a test waits after coming back from the background for the running game to notice
    /// that the day has ended.
    /// </summary>
    private const float HeartbeatSeconds = 1.1f;

    /// <summary>Three days before a month's end, so the week runs into the next month.</summary>
    private static readonly PlaytestOptions NearMonthEnd = new() { Now = new(2027, 1, 29, 9, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// Looked up at each use and not kept in a variable, so a test that restarts the game reads the
    /// save as it stands afterwards.
    /// </summary>
    private static WeeklyReward Week => Saves.WeeklyReward.Data;
    private static int Coins => Saves.Core.Data.TotalCoin;
    private static bool ChestReadyMark => DailyGoalBadges.Current.RewardReady.Status;

    /// <summary>The coins and every booster in stock: a week chest pays one weighted line of either.</summary>
    private static (int Coins, int Boosters) Stock =>
        (Coins, Enum.GetValues<ItemType>().Where(Items.IsBooster).Sum(type => Saves.Booster(type).Data.Count));

    /// <summary>
    /// The game starts one point short of the tested amount and the last point is earned in play.
    /// With 799 it goes from 798 to 799 and stays locked; with 800 it goes from 799 to 800, and the
    /// streak opens by itself.
    /// </summary>
    [Theory]
    [InlineData(799, false)]
    [InlineData(800, true)]
    public void TheGoalUnlocksAtEightHundredExperienceWithTheStreak(int experience, bool unlocks)
    {
        using Playtester game = Playtester.AtHome(() => NewToTheGoal(experience - 1));
        game.Tap("Streak");
        Assert.False(Ui.IsShown(UIType.WeeklyStreak));
        // While locked, the button shows the experience needed instead of opening the streak.
        Assert.Contains("800", game.VisibleTexts());

        ExperienceSystem.Instance.AddExperience(1, canShowUI: false);
        game.Settle();

        Assert.Equal(unlocks, Ui.IsShown(UIType.WeeklyStreak));
        Assert.Equal((unlocks, 0), (Week.weeklyReward, Week.currentDay));
        // The unlocking is reported once, and reaching 799 reports nothing.
        Assert.Equal(unlocks ? 1 : 0, Outside.Events.Named("feature_unlocked").Count);
        // The day's countdown starts with the unlocking, so a locked player has no day that could
        // fail.
        Assert.Equal(unlocks, DailyGoalManager.DayTimer.CheckIsActive());
    }

    /// <summary>
    /// The save has plenty of experience but the goal is not yet switched on, so the start-up
    /// itself has to unlock it and show the streak.
    /// </summary>
    [Fact]
    public void AnUnlockedPlayerIsGreetedByTheStreakAmongTheStartUpPopups()
    {
        using Playtester game = Playtester.AtHome(() => NewToTheGoal(5000));
        Assert.True(Ui.IsShown(UIType.WeeklyStreak));
        // The streak wears its own plaque and flame: the pink calendar is the daily challenge's.
        List<Art?> pictures = [.. Ui.Find(UIType.WeeklyStreak)!.FindAll<Image>().Select(image => image.Art)];
        Assert.Contains(StreakPageArt.Week, pictures);
        Assert.DoesNotContain(pictures, art => art is CalendarDayArt);
        game.TapAndSettle("Next");
        Assert.True(Week.weeklyReward);
        Assert.False(Ui.IsShown(UIType.WeeklyStreak), "The greeting's button closes the streak.");
        WeeklyStreakUI.Open();
        game.Settle();
        Assert.True(game.CanTap("Continue"));
        // The goal starts as the streak greets: today has no experience towards it yet.
        Assert.Contains("0%", game.VisibleTexts());
        // The player's 5000 points are far above the goal of 500; counted from zero they would
        // fill the day at once. Only experience gained after the greeting may count.
        Assert.DoesNotContain("100%", game.VisibleTexts());
    }

    [Fact]
    public void TheFirstOpeningExplainsTheGoalAndItsChoiceStartsTheDayAfresh()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = 3000);
        long dayStart = DailyGoalManager.DayTimer.Data.eventStartSinceEpoch;
        // Lets the clock move on, so that a day restarted by the choice has a start strictly later
        // than the one noted above.
        game.Wait(5);
        game.TapAndSettle("Goal");
        Assert.True(Ui.IsShown(UIType.TutorialUI));
        game.TapAndSettle("Got it");
        Assert.Contains("500 XP", game.VisibleTexts());
        // This tap makes the choice: it is saved, and the day's countdown begins again from now.
        game.TapAndSettle("Next");
        Assert.Equal((true, 0), (Week.isDailyGoalChoose, Week.weekDiffAmount));
        Assert.True(DailyGoalManager.DayTimer.Data.eventStartSinceEpoch > dayStart);
        // Straight after the choice the page offers Continue as its way on and no Close.
        Assert.False(game.CanTap("Close"));
        Assert.True(game.CanTap("Continue"));
    }

    [Fact]
    public void AWeekOfMadeFailedAndRepairedDaysEndsInItsChest()
    {
        using Playtester game = Playtester.AtHome(OnTheGoal, NearMonthEnd);
        Gain(game, Goal + 120);
        // 620 points were gained, but the day's progress stops at 500.
        Assert.Equal((Goal, true), (Week.dayProgress, Week.dayCompleteData[0]));

        game.Minimise(Day);
        game.Wait(HeartbeatSeconds);
        // The surplus of 120 is dropped with the old day. If it carried over, the 499 gained next
        // would complete the second day, which the following assertion rules out.
        Assert.Equal((1, 0), (Week.currentDay, Week.dayProgress));
        Gain(game, Goal - 1);
        Assert.False(Week.dayCompleteData[1]);

        // Closed for two and a half days after the second day's end: its end and the two days after it have passed.
        game.Restart(secondsAway: Day + 2.5 * Day);
        game.Settle();
        // The absence is three and a half days, counted from the start of day index 1. Three day
        // ends pass, so the week stands at index 4 with half a day gone.
        Assert.Equal(4, Week.currentDay);
        Assert.Equal([true, false, false, false, false, false, false], Week.dayCompleteData);

        // Only the first failed day can be made good from the goal's calendar.
        DailyGoalUi.Open(isMainMenu: true);
        game.Settle();
        // Day 3 is index 2. It failed too, but index 1 failed before it, so no video is offered
        // here.
        game.Tap("Day 3");
        Assert.False(game.CanTap("Watch"));
        game.Tap("Day 2");
        game.Tap("Watch");
        game.WatchAd();
        // The repaired day is marked as made at once, while the day index 2 after it stays failed.
        Assert.Equal([true, true, false, false, false, false, false], Week.dayCompleteData);
        game.TapAndSettle("Close");

        // Completes today, index 4, and brings the made days to three: indexes 0, 1 and 4.
        Gain(game, Goal);
        game.Restart(secondsAway: 3 * Day);
        game.Settle();
        // Three more days from the middle of index 4 would run past the end. The week stops at 7
        // and waits there for its chest to be opened.
        Assert.Equal((7, true), (Week.currentDay, Week.isRewardReady));

        // Stock is worked out afresh on each read, so this keeps the figures from before the
        // chest.
        var before = Stock;
        OpenTheWeekChest(game);
        game.TapAndSettle("No Thanks");
        AssertOneLinePaid(before);
        // Taking the chest is what begins the new week: the day returns to 0 and the marks of the
        // old days are cleared.
        Assert.Equal((0, false, false), (Week.currentDay, Week.isRewardReady, Week.dayCompleteData.Any(done => done)));
        Assert.True(DailyGoalManager.DayTimer.CheckIsActive());
    }

    /// <summary>
    /// Unlike the pick of a daily box, an opened week chest must be paid at each of these moments,
    /// even when the kill follows the tap directly. The new week must also have begun, or the same
    /// chest could be opened again.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    [InlineData(5f)]
    [InlineData(9f)]
    public void TheWeekChestIsPaidOnceWheneverTheGameIsKilled(float secondsAfterOpening)
    {
        using Playtester game = Playtester.AtHome(() => FinishedWeek(0, 1, 2));
        var before = Stock;
        // Without settling, so the wait below is measured from the tap and the kill can land in
        // the middle of the opening.
        OpenTheWeekChest(game, settle: false);
        game.Wait(secondsAfterOpening);

        game.KillAndRestart();
        game.Settle();
        // A reward still pending after the first restart would be paid a second time here.
        game.KillAndRestart();
        game.Settle();
        AssertOneLinePaid(before);
        Assert.Equal((0, false), (Week.currentDay, Week.isRewardReady));
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>
    /// Two made days earn the first chest, four the next and seven the last; a single day earns
    /// none. The days between keep the lower chest, so three pays like two and six like four.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, ChestNames.DgMetal)]
    [InlineData(3, ChestNames.DgMetal)]
    [InlineData(4, ChestNames.DgBronze)]
    [InlineData(6, ChestNames.DgBronze)]
    [InlineData(7, ChestNames.DgGold)]
    public void AFinishedWeekEarnsAChestThatGrowsWithItsDays(int made, ChestNames? chest)
    {
        using Playtester game = Playtester.AtHome(() => FinishedWeek([.. Enumerable.Range(0, made)]));
        // The setup leaves this flag alone, so the game itself has to find the finished week at
        // start-up and judge its chest.
        Assert.Equal(chest is not null, Week.isRewardReady);
        Assert.Equal(chest, DailyGoalReward.ChestFor(DailyGoalReward.CalcRewardDay()));
        // Only the fewest days of each chest are reported.
        Assert.Equal(made is 2 or 4 or 7, Outside.Events.Named("weekly_contest_day_complete").Count > 0);
        DailyGoalUi.Open(isMainMenu: true);
        game.Settle();
        Assert.Equal(chest is not null, game.CanTap("Open Chest"));
    }

    /// <summary>
    /// The board has to stay paused for as long as either page is open, also when the player goes
    /// from the goal to the streak, and Continue must resume it from both.
    /// </summary>
    [Fact]
    public void OpenedFromTheBoardTheGoalPausesItAndContinueGoesBackToIt()
    {
        using Playtester game = Playtester.InEndlessGame(OnTheGoal);
        Gain(game, Goal);
        // A short wait in place of settling, so the toast is looked for while it is still up.
        game.Wait(0.5f);
        Assert.Contains("Today's goal is reached!", game.VisibleTexts());
        // The toast shows the day's page of the goal's calendar.
        Assert.Contains(Ui.Get<ToastrUIController>().FindAll<Image>(), image =>
            image.Art == CalendarDayArt.Of(Week.currentDay) && image.IsVisible
        );
        game.TapAndSettle("Goal");
        Assert.Equal(GameState.Paused, Instance.gsm.CurrentState);
        // Opened over a running game, the page offers Continue as the way back and no Close.
        Assert.False(game.CanTap("Close"));
        game.TapAndSettle("Continue");
        Assert.Equal(GameState.Playing, Instance.gsm.CurrentState);

        game.TapAndSettle("Goal");
        game.TapAndSettle("Streak");
        Assert.True(Ui.IsShown(UIType.WeeklyStreak));
        Assert.Equal(GameState.Paused, Instance.gsm.CurrentState);
        game.TapAndSettle("Continue");
        Assert.Equal(GameState.Playing, Instance.gsm.CurrentState);
    }

    /// <summary>
    /// The home goal's bar reads today's share while the day runs; once it is made the full bar wears the tick where
    /// the share was, drawn over the bar rather than hidden behind it.
    /// </summary>
    [Theory]
    [InlineData(200, false, "%40")]
    [InlineData(Goal, true, "")]
    public void TheHomeGoalShowsTodaysShareOrTheTickOnItsBar(int experience, bool made, string shown)
    {
        using Playtester game = Playtester.AtHome(OnTheGoal);
        Gain(game, experience);
        game.Settle();
        DayProgress goal = Ui.Get<MainScreenUiManager>().FindAll<DayProgress>().Single();
        ProgressBar bar = goal.FindAll<ProgressBar>().Single();
        // The tick is inactive until the day is made, so the search has to include inactive
        // objects to find it in the first case.
        TickMark tick = goal.FindAll<TickMark>(includeInactive: true).Single();
        // With 200 of 500 points the label reads %40, the sign in front, unlike the streak page's
        // 40%. Once the goal is made the label is empty and the tick takes its place.
        Assert.Equal((made, shown), (tick.IsVisible, bar.Label.Text));
        Assert.True(bar.IsVisible);
        if (!made)
            return;
        Assert.True(
            bar.ScreenRect.Encloses(tick.ScreenRect),
            $"the tick {tick.ScreenRect} is off the bar {bar.ScreenRect}"
        );
        // Children are drawn in list order, so the tick has to come after the bar to lie on top of
        // it.
        List<SceneObject> drawn = [.. goal.Face.Children];
        Assert.True(drawn.IndexOf(tick) > drawn.IndexOf(bar), "the bar is drawn over the tick");
    }

    [Fact]
    public void FromTheMainScreenContinueStartsTheEndlessGame()
    {
        using Playtester game = Playtester.AtHome(OnTheGoal);
        game.TapAndSettle("Goal");
        game.TapAndSettle("Continue");
        Assert.Contains(UIType.InGameUI, game.ShownScreens());
    }

    /// <summary>
    /// The week is on its last day, index 6, with one earlier day made. Reaching the goal gives two
    /// made days, enough for a chest, and the week is finished without waiting for the day to end.
    /// </summary>
    [Fact]
    public void MakingTheLastDayEarlyFinishesTheWeekAtOnce()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            OnTheGoal();
            Week.currentDay = 6;
            Week.dayCompleteData[0] = true;
            Saves.WeeklyReward.SaveData();
        });
        Gain(game, Goal);
        // The current day stays at 6, so a finished week is told by its flag here and not by a day
        // of 7.
        Assert.Equal((6, true, true), (Week.currentDay, Week.isWeekCompleted, Week.isRewardReady));
        Gain(game, Goal);
        // Experience gained after the week is finished adds nothing: the progress stays at 500.
        Assert.Equal(Goal, Week.dayProgress);
    }

    /// <summary>A heartbeat can land on the very second the day ends, with no time over: the day has still ended.</summary>
    [Fact]
    public void ADayThatEndsToTheSecondMovesTheWeekOn()
    {
        using Playtester game = Playtester.AtHome(OnTheGoal);
        Gain(game, 200);
        // Sets the time over to zero and ends the day by hand, since a normal wait would hardly
        // land on the exact second.
        DailyGoalManager.DayTimer.times.passTime = TimeSpan.Zero;
        DailyGoalManager.DayTimer.TimeEnd();
        Assert.Equal((1, 0), (Week.currentDay, Week.dayProgress));
    }

    /// <summary>
    /// The clock goes back two hours while the game is closed, to a time before the day began. The
    /// day must neither count as ended nor lose its 200 points.
    /// </summary>
    [Fact]
    public void AClockSetBackRestartsTheDayAndKeepsItsProgress()
    {
        using Playtester game = Playtester.AtHome(OnTheGoal);
        Gain(game, 200);
        game.Quit();
        game.Clock.Advance(-2 * 3600);
        game.Restart();
        game.Settle();
        Assert.Equal((0, 200), (Week.currentDay, Week.dayProgress));
        Assert.False(DailyGoalManager.DayTimer.BugControl());
    }

    [Fact]
    public void AnOlderSavesWeekStartStartsBothCountdownsOnce()
    {
        // An hour before the test's present, so the day carried over is still running and no day
        // end disturbs the comparison.
        long weekStart = PlaytestOptions.DefaultNow.ToUnixTimeSeconds() - 3600;
        using Playtester game = Playtester.AtHome(() =>
        {
            OnTheGoal();
            Week.firstStartOfWeek = weekStart;
            Saves.WeeklyReward.SaveData();
        });
        // The old field is set to -1 once its value has gone to both countdowns, which marks it as
        // used.
        Assert.Equal(-1, Week.firstStartOfWeek);
        Assert.Equal(weekStart, DailyGoalManager.DayTimer.Data.eventStartSinceEpoch);
        Assert.Equal(weekStart, DailyGoalManager.WeekTimer.Data.eventStartSinceEpoch);
    }

    [Fact]
    public void WithTheGoalSwitchedOffNothingOfItShows()
    {
        string config = Path.GetTempFileName();
        File.WriteAllText(config, """{ "weeklyContestActive": false }""");
        using Playtester game = Playtester.AtHome(OnTheGoal, new PlaytestOptions { ConfigFile = config });
        // The configuration is needed only while the game starts, so the file can go as soon as
        // the home screen is reached.
        File.Delete(config);
        Assert.False(game.CanTap("Goal"));
        Assert.False(game.CanTap("Streak"));
        Assert.False(DailyGoalManager.DayTimer.CheckIsActive());
    }

    /// <summary>
    /// All seven days are made, so the three chests are ready together and are taken one after
    /// another, the streak being opened anew for each.
    /// </summary>
    [Fact]
    public void TheStreakOpensItsChestsAtThreeFiveAndSevenDaysAndTheThirdStartsANewWeek()
    {
        using Playtester game = Playtester.AtHome(() => FinishedWeek(0, 1, 2, 3, 4, 5, 6));
        Assert.True(ChestReadyMark, "The home page tells of the week's chest.");
        for (int chest = 0; chest < 3; chest++)
        {
            WeeklyStreakUI.Open();
            game.Settle();
            int coins = Coins;
            game.TapAndSettle("Open Chest");
            game.TapAndSettle("No Thanks");
            Assert.True(Coins > coins);
        }
        // The new week has no chest of its own yet: the old week's chest went with it.
        Assert.Equal(
            (0, false, false),
            (Week.currentDay, Week.chestCollectData.Any(taken => taken), Week.isRewardReady)
        );
        Assert.False(ChestReadyMark, "The week that held the chest is over.");
        WeeklyStreakUI.Open();
        game.Settle();
        Assert.False(game.CanTap("Open Chest"));
    }

    /// <summary>
    /// Each of the streak's marks stands at its share of the bar, under its chest, and the seventh at the bar's end:
    /// neither a mark nor a chest reaches past the bar.
    /// </summary>
    [Fact]
    public void TheStreaksMarksStandAtTheirSharesOfTheBarAndNoneBeyondIt()
    {
        using Playtester game = Playtester.AtHome(OnTheGoal);
        WeeklyStreakUI.Open();
        game.Settle();
        WeekBar week = Ui.Find(UIType.WeeklyStreak)!.FindAll<WeekBar>().Single();
        Rect bar = week.FindAll<ProgressBar>().Single().ScreenRect;
        Assert.Equal([3, 5, 7], week.Marks.Select(mark => int.Parse(mark.Label.Text)));
        foreach ((Badge mark, Image chest) in week.Marks.Zip(week.Chests))
        {
            Rect rect = mark.ScreenRect;
            // The place the mark's number calls for along the bar. On a bar 700 wide starting at
            // 0, the mark 3 belongs at 300 and the mark 7 at 700, the very end.
            float share = bar.TopLeft.X + bar.Size.X * int.Parse(mark.Label.Text) / WeekView.Days;
            // The centre may lie up to half the mark's width from its share, because the seventh
            // has to be drawn inwards to stay on the bar: a mark 40 wide at 700 may have its
            // centre at 680.
            Assert.InRange(rect.Centre.X, share - rect.Size.X / 2, share + rect.Size.X / 2);
            Assert.InRange(rect.Centre.X, chest.ScreenRect.TopLeft.X, chest.ScreenRect.BottomRight.X);
            Assert.All([rect, chest.ScreenRect], part =>
                Assert.InRange(part.BottomRight.X, bar.TopLeft.X, bar.BottomRight.X + 0.5f)
            );
        }
    }

    /// <summary>The streak's first chest holds its own first pool, 100 coins and a hammer, since the gift calendar
    /// has not filled it in this run.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(6f)]
    public void AStreakChestIsPaidOnceWheneverTheGameIsKilled(float secondsAfterOpening)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            OnTheGoal();
            // Four days have passed and the first three were made, just enough for the streak's
            // first chest.
            Week.currentDay = 4;
            Array.Fill(Week.dayCompleteData, true, 0, 3);
            Saves.WeeklyReward.SaveData();
        });
        int coins = Coins;
        WeeklyStreakUI.Open();
        game.Settle();
        game.Tap("Open Chest");
        game.Wait(secondsAfterOpening);

        game.KillAndRestart();
        game.Settle();
        // The coins and the taken mark must agree after the restart at each delay; a chest paid
        // but not marked could be opened again.
        Assert.Equal((coins + 100, true), (Coins, Week.chestCollectData[0]));
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>Days still to come that the testers have marked count for nothing in the streak.</summary>
    [Fact]
    public void TheStreakCountsOnlyTheDaysUpToToday()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            OnTheGoal();
            // Today is index 3, so only days 0 and 1 count. With 5 and 6 the streak would be four
            // and the first chest, at three days, would open.
            Week.currentDay = 3;
            foreach (int day in (int[])[0, 1, 5, 6])
                Week.dayCompleteData[day] = true;
            Saves.WeeklyReward.SaveData();
        });
        WeeklyStreakUI.Open();
        game.Settle();
        Assert.False(game.CanTap("Open Chest"));
        Assert.True(game.CanTap("Continue"));
    }

    [Fact]
    public void TheStreakMakesAnyFailedDayGoodWithAVideo()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            OnTheGoal();
            Week.currentDay = 4;
            Week.dayCompleteData[0] = true;
            Saves.WeeklyReward.SaveData();
        });
        WeeklyStreakUI.Open();
        game.Settle();
        // Index 2, although index 1 failed before it. The goal's calendar would offer no video for
        // this day, but the streak does.
        game.Tap("Day 3");
        game.Tap("Make it good");
        game.WatchAd();
        Assert.Equal([true, false, true, false, false, false, false], Week.dayCompleteData);
    }

    /// <summary>
    /// Shares are rounded to the nearest whole percent: 499 of 500 is 99.8 and shows 100% though
    /// the goal is not reached, and 5 of 200 is 2.5 and shows 3%.
    /// </summary>
    [Theory]
    [InlineData(500, 200, "40%")]
    [InlineData(500, 499, "100%")]
    [InlineData(200, 5, "3%")]
    public void TheStreaksCurrentDayShowsItsShareOfTheGoalInWholePercents(int goal, int gained, string shown)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            OnTheGoal();
            Week.currentDay = 2;
            Week.experienceNeeded = goal;
            // The day's progress is the total experience less this starting mark, so moving the
            // mark back by the gain gives progress without playing for it.
            Week.firstStartExperienceOfDay = Saves.Core.Data.ExpeirencePoint - gained;
            Saves.WeeklyReward.SaveData();
        });
        WeeklyStreakUI.Open();
        game.Settle();
        Assert.Contains(shown, game.VisibleTexts());
    }

    /// <summary>The silver chest's table holds 60 or 120 coins, or one booster.</summary>
    private static void AssertOneLinePaid((int Coins, int Boosters) before)
    {
        (int coins, int boosters) = (Stock.Coins - before.Coins, Stock.Boosters - before.Boosters);
        // Exactly one line must have been paid. No change at all fails, and so do coins together
        // with a booster.
        Assert.True(
            coins is 60 or 120 && boosters == 0 || coins == 0 && boosters == 1,
            $"{coins} coins, {boosters} boosters"
        );
    }

    private static void NewToTheGoal(int experience)
    {
        // The amount is set directly with the goal still locked, so the game decides on unlocking
        // when it starts or when more experience comes.
        Saves.Core.Data.ExpeirencePoint = experience;
        Saves.WeeklyReward.Data.weeklyReward = false;
        Saves.WeeklyReward.SaveData();
    }

    private static void OnTheGoal()
    {
        // 3000 is well above the 800 needed, and both flags are set, so neither the unlocking nor
        // the first choice of a goal stands in a test's way.
        Saves.Core.Data.ExpeirencePoint = 3000;
        Saves.Core.Data.TotalSkipTicket = 0;
        Week.weeklyReward = Week.isDailyGoalChoose = true;
        Saves.WeeklyReward.SaveData();
    }

    private static void FinishedWeek(params int[] made)
    {
        OnTheGoal();
        // One past the last index, so the week has run out. The arguments are day indexes from 0
        // to 6, and those left out count as failed.
        Week.currentDay = DailyGoalManager.Days;
        foreach (int day in made)
            Week.dayCompleteData[day] = true;
        Saves.WeeklyReward.SaveData();
    }

    private static void Gain(Playtester game, int experience)
    {
        ExperienceSystem.Instance.AddExperience(experience, canShowUI: false);
        // One step only, so that what the gain sets off, such as the toast, can still be seen;
        // tests that need a quiet screen settle afterwards.
        game.Step();
    }

    private static void OpenTheWeekChest(Playtester game, bool settle = true)
    {
        // The week must be over and its chest ready, otherwise the page has no Open Chest button
        // to tap.
        DailyGoalUi.Open(isMainMenu: true);
        game.Settle();
        game.Tap("Open Chest");
        if (settle)
            game.Settle();
    }
}
