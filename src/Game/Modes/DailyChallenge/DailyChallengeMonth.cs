using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>One month of challenges: its levels, and the player's progress in a save file of its own.</summary>
public sealed class DailyChallengeMonth : BaseGameData<DailyChallengeMonthData>
{
    public DateTime FirstDay { get; private set; }
    public int DayCount => DateTime.DaysInMonth(FirstDay.Year, FirstDay.Month);

    /// <summary>One for each day.</summary>
    public LevelSO[] levels =>
        [.. Enumerable.Range(0, DayCount).Select(day => DailyChallengeSO.Instance.LevelOn(FirstDay.AddDays(day)))];

    public int CompletedDays => Data.isLevelsComplete.Take(DayCount).Count(isComplete => isComplete);

    /// <summary>
    /// The days won that the calendar counts for the chests. In the current month none after today counts: a player
    /// whose clock went back a day, as after a flight west, has not won tomorrow yet.
    /// </summary>
    public int CompletedDaysBy(DateTime today) =>
        Data
            .isLevelsComplete.Take(FirstDay == FirstDayOf(today) ? today.Day : DayCount)
            .Count(isComplete => isComplete);

    /// <summary>No day of it needs a video.</summary>
    public bool IsUnlocked => Data.isRwWatchedInLevelStart.All(flag => flag);

    public static DateTime FirstDayOf(DateTime date) => new(date.Year, date.Month, 1);

    /// <summary>A date's place in the arrays of its own month.</summary>
    public static int GetDayId(DateTime date) => date.Day - 1;

    internal static DailyChallengeMonth Open(DateTime date) =>
        Saves.Of<DailyChallengeMonth>($"DailyChallenge_{date:yyyy_MM}", month => month.FirstDay = FirstDayOf(date));
}
