namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The mark on the goal's entries while the week's chest waits to be opened.</summary>
public sealed class DailyGoalBadges
{
    public static DailyGoalBadges Current => World.Current.Shared<DailyGoalBadges>();

    public NotificationScriptableObject RewardReady { get; } = new("DailyGoalReward");
}
