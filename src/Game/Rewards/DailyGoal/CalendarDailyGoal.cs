/*
 * Shows the goal's week from the saved WeeklyReward and keeps it current through DailyGoalEvents
 * while it is enabled. UpdateUi redraws everything from the save, while ShowTodayProgress touches
 * only today's cell. Two buttons share the place at the bottom and RvButtonControl swaps them: the
 * green one reports to the owner through onDaySelect, and the video one repairs a failed day
 * through DailyGoalManager. Tapping a day chooses which of them is shown.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.Week;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// The goal's week: its days, a bar of the days made with the three chests over it, and one button below, which goes
/// on, opens the week's chest, or makes the first failed day good with a video.
/// </summary>
public sealed class CalendarDailyGoal : Widget
{
    private const float BarWidth = 700;
    private const string TargetExpColor = "01A4F8";

    private readonly WeekView week;
    /// <summary>
    /// Each chest sits at the number of completed days that its mark stands for: 2, 4 and 7.
    /// </summary>
    private readonly WeekBar dayProgressSlider = new(
        BarWidth,
        Tone.Orange,
        (2, GoalPages.Chest(ChestNames.DgMetal)),
        (4, GoalPages.Chest(ChestNames.DgBronze)),
        (7, GoalPages.Chest(ChestNames.DgGold))
    );
    private readonly Label dailyGoalTarget = new Heading("", 52);
    private readonly TextButton daySelectButton;
    private readonly Image chestImage = new(null, 110);
    private readonly MyRVButton rvButton;
    private readonly Action<bool> onDaySelect;
    /// <summary>
    /// The day that a watched video will complete, or -1 when none is chosen.
    /// </summary>
    private int selectedRvDay = -1;

    /// <param name="onStreak">Goes over to the same week seen as the streak.</param>
    public CalendarDailyGoal(Action<bool> onDaySelect, Action onStreak)
    {
        this.onDaySelect = onDaySelect;
        week = new WeekView(104, 140, DayButtonClicked);
        daySelectButton = new TextButton("Continue", Tone.Green, DaySelectButtonClicked)
        {
            Name = "Continue",
            Width = 520,
        };
        daySelectButton.Add(chestImage.At(Anchors.Left, -30, 0));
        rvButton = new MyRVButton("Watch", onSuccess: OnVideoWatched)
        {
            Name = "Watch",
            Width = 520,
            Silent = false,
        };
        this.With(
            new Column(
                new Row(
                    dailyGoalTarget,
                    new InfoButton(OpenChestInfo, "Chests"),
                    new IconButton(
                        "Streak",
                        WeeklyStreakButtonController.Picture,
                        Tone.Blue,
                        onStreak,
                        CloseButton.Side
                    )
                )
                {
                    Spacing = 24,
                },
                week,
                dayProgressSlider,
                new Row(new Paragraph("Today ends in", 40), new CountdownPill(DailyGoalManager.DayTimer, 300, 76))
                {
                    Spacing = 16,
                },
                new Widget(daySelectButton, rvButton).Sized(520, 150)
            )
            {
                Spacing = 34,
            }
        );
        Active = false;
    }

    /// <summary>
    /// Read from the save on each use, so no copy here can go stale.
    /// </summary>
    public static WeeklyReward Week => Saves.WeeklyReward.Data;

    /// <summary>The lowest passed day that was not made, or -1.</summary>
    public static int GetFirstFailedButtonId() =>
        Enumerable
            .Range(0, Math.Min(Week.currentDay, DailyGoalManager.Days))
            .FirstOrDefault(day => !Week.dayCompleteData[day], -1);

    /// <summary>
    /// Redraws the whole week from the save. It does nothing while the widget is hidden, so the
    /// owner has to make it active first.
    /// </summary>
    public void UpdateUi()
    {
        if (!Active)
            return;
        dailyGoalTarget.Text =
            $"Your Goal: <color=#{TargetExpColor}>{DailyGoalExperience.GetNeededExperience(Week.weekDiffAmount)} XP";
        int firstFailed = GetFirstFailedButtonId();
        // Only the first failed day is marked as one that can be made good, and none once the
        // week's reward is collected. The cast keeps the fraction: 30 of 120 gives 0.25, where
        // whole numbers would give 0.
        week.Show(
            WeekView.LooksOf(Week.currentDay, Week.dayCompleteData, day =>
                !Week.isRewardCollected && day == firstFailed
            ),
            (float)Week.dayProgress / Week.experienceNeeded
        );
        dayProgressSlider.ShowCount(DailyGoalReward.CalcRewardDay());
        // SelectToday comes first because it puts the green button back in place of the video one;
        // the next call then sets that button's text and picture.
        SelectToday();
        DaySelectButtonControl();
    }

    protected override void OnEnabled()
    {
        DailyGoalEvents.Current.ListenToAll(UpdateUi);
        DailyGoalEvents.Current.ProgressUpdated += ShowTodayProgress;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled, so a hidden widget is not called by the events and a later showing
        // does not subscribe twice.
        DailyGoalEvents.Current.StopListening(UpdateUi);
        DailyGoalEvents.Current.ProgressUpdated -= ShowTodayProgress;
    }

    private void ShowTodayProgress(int current, int needed)
    {
        // Once the week is over currentDay is past the last cell, so the range is checked before
        // the cell is read. A day that no longer looks current keeps its look.
        if (Week.currentDay < DailyGoalManager.Days && week.Cells[Week.currentDay].Look == DayLook.Current)
            week.Cells[Week.currentDay].Show(DayLook.Current, (float)current / needed);
    }

    private void SelectToday()
    {
        // Today is selected only while its goal is still open. Once it is made, or the week has
        // ended, no day is passed on.
        bool todayOpen = Week.currentDay < DailyGoalManager.Days && !Week.dayCompleteData[Week.currentDay];
        week.Select(todayOpen ? Week.currentDay : null);
        RvButtonControl(false);
    }

    /// <summary>
    /// Offers the video when the tapped day leads to the first failed one, and otherwise falls back
    /// to today's selection.
    /// </summary>
    private void DayButtonClicked(WeekCell cell)
    {
        int day = cell.Day;
        int firstFailed = GetFirstFailedButtonId();
        // Failed days must be repaired in order, so a later one does not bump when tapped.
        bool isOtherFailed = day < Week.currentDay && !Week.dayCompleteData[day] && day != firstFailed;
        if (!isOtherFailed)
            cell.Bump(0.15f, 0.2f);
        RvButtonControl(false);
        // During the week only the first failed day itself offers the video. After the week any
        // day up to it does: with days 2 and 5 failed, tapping 0, 1 or 2 offers day 2, while
        // tapping 5 offers nothing. With no failed day firstFailed is -1, which no cell reaches.
        bool offersVideo =
            day < Week.currentDay && day == firstFailed
            || Week.currentDay >= DailyGoalManager.Days && firstFailed >= day;
        if (offersVideo && ActivateRvButton(firstFailed))
            return;
        SelectToday();
        DaySelectButtonControl();
    }

    private bool ActivateRvButton(int day)
    {
        // The first check also guards the array read after it, as day is -1 when nothing has
        // failed.
        if (day < 0 || Week.isRewardCollected || Week.dayCompleteData[day])
            return false;
        daySelectButton.Active = false;
        selectedRvDay = day;
        // The placement carries the day's index, which counts from 0.
        rvButton.Placement = $"complete_day_{day}";
        RvButtonControl(true);
        week.Select(day);
        return true;
    }

    /// <summary>
    /// Exactly one of the two buttons is active after this call.
    /// </summary>
    private void RvButtonControl(bool stat)
    {
        rvButton.Active = stat;
        daySelectButton.Active = !stat;
    }

    private void DaySelectButtonControl()
    {
        // Both are needed: the reward must be ready, and the count of days made must earn a chest.
        // The second check is what allows the chest's value to be read below without a null test.
        bool ready = Week.isRewardReady && DailyGoalReward.ChestFor(DailyGoalReward.CalcRewardDay()) is not null;
        chestImage.Active = ready;
        if (ready)
            chestImage.Art = GoalPages.Chest(DailyGoalReward.ChestFor(DailyGoalReward.CalcRewardDay())!.Value);
        daySelectButton.Label.Text = ready ? "Open Chest" : "Continue";
        daySelectButton.Name = daySelectButton.Label.Text;
    }

    /// <summary>
    /// The chest picture is shown only when a chest is ready, so its state tells the owner whether
    /// to open the chest or just go on.
    /// </summary>
    private void DaySelectButtonClicked() => onDaySelect(chestImage.Active);

    private void OnVideoWatched()
    {
        if (selectedRvDay < 0)
            return;
        int day = selectedRvDay;
        // Cleared before the day is completed, so a second success call without a new choice does
        // nothing.
        selectedRvDay = -1;
        DailyGoalManager.Instance.DayCompleteWithRv(day);
    }

    private static void OpenChestInfo()
    {
        Ui.Show<TutorialUi>().OpenTutorial(GoalPages.Chests);
    }
}
