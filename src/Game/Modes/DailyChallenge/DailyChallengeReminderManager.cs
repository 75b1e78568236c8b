using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.DailyChallenge.Screens;
using static Tovik.Game.App.State.Instance;
using static Tovik.Game.Modes.DailyChallenge.Screens.DailyChallengeReminder;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>
/// Reminds the endless game's player of the daily challenge: once in a run at an amount of experience, and from then on
/// at the first gain after a countdown.
/// </summary>
public sealed class DailyChallengeReminderManager : Singleton<DailyChallengeReminderManager>
{
    private const float CheckDelay = 0.3f;

    /// <summary>The player has never completed a challenge.</summary>
    private bool _firstTime = true;
    private Trigger waitingFor = Trigger.Threshold;

    private enum Trigger
    {
        Threshold,
        Countdown,
        NextGain,
    }

    /// <summary>Counts down to the end of the day that the reminder shows.</summary>
    public static TimeData DayEndTime => Timers.Named("ChallengeDayEndTime", 0);

    private static DailyChallengeRemainingData Settings => Saves.DailyChallengeRemaining;
    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;
    private static int Experience => ExperienceSystem.Instance.experiencePoint;

    private static bool MayRemind =>
        gsm.CurrentState == GameState.Playing && gameMode == GameMode.Normal && DailyChallengeSO.Instance.isActive;

    public void UiLaterButtonClickEvent() => StartCountdown(Timers.ChallengeReminder);

    public void UiPlayButtonClickEvent() => StartCountdown(Timers.ChallengeAfterPlayReminder);

    public void ShowUi()
    {
        CheckIsFirstTime();
        ReminderType forRegulars = Days.CheckCurrentDayProgress() ? ReminderType.PrevDays : ReminderType.CurrentDay;
        var popup = Ui.Get<DailyChallengeReminder>();
        DateTime day = Days.FindMonthDay(Clock.LocalNow, useLastDay: false, out _);
        CountDownTheDay(day);
        popup.SetDateTime(day);
        popup.SetReminderType(_firstTime ? ReminderType.FirstOpen : forRegulars);
        popup.Show();
        waitingFor = Trigger.Countdown;
    }

    protected override void OnStarted()
    {
        CheckIsFirstTime();
        ResetTimeData();
        ExperienceControl();
        ExperienceSystem.Instance.OnExperienceChanged += ExperienceCome;
        Timers.ChallengeReminder.EventComplete += ReminderTimeComplete;
        Timers.ChallengeAfterPlayReminder.EventComplete += ReminderTimeComplete;
    }

    private static void CountDownTheDay(DateTime day)
    {
        DayEndTime.ClearData();
        DayEndTime.eventTotalSeconds = (int)(day.Date.AddDays(1) - day).TotalSeconds;
        DayEndTime.Activate();
    }

    private static void ResetTimeData()
    {
        Timers.ChallengeReminder.ClearData();
        Timers.ChallengeAfterPlayReminder.ClearData();
        Timers.ChallengeReminder.eventTotalSeconds = Settings.reminderTime;
        Timers.ChallengeAfterPlayReminder.eventTotalSeconds = Settings.afterPlayReminderTime;
    }

    private static void StartCountdown(TimeData countdown)
    {
        ResetTimeData();
        countdown.Activate();
    }

    private void CheckIsFirstTime() =>
        _firstTime = _firstTime && Days.GetPreviousMonthData().TrueForAll(month => month.CompletedDays == 0);

    /// <summary>A threshold that was passed in an earlier run is replaced, so that it never fires at the start.</summary>
    private void ExperienceControl()
    {
        if (Experience >= Settings.Data.neededExperience)
            ExperienceSet();
    }

    private void ExperienceSet()
    {
        int newPlayerTotal = _firstTime ? Settings.newPlayerFirstTriggerExp : Settings.newPlayerTriggerExp;
        int oldPlayerStep = _firstTime ? Settings.oldPlayerFirstTriggerExp : Settings.oldPlayerTriggerExp;
        bool isNewPlayer = Experience < Settings.playerExpCondition;
        Settings.Data.neededExperience = isNewPlayer ? newPlayerTotal : Experience + oldPlayerStep;
        Settings.SaveData();
    }

    private void ReminderTimeComplete(TimeData completedTimeData) => waitingFor = Trigger.NextGain;

    private void ExperienceCome()
    {
        if (waitingFor == Trigger.Threshold)
            After(CheckDelay, ExperienceCheck);
        else if (waitingFor == Trigger.NextGain)
            After(0, TimeExperienceControl);
    }

    /// <summary>Runs a frame after the gain, so that a level-up which it brings is not opened over the reminder.</summary>
    private void TimeExperienceControl()
    {
        if (waitingFor == Trigger.NextGain && MayRemind)
            ShowUi();
    }

    private void ExperienceCheck()
    {
        if (waitingFor == Trigger.Threshold && MayRemind && Experience >= Settings.Data.neededExperience)
            ShowUi();
    }
}
