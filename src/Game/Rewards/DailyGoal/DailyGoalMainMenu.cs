using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.Rewards.Week;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The home page's goal: today's bar, and the week as a strip of small days with a mark when the chest waits.</summary>
public sealed class DailyGoalMainMenu : Widget, IShownAtHome
{
    private const float StripCell = 18;

    private readonly WeekView strip = new(StripCell, StripCell);
    private readonly NotificationDotController rewardReadyState = new(DailyGoalBadges.Current.RewardReady);
    private readonly DayProgress progress = new(120, isMainMenu: true);

    public DailyGoalMainMenu()
    {
        strip.Spacing = 3;
        this.With(new Column(progress.With(rewardReadyState.Pinned(Anchors.TopRight, 6, -6)), strip) { Spacing = 10 });
        Active = false;
    }

    private static WeeklyReward Week => Saves.WeeklyReward.Data;

    public void HomeShown() => CheckData();

    protected override void OnEnteredWorld()
    {
        DailyGoalEvents.Current.ListenToAll(CheckData);
        CheckData();
    }

    protected override void OnDestroyed() => DailyGoalEvents.Current.StopListening(CheckData);

    private void CheckData()
    {
        Active = DailyGoalManager.IsSwitchedOn && Week.weeklyReward;
        // The mark follows the week both ways: a new week, however it began, has no chest waiting.
        NotificationScriptableObject mark = DailyGoalBadges.Current.RewardReady;
        if (mark.Status != (Active && Week.isRewardReady))
            mark.ToggleBadge(!mark.Status);
        if (Active)
            strip.Show(WeekView.LooksOf(Week.currentDay, Week.dayCompleteData, _ => false), 0);
    }
}
