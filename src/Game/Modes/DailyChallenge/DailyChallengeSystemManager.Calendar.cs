using Tovik.Game.App.Screens;
using Tovik.Game.Modes.DailyChallenge.Screens;
using static Tovik.Game.Modes.DailyChallenge.DailyChallengeMonth;

namespace Tovik.Game.Modes.DailyChallenge;

// Fills the calendar and selects its days.
public sealed partial class DailyChallengeSystemManager
{
    private CalendarButton? _lastSelectedButton;

    private static DailyChallengeMainScreenUI ChallengeUi => Ui.Get<DailyChallengeMainScreenUI>();
    private static CalendarUI Calendar => ChallengeUi.Calendar;

    /// <summary>Opens on this month, or on that of the latest open day when today is done.</summary>
    public void ShowDailyChallenge()
    {
        if (isRefreshed)
            return;
        (DateTime start, DateTime end) = CalcStartAndEndTime();
        Calendar.SetStartAndEndTime(start, end);
        Calendar.CalendarRefreshed -= CalendarRefreshed;
        Calendar.CalendarRefreshed += CalendarRefreshed;

        // After a win the first month drawn is that of the latest open day up to the month's end: its chest routine
        // is the one that waits for the win to be seen, and later redraws start none while it runs.
        DateTime thisMonth = end < start ? start : end;
        Calendar.SetMonth(
            isPlayChallengeLevel ? FirstDayOf(FindMonthDay(Clock.LocalNow, useLastDay: true, out _)) : thisMonth
        );
        isPlayChallengeLevel = false;
        DateTime openMonth = FirstDayOf(FindMonthDay(Clock.LocalNow, useLastDay: false, out bool anyOpen));
        if (anyOpen && openMonth != Calendar.SelectedMonth)
            Calendar.SetMonth(openMonth);

        Log.Info("Daily Challenge Data Set!");
        NewDayNotCheck();
        firstOpenNotification.ToggleBadge(false);
        Core.DailyChallengeFirstOpen = false;
        Saves.Core.SaveData();
    }

    public void HideDailyChallenge()
    {
        _lastSelectedButton = null;
        Calendar.CalendarRefreshed -= CalendarRefreshed;
        StopChestRoutine();
    }

    private void CalendarRefreshed(DateTime firstDay)
    {
        if (GetMonthData(firstDay) is not { } month)
            return;
        bool isCurrent = firstDay == FirstDayOf(Clock.Today);
        LastPlayedLevelTime = firstDay;
        selectedDate = isCurrent ? Clock.LocalNow : firstDay;
        DailyChallengeSystem.Instance.SetLevels(month.levels);
        SetButtons();
        // A past month that is all won selects nothing: the button keeps the day it offered.
        if (isCurrent)
            ActivateButton(Clock.LocalNow);
        else if (month.CompletedDays < month.DayCount)
            ActivateButton(firstDay.AddDays(month.DayCount - 1));
        ChallengeUi.CheckIAPButtonShow(!month.IsUnlocked && firstDay <= Clock.Today);
        CheckChestsStat(month);
    }

    private void SetButtons()
    {
        _lastSelectedButton = null;
        foreach (CalendarButton cell in Calendar.GetCalenderButtons())
        {
            if (cell.Date > Clock.Today)
                cell.SetLocked();
            else if (IsComplete(cell.Date))
                cell.SetPassed();
            cell.SetButtonAction(ButtonSelect);
        }
    }

    private void ButtonSelect(DateTime dateTime)
    {
        if (CanPlay(dateTime))
            ActivateButton(dateTime);
    }

    /// <summary>Selects the latest open day up to a date. Only a day of the month on display has a cell to light.</summary>
    private void ActivateButton(DateTime dateTime)
    {
        DateTime day = FindMonthDay(dateTime, useLastDay: false, out bool anyOpen);
        bool interactable = anyOpen && CanPlay(day);
        _lastSelectedButton?.BackToBaseState();
        _lastSelectedButton = interactable ? Calendar.CellOf(day) : null;
        _lastSelectedButton?.SetCurrent();
        ChallengeUi.ButtonSelect(day, interactable);
    }
}
