using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// Runs the goal's weeks: it unlocks with experience, then counts each day as one run of the day countdown, and the
/// week as seven of them. A day that ends short of the goal stays failed until a video makes it good.
/// </summary>
public sealed class DailyGoalManager : Singleton<DailyGoalManager>
{
    public const int Days = 7;

    private bool isDayEndAttached;

    public static TimeData DayTimer => Timers.Named("DailyGoalTime", TimeHelper.SecondsPerDay);

    /// <summary>Only shows when the week began and ends; nothing waits for it.</summary>
    public static TimeData WeekTimer => Timers.Named("DailyGoalWeekTime", Days * TimeHelper.SecondsPerDay);

    public static bool IsSwitchedOn => Saves.Core.Data.weeklyContestActive;

    public static bool IsUnlocked =>
        Week.weeklyReward || Saves.Core.Data.ExpeirencePoint >= Week.dailyGoalOpenExperience;

    /// <summary>Unlocked, but the player has not yet been shown the streak that starts it.</summary>
    public static bool AwaitsFirstShowing => IsSwitchedOn && IsUnlocked && !Week.weeklyReward;

    public DailyGoalExperience Experience { get; } = new();

    public DailyGoalReward Reward { get; } = new();

    private static WeeklyReward Week => Saves.WeeklyReward.Data;
    private static ExperienceSystem Xp => ExperienceSystem.Instance;

    /// <summary>Starts the goal afresh, keeping the week's days: the running day gets a new window from now.</summary>
    public void ActivateDailyGoal()
    {
        DayTimer.ClearData();
        WeekTimer.ClearData();
        Week.weeklyReward = true;
        Saves.WeeklyReward.SaveData();
        OpenDailyGoal();
    }

    public void DayCompleteWithExperience()
    {
        Week.dayCompleteData[Week.currentDay] = true;
        Saves.WeeklyReward.SaveData();
        DailyGoalEvents.Current.OnDayCompleted();
        CheckCanGetReward();
    }

    /// <summary>Makes a failed day good after its video.</summary>
    public void DayCompleteWithRv(int selectedDay)
    {
        Week.dayCompleteData[selectedDay] = true;
        Saves.WeeklyReward.SaveData();
        DailyGoalEvents.Current.OnRvDayProgressCompleted();
        CheckCanGetReward();
    }

    public void ResetAll()
    {
        DayTimer.ClearData();
        WeekTimer.ClearData();
        CleanAllData();
    }

    public void CleanAllData()
    {
        Array.Fill(Week.dayCompleteData, false);
        Array.Fill(Week.chestCollectData, false);
        Week.isRewardReady = Week.isWeekCompleted = Week.isRewardCollected = false;
        Week.dayProgress = Week.firstStartExperienceOfDay = Week.currentDay = 0;
        Saves.WeeklyReward.SaveData();
        DailyGoalEvents.Current.OnWeekReset();
        Experience.ActivateExperience();
    }

    protected override void OnStarted()
    {
        if (!IsSwitchedOn)
            return;
        if (IsUnlocked)
            CheckFirstOpen();
        else
        {
            Xp.OnExperienceChanged -= ExperienceCheck;
            Xp.OnExperienceChanged += ExperienceCheck;
        }
    }

    protected override void OnDestroyed()
    {
        Experience.DisableExperience();
        DayTimer.EventComplete -= TimeEndEvent;
    }

    private void ExperienceCheck()
    {
        if (!IsUnlocked)
            return;
        Xp.OnExperienceChanged -= ExperienceCheck;
        CheckFirstOpen();
    }

    /// <summary>The first unlock shows the streak, which starts the goal; before the screens exist, the greeting
    /// popups of the main screen show it.</summary>
    private void CheckFirstOpen()
    {
        if (Week.weeklyReward)
            OpenDailyGoal();
        else if (Ui.Find(UIType.WeeklyStreak) is { } streak && Saves.Core.Data.isTutorialComplete)
            streak.Show();
    }

    /// <summary>Reported once, by the streak's first showing.</summary>
    public static void ReportUnlock() => Outside.Analytics.FeatureUnlocked("DailyGoal", FeatureType.Feature);

    private void OpenDailyGoal()
    {
        MigrateStartTime();
        ActivateTimeData();
        DailyGoalEvents.Current.OnWeekUpdated();
        if (CheckCanGetReward())
            return;
        Experience.ActivateExperience();
        DailyGoalEvents.Current.OnWeekStart();
    }

    /// <summary>Older saves kept the week's start in the model.</summary>
    private static void MigrateStartTime()
    {
        if (Week.firstStartOfWeek <= 0)
            return;
        DayTimer.MigrateStartTime(Week.firstStartOfWeek);
        WeekTimer.MigrateStartTime(Week.firstStartOfWeek);
        Week.firstStartOfWeek = -1;
        Saves.WeeklyReward.SaveData();
    }

    private void ActivateTimeData()
    {
        TimeData day = DayTimer;
        if (
            day.Data.eventStartSinceEpoch > 0
            && day.eventTotalSeconds < day.Data.eventEndSinceEpoch - day.Data.eventStartSinceEpoch
        )
        {
            Log.Info("Daily Goal End Time Migrated");
            day.ClearData();
            WeekTimer.ClearData();
        }
        if (!isDayEndAttached)
        {
            day.EventComplete += TimeEndEvent;
            isDayEndAttached = true;
        }
        day.Activate();
        // A clock set back to before the day began starts the day now; its progress stays.
        if (day.BugControl())
        {
            day.ClearData();
            day.Activate();
        }
        FakeTimeUpdate();
    }

    private static void FakeTimeUpdate()
    {
        TimeData week = WeekTimer;
        week.ClearData();
        week.SetEventStartDateTime(DayTimer.times.EventStartDateTime.AddDays(-Week.currentDay));
        week.Activate();
    }

    /// <summary>The day is over, perhaps several while the game was closed: each passed day keeps its mark.</summary>
    private void TimeEndEvent(TimeData timer)
    {
        timer.EventComplete -= TimeEndEvent;
        isDayEndAttached = false;
        // The day has ended, even when the heartbeat lands on its very last second with no time over.
        int passed = Math.Max(1, timer.HowManyTimeEventCompleteWhenGameClose());
        Log.Info($"Daily Goal Event Complete Count: {passed}");
        Week.currentDay = Math.Clamp(Week.currentDay + passed, 0, Days);
        Experience.NextDay();
        Saves.WeeklyReward.SaveData();
        timer.ClearData();
        FakeTimeUpdate();
        if (Week.currentDay < Days)
            NextDay();
        else
            DailyGoalEventCompleted();
    }

    private void NextDay()
    {
        ActivateTimeData();
        Experience.ActivateExperience();
        DailyGoalEvents.Current.OnWeekUpdated();
        CheckCanGetReward();
    }

    private void DailyGoalEventCompleted()
    {
        Experience.DisableExperience();
        Log.Info("Daily Goal Event Completed!");
        CheckCanGetReward();
    }

    /// <summary>The week is over when its seventh day has passed or is made.</summary>
    private bool CheckCanGetReward()
    {
        if (Week.currentDay < Days - 1 || Week.currentDay == Days - 1 && !Week.dayCompleteData[Days - 1])
            return false;
        Reward.ActivateReward();
        return true;
    }
}
