/*
 * Shows the goal's week as one popup holding two views, the choice and the calendar, of which one
 * is active at a time. Each showing switches both off, then lets the saved isDailyGoalChoose flag
 * pick: the calendar if it is set, otherwise the tutorial, whose button leads to the choice.
 * Confirming the choice starts the goal and runs the same pick again, which now lands on the
 * calendar. It also turns the goal's day and week events into toasts.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// The goal's week. The first opening explains the goal and lets the player choose it; every later one goes straight
/// to the calendar.
/// </summary>
public sealed class DailyGoalUi : PopupScreen
{
    private readonly ChooseDailyGoalUi chooseDailyGoalUi;
    private readonly CalendarDailyGoal calendarDailyGoalUi;
    private readonly PopupFrame frame;
    /// <summary>
    /// Built together with the screen, so ChestManager must already be able to give the chest's art
    /// by then.
    /// </summary>
    private readonly ToastrScriptableObject weekCompletedToastr = new(
        "Your week's chest is ready!",
        GoalPages.Chest(ChestNames.DgGold)
    );

    public DailyGoalUi()
        : base(UIType.DailyGoalUI)
    {
        chooseDailyGoalUi = new ChooseDailyGoalUi(NextButton);
        calendarDailyGoalUi = new CalendarDailyGoal(DaySelectButtonClicked, OpenStreak);
        frame = Popup("Daily Goal", CloseUI, chooseDailyGoalUi, calendarDailyGoalUi);
        frame.Width = 1000;
    }

    /// <summary>Opened from the main screen rather than during play.</summary>
    public bool isMainUIOpen { get; private set; }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    public static void Open(bool isMainMenu)
    {
        DailyGoalUi screen = Ui.Get<DailyGoalUi>();
        // Set before Show, because OnShown reads it to decide whether the close button appears.
        screen.isMainUIOpen = isMainMenu;
        screen.Show();
    }

    public override void InitUI()
    {
        // Subscribed here and not in OnShown, since a second subscription would show each toast
        // twice.
        DailyGoalEvents.Current.DayProgressCompleted += DayCompleteToast;
        DailyGoalEvents.Current.DailyGoalCompleted += WeekCompleteToast;
    }

    protected override void OnShown()
    {
        frame.Close.Active = isMainUIOpen;
        CloseAllSubUi();
        ActivateSubCanvas();
        // Only the mark goes, not the chest: while isRewardReady holds, DailyGoalMainMenu puts the
        // mark back at its next check.
        DailyGoalBadges.Current.RewardReady.ToggleBadge(false);
    }

    protected override void OnHiding() => CloseAllSubUi();

    private void CloseAllSubUi()
    {
        chooseDailyGoalUi.CanvasControl(false);
        calendarDailyGoalUi.Active = false;
    }

    private void ActivateSubCanvas()
    {
        if (Saves.WeeklyReward.Data.isDailyGoalChoose)
        {
            Content.Active = true;
            calendarDailyGoalUi.Active = true;
            calendarDailyGoalUi.UpdateUi();
            return;
        }
        Content.Active = false;
        TutorialUi tutorial = Ui.Show<TutorialUi>();
        tutorial.OpenTutorial(GoalPages.HowToPlay);
        tutorial.IsTutorialButtonClicked += TutorialButtonClicked;
    }

    private void TutorialButtonClicked()
    {
        // Detached on the first press; otherwise a later press in the same tutorial screen would
        // bring up the choice again.
        Ui.Get<TutorialUi>().IsTutorialButtonClicked -= TutorialButtonClicked;
        Content.Active = true;
        chooseDailyGoalUi.CanvasControl(true);
    }

    /// <summary>The choice, the start of the goal and the calendar's first look are one moment.</summary>
    private void NextButton()
    {
        // These two calls only change the week in memory; ActivateDailyGoal saves it, so they must
        // come before it.
        DailyGoalExperience.SelectExperience(chooseDailyGoalUi.DiffValue);
        DailyGoalExperience.ConfirmDailyDiff();
        DailyGoalManager.Instance.ActivateDailyGoal();
        chooseDailyGoalUi.CanvasControl(false);
        ActivateSubCanvas();
        frame.Close.Active = false;
    }

    private void DaySelectButtonClicked(bool opensChest)
    {
        if (opensChest)
        {
            Hide();
            DailyGoalManager.Instance.Reward.CollectReward();
            return;
        }
        // From the menu the button also loads play; over a running board, hiding the popup is
        // enough.
        bool fromMenu = isMainUIOpen;
        Hide();
        if (fromMenu)
            GameModeManager.Instance.Load(ModeProfile.OfPlay.Mode);
    }

    private void CloseUI() => Hide();

    private void OpenStreak()
    {
        Hide();
        WeeklyStreakUI.Open();
    }

    private void DayCompleteToast() =>
        Ui.Get<ToastrUIController>()
            .SetAndShow(new ToastrScriptableObject("Today's goal is reached!", CalendarDayArt.Current));

    private void WeekCompleteToast()
    {
        // ActivateReward raises this event whenever a finished week with two made days is checked,
        // so the toast can return for the same chest at a later start.
        Ui.Get<ToastrUIController>().SetAndShow(weekCompletedToastr);
        DailyGoalBadges.Current.RewardReady.ToggleBadge(true);
    }
}
