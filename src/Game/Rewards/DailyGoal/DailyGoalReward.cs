using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The week's chest: ready once the week is over with two days or more made, and bigger with more.</summary>
public sealed class DailyGoalReward
{
    public const int LeastDays = 2;
    public const string Placement = "weekly_contest";
    public const string StreakPlacement = "weekly_streak";
    public const int StreakChests = 3;

    /// <summary>The fewest days that earn each chest, from the biggest.</summary>
    private static readonly (int Days, ChestNames Chest)[] Chests =
    [
        (7, ChestNames.DgGold),
        (4, ChestNames.DgBronze),
        (LeastDays, ChestNames.DgMetal),
    ];

    /// <summary>The counts that are reported: the fewest of each chest.</summary>
    private static readonly int[] ReportedCounts = [2, 4, 7];

    private static WeeklyReward Week => Saves.WeeklyReward.Data;

    public static int CalcRewardDay() => Week.dayCompleteData.Count(done => done);

    /// <summary>The chest that a week of this many made days earns; none below two.</summary>
    public static ChestNames? ChestFor(int completedDays) =>
        Chests.Where(row => completedDays >= row.Days).Select(row => (ChestNames?)row.Chest).FirstOrDefault();

    public bool ActivateReward()
    {
        Week.isWeekCompleted = true;
        Saves.WeeklyReward.SaveData();
        int count = CalcRewardDay();
        if (count < LeastDays)
            return false;
        if (ReportedCounts.Contains(count))
            Outside.Vendor.LogEvent("weekly_contest_day_complete", new EventData { ["completed_day"] = count });
        Week.isRewardReady = true;
        Saves.WeeklyReward.SaveData();
        DailyGoalEvents.Current.OnDailyGoalCompleted();
        return true;
    }

    /// <summary>
    /// Ends the week and starts the next. The chest is booked in the same moment, so it is paid once whatever
    /// happens before its screens end.
    /// </summary>
    public void CollectReward()
    {
        if (!Week.isRewardReady || ChestFor(CalcRewardDay()) is not { } chest)
            return;
        int owed = OwedChest.Book(chest, EconomyTop.WeeklyContest);
        Week.isRewardCollected = true;
        Week.isRewardReady = false;
        Saves.WeeklyReward.SaveData();
        DailyGoalBadges.Current.RewardReady.ToggleBadge(false);
        DailyGoalManager.Instance.ResetAll();
        DailyGoalManager.Instance.ActivateDailyGoal();
        ChestManager.Instance.OpenChestWithChestId(chest, Placement, EconomyTop.WeeklyContest, false, owed: owed);
    }

    /// <summary>
    /// Opens one of the streak's chests. The chest, its mark and its booking are one moment; the third chest also
    /// starts a new week in that moment.
    /// </summary>
    public void CollectStreakChest(int index, ChestNames chest)
    {
        if (Week.chestCollectData[index])
            return;
        int owed = OwedChest.Book(chest, EconomyTop.DailyReward);
        Week.chestCollectData[index] = true;
        Saves.WeeklyReward.SaveData();
        if (index == StreakChests - 1)
        {
            DailyGoalManager.Instance.ResetAll();
            DailyGoalManager.Instance.ActivateDailyGoal();
        }
        ChestManager.Instance.OpenChestWithChestId(chest, StreakPlacement, EconomyTop.DailyReward, false, owed: owed);
    }
}
