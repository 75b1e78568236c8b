using static Tovik.Game.Modes.DailyChallenge.DailyChallengeMonth;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>
/// Answers every question about months and days, and books starts, attempts and completions. A date is always looked
/// up in its own month, whichever one the calendar shows.
/// </summary>
public sealed partial class DailyChallengeSystemManager : Singleton<DailyChallengeSystemManager>
{
    /// <summary>On until the mode's screen has been seen.</summary>
    public NotificationScriptableObject firstOpenNotification => Badges.Current.DailyChallenge;

    /// <summary>On while today's challenge is open.</summary>
    public NotificationScriptableObject newDayNotification => Badges.Current.NewDay;

    /// <summary>The day whose level is being played.</summary>
    public DateTime LastPlayedLevelTime { get; set; }

    /// <summary>A day of the month on display.</summary>
    public DateTime selectedDate { get; set; }

    /// <summary>A day was completed since the calendar was last set up.</summary>
    public bool isPlayChallengeLevel { get; set; }

    /// <summary>The running level is being restarted.</summary>
    public bool isRefreshed { get; set; }

    private static Core Core => Saves.Core.Data;

    public DailyChallengeMonth? GetMonthData(DateTime dateTime) => DailyChallengeSO.Instance.MonthOf(dateTime);

    /// <summary>This month, then each earlier one.</summary>
    public List<DailyChallengeMonth> GetPreviousMonthData()
    {
        List<DailyChallengeMonth> months = [];
        while (GetMonthData(Clock.Today.AddMonths(-months.Count)) is { } month)
            months.Add(month);
        return months;
    }

    /// <summary>The first days of the earliest and the latest month that the calendar may show.</summary>
    public (DateTime Start, DateTime End) CalcStartAndEndTime() =>
        (
            DailyChallengeSO.FirstMonth,
            DailyChallengeSO.LastMonth > Clock.LocalNow ? FirstDayOf(Clock.Today) : DailyChallengeSO.LastMonth
        );

    /// <summary>The latest open day up to a date, or up to the end of its month. Without one: now, not interactable.</summary>
    public DateTime FindMonthDay(DateTime month, bool useLastDay, out bool interactable)
    {
        DateTime day = useLastDay ? FirstDayOf(month).AddMonths(1).AddDays(-1) : month;
        while (IsComplete(day))
            day = day.AddDays(-1);
        interactable = GetMonthData(day) is not null;
        return interactable ? day : Clock.LocalNow;
    }

    public bool IsComplete(DateTime date) => GetMonthData(date)?.Data.isLevelsComplete[GetDayId(date)] == true;

    public bool CheckCurrentDayProgress() => IsComplete(Clock.Today);

    /// <summary>Neither the future nor a finished day can be played.</summary>
    public bool CanPlay(DateTime date) =>
        date.Date <= Clock.Today && GetMonthData(date) is not null && !IsComplete(date);

    public bool NeedsVideo(DateTime date) =>
        date.Date == Clock.Today
            ? Core.dailySecondRv && WasPaidFor(date) && !ControlIAPWithMonthData(date)
            : !CheckRwWatched(date);

    /// <summary>
    /// Whether a past day may start without a video. The day's own month decides, never the month on display or the
    /// one shown before it: back on this month from an unlocked one, a day of this month would otherwise start free.
    /// </summary>
    public bool CheckRwWatched(DateTime dateTime) =>
        Core.dailySecondRv ? ControlIAPWithMonthData(dateTime) : WasPaidFor(dateTime);

    public bool ControlIAPWithMonthData(DateTime dateTime) => GetMonthData(dateTime)?.IsUnlocked == true;

    public bool unlockAllRvGived() => ControlIAPWithMonthData(selectedDate);

    public void UnlockAllRv() => Change(selectedDate, (month, _) => Array.Fill(month.isRwWatchedInLevelStart, true));

    public void PlayLevel(DateTime dateTime, bool playWithRv)
    {
        if (GetMonthData(dateTime) is not { } played)
            return;
        LastPlayedLevelTime = dateTime;
        if (playWithRv || Core.dailySecondRv)
            Change(dateTime, (month, day) => month.isRwWatchedInLevelStart[day] = true);
        Log.Info($"Daily Challenge Day Start {GetDayId(dateTime)}");
        DailyChallengeSystem.Instance.SetLevels(played.levels);
        DailyChallengeSystem.Instance.SetLevel(GetDayId(dateTime), dateTime);
    }

    public void LevelCompleted()
    {
        isPlayChallengeLevel = true;
        Log.Info($"Daily Challenge Day Complete {GetDayId(LastPlayedLevelTime)}");
        Change(LastPlayedLevelTime, (month, day) => month.isLevelsComplete[day] = true);
        NewDayNotCheck();
    }

    public int GetSelectedDailyChallengeAttempts() =>
        GetMonthData(LastPlayedLevelTime)?.Data.attempts[GetDayId(LastPlayedLevelTime)] ?? 0;

    public void IncreaseSelectedDailyChallengeAttempts() =>
        Change(LastPlayedLevelTime, (month, day) => month.attempts[day]++);

    public void ResetSelectedDailyChallengeAttempts() =>
        Change(LastPlayedLevelTime, (month, day) => month.attempts[day] = 0);

    public void NewDayNotCheck() => newDayNotification.ToggleBadge(CanPlay(Clock.Today));

    public void DebugSeconRvOn() => OverrideSecondVideo(true);

    public void DebugSeconRvOff() => OverrideSecondVideo(false);

    protected override void OnCreated()
    {
        selectedDate = Clock.LocalNow;
        firstOpenNotification.ToggleBadge(Core.DailyChallengeFirstOpen);
        NewDayNotCheck();
    }

    private static void OverrideSecondVideo(bool overridden)
    {
        Saves.DebugOverrides.Data.DCsecondIsRv = overridden;
        Saves.DebugOverrides.SaveData();
    }

    private bool WasPaidFor(DateTime date) => GetMonthData(date)?.Data.isRwWatchedInLevelStart[GetDayId(date)] == true;

    /// <summary>Changes a date's month, given with the date's place in it, and saves it.</summary>
    private void Change(DateTime date, Action<DailyChallengeMonthData, int> change)
    {
        if (GetMonthData(date) is not { } month)
            return;
        change(month.Data, GetDayId(date));
        month.SaveData();
    }
}
