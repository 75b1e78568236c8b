using Tovik.Game.App.Testing;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The testers end the goal's day and turn over the marks of the week's days.</summary>
internal static class DailyGoalDebugOptions
{
    private const string Pass = "Weekly Pass";

    /// <summary>The week's days as the panel names them, Monday first.</summary>
    private static readonly string[] Days = ["DayOne", "DayTwo", "DayTree", "DayFour", "DayFive", "DaySix", "DaySeven"];

    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(Pass, "DailyGoalDayPass", DailyGoalEditor.DayPass, DebugThen.Close),
            new DebugOperation(Pass, "DailyGoalDayPassPlus", DailyGoalEditor.DayPass),
            .. Days.Select(DayMark),
        ];

    /// <summary>Any change turns the mark over, whatever the value written.</summary>
    private static DebugValue DayMark(string name, int day) =>
        DebugValue.Switch(
            "Weekly Stats",
            name,
            () => DailyGoalEditor.GetDayStat(day),
            _ => DailyGoalEditor.SetDayStat(day)
        );
}
