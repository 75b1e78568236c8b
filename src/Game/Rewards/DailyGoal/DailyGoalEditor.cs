namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>What testers may do to the goal's week from the debug options.</summary>
public static class DailyGoalEditor
{
    private static WeeklyReward Week => Saves.WeeklyReward.Data;

    /// <summary>Moves the running day's start back by the countdown's pass length, which may end the day at once.</summary>
    public static void DayPass()
    {
        if (DailyGoalManager.DayTimer.CheckIsActive())
            DailyGoalManager.DayTimer.PassTime();
    }

    public static bool GetDayStat(int dayId) => Week.dayCompleteData[dayId];

    /// <summary>Turns a day's mark over; it is saved with the week's next save.</summary>
    public static void SetDayStat(int dayId) => Week.dayCompleteData[dayId] = !Week.dayCompleteData[dayId];
}
