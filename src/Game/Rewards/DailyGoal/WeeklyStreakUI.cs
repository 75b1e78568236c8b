using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.Week;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// The goal's week as a streak: a chest at three, five and seven days made, and a video on every failed day. Its first
/// showing introduces the goal and starts it.
/// </summary>
public sealed class WeeklyStreakUI : PopupScreen
{
    /// <summary>The made days that a chest needs to be exceeded: three, five and seven days.</summary>
    private static readonly int[] ChestMilestone = [2, 4, 6];

    private static readonly ChestNames[] StreakChests =
    [
        ChestNames.DailyGiftChest1,
        ChestNames.DailyGiftChest2,
        ChestNames.DailyGiftChest3,
    ];

    private readonly WeekView days;
    private readonly WeekBar starProgress;
    private readonly TextButton btnContinue;
    private readonly TextButton btnOpenChest;
    private readonly MyRVButton dayVideo;
    private readonly Widget introPanel;
    private int completedDays;
    private int currentChest;
    private int rewardedDay = -1;
    private bool isChestOffered;

    public WeeklyStreakUI()
        : base(UIType.WeeklyStreak)
    {
        days = new WeekView(104, 150, OnDayRewardedClicked);
        starProgress = new WeekBar(
            760,
            Tone.Gold,
            [.. StreakChests.Select((chest, i) => (ChestMilestone[i] + 1, GoalPages.Chest(chest)))]
        );
        btnContinue = new TextButton("Continue", Tone.Green, OnContinueClicked) { Name = "Continue", Width = 520 };
        btnOpenChest = new TextButton("Open Chest", Tone.Green, OnOpenChestClicked)
        {
            Name = "Open Chest",
            Width = 520,
        };
        dayVideo = new MyRVButton("Make it good", DailyGoalReward.StreakPlacement, OnDayVideoWatched)
        {
            Name = "Make it good",
            Width = 560,
        };
        introPanel = new PopupFrame(
            "Weekly Streak",
            null,
            new Showcase(new Image(StreakPageArt.Week, 260), 340),
            new Paragraph(
                "Reach your daily goal to build a streak. Three, five and seven days each open a streak chest!"
            ),
            new TextButton("Next", Tone.Green, OnIntroClicked) { Name = "Next", Width = 460 }
        );
        PopupFrame frame = Popup(
            "Weekly Streak",
            Hide,
            new Paragraph("Make your daily goal to grow the streak.", 42),
            days,
            starProgress,
            new Row(new Paragraph("Week ends in", 40), WeekCountdown()) { Spacing = 16 },
            new Widget(btnContinue, btnOpenChest, dayVideo).Sized(560, 150)
        );
        frame.Width = 1000;
        Add(introPanel.At(Anchors.Centre).Hidden());
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    private static WeeklyReward Week => Saves.WeeklyReward.Data;

    /// <summary>The chest that opens next, or none until enough days are made.</summary>
    public ChestNames? ChestDue => HasChestReward ? StreakChests[currentChest] : null;

    private bool HasChestReward =>
        Enumerable.Range(currentChest, ChestMilestone.Length - currentChest).Any(i => ChestMilestone[i] < completedDays)
        && !Week.chestCollectData[currentChest];

    public static void Open() => Ui.Show(UIType.WeeklyStreak);

    /// <summary>The greeting at the first unlock, before anything else.</summary>
    public override bool CanOpen() => DailyGoalManager.AwaitsFirstShowing;

    /// <summary>The streak is drawn afresh from the saved week at every showing.</summary>
    protected override void OnShown()
    {
        ShowDays();
        UpdateChestStatus();
        bool isFirst = !Week.weeklyReward;
        introPanel.Active = isFirst;
        Content.Active = !isFirst;
        if (isFirst)
        {
            DailyGoalManager.Instance.ActivateDailyGoal();
            DailyGoalManager.ReportUnlock();
        }
    }

    private void ShowDays()
    {
        float progress =
            (float)(Saves.Core.Data.ExpeirencePoint - Week.firstStartExperienceOfDay) / Week.experienceNeeded;
        DayLook[] looks = WeekView.LooksOf(Week.currentDay, Week.dayCompleteData, _ => true);
        days.Show(looks, progress);
        // The streak counts the days made so far, up to today.
        completedDays = looks.Count(look => look == DayLook.Done);
        days.Select(null);
        starProgress.ShowCount(completedDays);
    }

    /// <summary>The week's time left, in days and hours.</summary>
    private static CounterPill WeekCountdown()
    {
        var pill = new CounterPill(Theme.Icon("hourglass-not-done"), width: 340, height: 76);
        pill.Attach(
            new TimeWriter(pill.Label, TimeWriter.WriteType.DayHourMinute) { timeData = DailyGoalManager.WeekTimer }
        );
        return pill;
    }

    private void UpdateChestStatus()
    {
        int open = Array.IndexOf(Week.chestCollectData, false);
        if (open >= 0)
            currentChest = open;
        Log.Info($"Current Chest: {currentChest}");
        isChestOffered = HasChestReward;
        ShowBottomButtons();
        for (int i = 0; i < StreakChests.Length; i++)
            starProgress.Chests[i].Greyness = Week.chestCollectData[i] ? 1 : 0;
    }

    private void OnOpenChestClicked()
    {
        if (ChestDue is not { } chest)
            return;
        Hide();
        DailyGoalManager.Instance.Reward.CollectStreakChest(currentChest, chest);
        UpdateChestStatus();
    }

    private void OnDayRewardedClicked(WeekCell cell)
    {
        if (cell.Look != DayLook.Failed)
            return;
        cell.Bump(0.15f, 0.2f);
        rewardedDay = cell.Day;
        days.Select(cell.Day);
        dayVideo.Active = true;
        btnContinue.Active = btnOpenChest.Active = false;
    }

    private void OnDayVideoWatched()
    {
        if (rewardedDay < 0)
            return;
        DailyGoalManager.Instance.DayCompleteWithRv(rewardedDay);
        days.Cells[rewardedDay].Show(DayLook.Done);
        days.Select(null);
        completedDays++;
        starProgress.ShowCount(completedDays);
        rewardedDay = -1;
        ShowBottomButtons();
    }

    /// <summary>What the last look at the chests found; a day made good meanwhile counts at the next showing.</summary>
    private void ShowBottomButtons()
    {
        dayVideo.Active = false;
        btnOpenChest.Active = isChestOffered;
        btnContinue.Active = !isChestOffered;
    }

    /// <summary>The greeting has said its piece: the streak closes, and shows its days at its next opening.</summary>
    private void OnIntroClicked()
    {
        Hide();
        introPanel.Active = false;
    }

    private void OnContinueClicked()
    {
        bool onMenu = Ui.IsShown(UIType.MainScreenUI);
        Hide();
        if (onMenu)
            GameModeManager.Instance.Load(ModeProfile.OfPlay.Mode);
    }
}
