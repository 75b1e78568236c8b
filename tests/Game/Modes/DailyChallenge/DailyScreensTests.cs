/*
 * Plays the daily challenge through its screens: the calendar, its chests, the win screen, the
 * offline gate and the reminder. A test prepares a player's save, opens the page or a day, taps
 * buttons by name, and then compares visible texts, shown screens and saved data. Days and Coins
 * read the running game's state at the moment of the call, so values needed for a later comparison
 * are copied first. Unless options set another time, today is 15 June 2026. OnCalendar, Win and
 * OpenedIn hold the shared setup and lookups.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.DailyChallenge.Screens;
using Tovik.Game.Rewards.Reveal;
using Tovik.Game.Services.StandIns;
using Tovik.Game.Shop.LiveOps;
using LiveOpsProfile = Tovik.Game.Services.LiveOps.Data.Profile;

namespace Tovik.Tests.Game.Modes.DailyChallenge;

public class DailyScreensTests
{
    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;
    private static int Coins => Saves.Core.Data.TotalCoin;
    /// <summary>
    /// A month without data gives an empty array, so a comparison with three chests fails with a
    /// readable difference, not a null error.
    /// </summary>
    private static bool[] OpenedChests => Days.GetMonthData(Clock.Today)?.Data.isRewardsCollected ?? [];

    /// <summary>
    /// On 31 December the latest day still open is the 30th of the same month. On 1 January the win
    /// leaves no open day in the new month, so the offer crosses the year to 31 December.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 31, "PLAY Dec 30")]
    [InlineData(2027, 1, 1, "PLAY Dec 31")]
    public void TodayIsWonFromTheMainScreenAndBack(int year, int month, int day, string offeredNext)
    {
        var options = new PlaytestOptions { Now = new(year, month, day, 12, 0, 0, TimeSpan.Zero) };
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted, options);
        game.TapThrough("Daily", "Play");
        game.WinLevel();
        Assert.Contains("Today’s challenge completed!", game.VisibleTexts());

        // Read while the win screen is still up, so the check after the restart notices if the ten
        // coins are lost by the kill or paid a second time.
        int coins = Coins;
        game.TapAndSettle("No thanks");
        Assert.Contains(UIType.MainUI, game.ShownScreens());
        game.TapAndSettle("Daily");
        Assert.Contains(offeredNext, game.VisibleTexts());

        game.KillAndRestart();
        game.Settle();
        Assert.Equal((true, coins + 10), (Days.IsComplete(new(year, month, day)), Coins));
    }

    [Fact]
    public void APastDayTakesAVideoUnlessItsMonthIsUnlocked()
    {
        using Playtester game = OnCalendar(() => Players.WinDays([3]));
        // Today is 15 June, so day 3 is already won, day 16 is still to come and no later month
        // can be opened.
        Assert.DoesNotContain(["Day 3", "Day 16", "Next Month"], game.CanTap);

        game.TapThrough("Previous Month", "Day 9");
        game.Tap("Video");
        game.WatchAd();
        game.Settle();
        Assert.Equal(new DateTime(2026, 5, 9), DailyChallengeSystem.Instance.SelectedDate);

        game.ClearTheWay();
        // Leaving for home and coming back shows June again, so the purchase opens June only. That
        // is why May, checked last, still asks for a video.
        game.TapThrough("Quit", "Home", "Daily", "Day 4", "Buy unlockallrv2");
        game.TapWhenReady("Continue");
        game.Settle();
        Assert.Equal((true, false), (game.CanTap("Play"), game.CanTap("Buy unlockallrv2")));
        game.TapAndSettle("Previous Month");
        Assert.True(game.CanTap("Video"));
    }

    [Fact]
    public void AMonthBoughtOpenStaysOpenWhenTheGameIsKilledBeforeItsThanksClose()
    {
        using Playtester game = OnCalendar(() => Players.WinDays([3]));
        game.Tap("Buy unlockallrv2");
        // A single frame brings up the thanks popup without closing it. The purchase must already
        // be recorded here, because the kill comes before any tap on that popup.
        game.Step();
        Assert.Contains(UIType.IAPSuccessUI, game.ShownScreens());
        Assert.True(Days.ControlIAPWithMonthData(Clock.Today));
        game.KillAndRestart();
        game.Settle();
        Assert.True(Days.ControlIAPWithMonthData(Clock.Today));
    }

    /// <summary>
    /// A day's press clicks only once the offline gate lets it through; shut, the gate's popup answers it, and its
    /// retry starts the day with no click but the retry's own.
    /// </summary>
    [Theory]
    [InlineData("Play", true, 1)]
    [InlineData("Play", false, 0)]
    [InlineData("Video", true, 1)]
    [InlineData("Video", false, 0)]
    public void ADaysPressClicksOnlyPastTheOfflineGate(string button, bool online, int clicks)
    {
        using Playtester game = OnCalendar(() => Players.WinDays([3]));
        // Today's button is Play, so the Video rows first go to a past day. All this tapping
        // happens before the click counter is attached and is not counted.
        if (button == "Video")
            game.TapThrough("Previous Month", "Day 9");
        // The gate shuts only for a game with ads, installed a day or more ago.
        Saves.Core.Data.InstalledAt -= TimeHelper.SecondsPerDay;
        Saves.Core.Data.NoAds = false;
        Saves.AirPlaneMode.Data.activateDaysAfter = 1;
        (Saves.AirPlaneMode.Data.active, ((LocalReachability)Outside.Network).IsOnline) = (true, online);
        // Confirms that the arranged save and network really shut the gate in the offline rows, so
        // a later failure points at the button and not at the setup.
        Assert.Equal(!online, AirPlaneMode.CheckAirplaneMode());
        int heard = 0;
        FeedbackController.Instance.ButtonClick.OnPlay += () => heard++;

        game.Tap(button);
        Assert.Equal((clicks, !online), (heard, Ui.IsShown(UIType.NoConnection)));
        if (online)
            return;

        ((LocalReachability)Outside.Network).IsOnline = true;
        game.TapWhenReady("Try Again");
        if (button == "Video")
            game.WatchAd();
        game.Settle();
        // The counter still stood at 0 after the blocked press, so a total of 1 means that only
        // the retry clicked and the day started silently.
        Assert.Equal((1, GameMode.DailyChallenge), (heard, Instance.gameMode));
    }

    [Fact]
    public void ChestsOpenOneAtATimeAndSurviveAnInterruption()
    {
        using Playtester game = Playtester.AtHome(() => Players.WinDays(Enumerable.Range(1, 15)));
        // Fifteen wins earn the first two chests. Going back to the main page straight after the
        // tap interrupts the opening, and three seconds later none may be marked as opened.
        game.Tap("Daily");
        Ui.Get<MainScreenUiManager>().ShowMainPage();
        game.Wait(3);
        Assert.Equal([false, false, false], OpenedChests);

        game.TapAndSettle("Daily");
        Assert.Equal([true, false, false], OpenedChests);

        game.TapWhenReady("Continue");
        game.Settle();
        // June is won up to today, so after the first chest the calendar stands on May, the month
        // of the latest open day. Going forward to June again lets its second chest open.
        game.TapAndSettle("Next Month");
        Assert.Equal([true, true, false], OpenedChests);
    }

    /// <summary>
    /// June is fully won with two chests opened, and May lacks only the 20th with none opened. The
    /// latest open day is therefore 20 May, so the page opens May's first chest and leaves June's
    /// third shut, although 30 wins pass its 28 days.
    /// </summary>
    [Fact]
    public void AfterAWinThatEndsItsMonthTheChestRoutineIsThatOfTheLatestOpenDay()
    {
        var options = new PlaytestOptions { Now = new(2026, 6, 30, 12, 0, 0, TimeSpan.Zero) };
        using Playtester game = Playtester.AtHome(
            Players.KeepUninterrupted + Win(new(2026, 6, 1), openedChests: 2) + Win(new(2026, 5, 1), 0, 20),
            options
        );
        Days.LastPlayedLevelTime = Clock.LocalNow;
        Days.LevelCompleted();

        game.TapAndSettle("Daily");
        game.TapWhenReady("Continue");
        game.Settle();

        Assert.Equal([true, true, false], OpenedIn(new(2026, 6, 1)));
        Assert.Equal([true, false, false], OpenedIn(new(2026, 5, 1)));
        Assert.Contains("PLAY May 20", game.VisibleTexts());
    }

    [Fact]
    public void AWonPastMonthSelectsNothingAndTheButtonKeepsItsDay()
    {
        using Playtester game = OnCalendar(Win(new(2026, 5, 1), openedChests: 3));
        Assert.Contains("PLAY Jun 15", game.VisibleTexts());

        game.TapAndSettle("Previous Month");
        Assert.Equal(
            ("PLAY Jun 15", true, false),
            (
                Assert.Single(game.VisibleTexts(), text => text.StartsWith("PLAY")),
                game.CanTap("Play"),
                Ui.Get<DailyChallengeMainScreenUI>()
                    .Calendar.GetCalenderButtons()
                    .Any(cell => cell.State == CalendarButton.CalendarButtonState.Current)
            )
        );
    }

    [Theory]
    [InlineData("Chest 1", "Win 5 days")]
    [InlineData("Chest 3", "Win 28 days")]
    public void AChestsHintIsDrawnOverWhatItOverlaps(string chest, string hint)
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted);
        game.TapAndSettle("Daily");
        game.Tap(chest);
        game.Wait(0.3f);

        ToolTipController bubble = Assert.Single(game.World.Scenes.FindAll<ToolTipController>(), each =>
            each.IsVisible
        );
        Assert.Contains(hint, game.VisibleTexts());
        // Quads are collected in drawing order, so those after the bubble's own are painted over
        // it. One that overlaps the box without enclosing it counts as covering; a quad that
        // encloses the whole box, as a full-screen layer would, is left out, and so is one without
        // art.
        Rect box = bubble.ScreenRect;
        List<Quad> drawn = [];
        game.World.Ui.Collect(drawn);
        int own = drawn.FindIndex(quad => ReferenceEquals(quad.Art, bubble.Art));
        Rect[] coveringIt =
        [
            .. drawn
                .Skip(own + 1)
                .Where(quad => quad.Art is not null)
                .Select(quad => new Rect(Vector2.Zero, quad.Size).Transformed(quad.Transform))
                .Where(above => !box.Encloses(above) && box.Intersect(above).HasArea),
        ];
        // FindIndex gives -1 when the bubble was not drawn, in which case Skip(0) would examine
        // the whole list; the first condition makes that a failure in its own right.
        Assert.True(own >= 0 && coveringIt.Length == 0, $"{box} is covered by {string.Join(", ", coveringIt)}");
    }

    /// <summary>
    /// Positions count chests, not days: 5 wins reach chest 1 and 10 wins stand halfway to chest 2.
    /// A full month of 31 stays at 3, since the third chest needs only 28.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(10, 1.5)]
    [InlineData(31, 3)]
    public void TheTrackReachesEachChestAtItsDay(int days, float position) =>
        Assert.Equal(position, ChestSliderManager.PositionOf(days));

    [Fact]
    public void TheLiveOperationsCountTheChallengesLostAndWonAndNotTheEndlessGames()
    {
        using Playtester game = Playtester.InDailyChallenge(prepare: Players.KeepUninterrupted);
        // The profile is taken before the loss and read after the win. The counts are compared as
        // totals, which works because the player starts with none.
        LiveOpsProfile profile = LiveOpsManager.Instance.MyProfile!;
        game.Level.Failed();
        game.Settle();
        game.TapAndSettle("Try Again");
        game.ClearTheWay();
        game.Level.DebugLevelComplete();
        game.Settle();

        Assert.Equal((1, 1), (profile.DailyChallengeMode.FailCount, profile.DailyChallengeMode.CompleteCount));
        Assert.Equal((0, 0), (profile.NormalMode.FailCount, profile.NormalMode.CompleteCount));
    }

    [Fact]
    public void TheMultipliedRewardIsPaidOnceAndAtOnce()
    {
        using Playtester game = Playtester.InDailyChallenge(prepare: Players.KeepUninterrupted);
        game.ClearTheWay();
        game.Level.DebugLevelComplete();
        game.Settle();
        int before = Coins;
        game.Tap("Multiply");
        game.WatchAd();
        // Read right after the video and before Continue, so the coins must have arrived by then.
        // The final check against the same figure shows that closing the reward adds nothing more.
        int paid = Coins;
        Assert.InRange(paid - before, 20, 50);

        game.TapWhenReady("Continue");
        game.Settle();
        Assert.Equal((paid, false), (Coins, RewardOpenController.Instance.Active));
    }

    [Fact]
    public void TheReminderComesWithExperienceAndAgainAfterItsCountdown()
    {
        using Playtester game = Playtester.InEndlessGame(Players.KeepUninterrupted);
        // One point short of the threshold shows nothing, and the next point reaches it exactly.
        // After closing, more experience stays silent until reminderTime has passed on the game's
        // clock.
        Assert.False(Gain(Saves.DailyChallengeRemaining.oldPlayerFirstTriggerExp - 1));
        Assert.True(Gain(1));
        game.TapAndSettle("Close");
        Assert.False(Gain(1));

        game.Clock.Advance(Saves.DailyChallengeRemaining.reminderTime);
        game.Wait(2);
        Assert.True(Gain(1));
        int left = 0;
        // Attached just before the tap, so it counts only the departure from the endless game that
        // Play Now causes.
        Channels.Current.LeftNormalMode.AddListener(() => left++);
        game.TapAndSettle("Play Now");
        Assert.Contains(UIType.DailyChallengeMainScreen, game.ShownScreens());
        Assert.Equal(1, left);

        // Adds experience, waits long enough for the reminder to appear, and reports whether it is
        // up. A reminder left open would make the next call true, so it is closed before another
        // check.
        bool Gain(int experience)
        {
            ExperienceSystem.Instance.AddExperience(experience, canShowUI: false);
            game.Wait(1.2f);
            return Ui.IsShown(UIType.DailyChallengeReminder);
        }
    }

    /// <summary>Wins every day of a month but the ones given, with its first chests opened.</summary>
    private static Action Win(DateTime month, int openedChests, params int[] open) =>
        () =>
        {
            // Runs only when the game's preparation invokes the action, so the calendar is not
            // looked up while the arguments are still being built.
            DailyChallengeMonth data = DailyChallengeSO.Instance.MonthOf(month)!;
            // Days count from 1 and the array from 0. Days not listed as open are set to won,
            // including any that are still to come.
            for (int day = 1; day <= data.DayCount; day++)
                data.Data.isLevelsComplete[day - 1] = !open.Contains(day);
            Array.Fill(data.Data.isRewardsCollected, true, 0, openedChests);
            data.SaveData();
        };

    private static bool[] OpenedIn(DateTime month) => Days.GetMonthData(month)!.Data.isRewardsCollected;

    /// <summary>
    /// Combines the two actions so that the common preparation runs before the caller's own, then
    /// opens the calendar. The caller disposes the returned game.
    /// </summary>
    private static Playtester OnCalendar(Action prepare)
    {
        Playtester game = Playtester.AtHome(Players.KeepUninterrupted + prepare);
        game.TapAndSettle("Daily");
        return game;
    }
}
