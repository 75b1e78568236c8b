/*
 * Checks the daily challenge's calendar and its record of days by calling the system manager and
 * calendar directly, not through their screens. The first test reads the calendar in a bare
 * TestWorld. The others start a Playtester, arrange days or save values, then ask which day is
 * open, whether it needs a video and what was recorded. Both objects are reached through static
 * instances, so a world or game is started first.
 */
using Tovik.Game.Modes.DailyChallenge;

namespace Tovik.Tests.Game.Modes.DailyChallenge;

public class DailyChallengeDaysTests
{
    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;

    [Fact]
    public void EveryDayOfTheRangeHasALevelAndNoMonthRepeatsOne()
    {
        using var world = new TestWorld();
        DailyChallengeSO calendar = DailyChallengeSO.Instance;

        // AddMonths clamps to the shorter month: 31 January becomes 28 February, and the date
        // stays on the 28th from then on. No month up to December 2099 is skipped, and a null
        // month fails the comparison too.
        for (var month = new DateTime(2023, 1, 31); month.Year < 2100; month = month.AddMonths(1))
            Assert.Equal(
                DateTime.DaysInMonth(month.Year, month.Month),
                calendar.MonthOf(month)?.levels.Distinct().Count()
            );

        Assert.Null(calendar.MonthOf(new DateTime(2022, 12, 31)));
        Assert.Null(calendar.MonthOf(new DateTime(2100, 1, 1)));
        Assert.True(calendar.Pool.Count >= 120 && calendar.Pool.Count % 7 == 0);
        Assert.Equal(
            (6, 4),
            (
                calendar.Pool.CountBy(level => level.levelType).Count(),
                calendar.Pool.CountBy(level => level.boardSize).Count()
            )
        );
    }

    [Fact]
    public void ADayIsPlayedAndBookedInItsOwnMonthWhicheverIsOnDisplay()
    {
        var day = new DateTime(2025, 12, 31);
        using Playtester game = Playtester.InDailyChallenge(day);
        Assert.Same(DailyChallengeSO.Instance.LevelOn(day), game.Level.activeLevelSO);

        Days.LevelCompleted();
        game.Restart();
        game.Settle();

        // Day 31 is index 30 in the month's arrays. With it won, a search from 22 December with
        // useLastDay finds the 30th.
        Assert.Equal((true, 1), (Days.IsComplete(day), Days.GetMonthData(day)?.Data.attempts[30]));
        Assert.Equal(
            (day.AddDays(-1), true),
            (Days.FindMonthDay(day.AddDays(-9), useLastDay: true, out bool open), open)
        );
        Assert.True(Days.newDayNotification.Status);
    }

    [Fact]
    public void WithNoOpenDayLeftTodayIsOfferedButCannotBePlayed()
    {
        using Playtester game = Playtester.AtHome();
        Days.GetPreviousMonthData().ForEach(month => Array.Fill(month.Data.isLevelsComplete, true));

        Assert.Equal((Clock.LocalNow, false), (Days.FindMonthDay(Clock.Today, useLastDay: false, out bool open), open));
    }

    [Theory]
    [InlineData(false, 0, false, false)]
    [InlineData(false, 20, true, false)]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 20, true, true)]
    public void AVideoIsAskedForUntilTheMonthIsUnlocked(bool secondRv, int daysAgo, bool first, bool later)
    {
        using Playtester game = Playtester.AtHome();
        // With the flag off, only the first play of a past day needs a video; with it on, a replay
        // needs one as well. UnlockAllRv works on the month of selectedDate, so that is set to the
        // tested day before the call.
        Saves.Core.Data.dailySecondRv = secondRv;
        DateTime day = Clock.Today.AddDays(-daysAgo);

        Assert.Equal(first, Days.NeedsVideo(day));
        Days.PlayLevel(day, playWithRv: first);
        Assert.Equal(later, Days.NeedsVideo(day));
        Days.selectedDate = day;
        Days.UnlockAllRv();
        Assert.False(Days.NeedsVideo(day));
    }

    [Theory]
    [InlineData(0, 0, false, null)]
    [InlineData(0, 0, true, "daily_challenge_fail_refresh")]
    [InlineData(0, 1, false, "daily_challenge_fail_refresh")]
    [InlineData(1, 0, false, "daily_challenge_fail_refresh")]
    public void OnlyTodaysLostChallengeIsRetriedForFree(int monthsAgo, int daysAgo, bool secondRv, string? video)
    {
        // The rows count back from this date: (1, 0) gives 15 May, the same day number in another
        // month, which still costs a video.
        var today = new DateTime(2026, 6, 15);
        using Playtester game = Playtester.InDailyChallenge(today.AddMonths(-monthsAgo).AddDays(-daysAgo));
        Assert.Equal(today, Clock.Today);
        Saves.Core.Data.dailySecondRv = secondRv;
        Assert.Equal(video, game.Level.RetryVideoPlacement);
    }
}
