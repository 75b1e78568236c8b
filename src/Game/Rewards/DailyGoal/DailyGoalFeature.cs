using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The daily goal and its week, seen as the goal's calendar and as the weekly streak.</summary>
public sealed class DailyGoalFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [Screen<DailyGoalUi>(572), Screen<WeeklyStreakUI>(574)];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<DailyGoalManager>(125)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<DailyGoalInPlay>(50)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [
            new(70, new(() => new DailyGoalMainMenu(), HomeSpot.RightSide)),
            new(80, new(() => new WeeklyStreakButtonController(), HomeSpot.RightSide)),
        ];

    public override IEnumerable<Placed<UiOrder>> StartupPopups => [new(30, new(UIType.WeeklyStreak))];

    /// <summary>The weekly contest is the daily goal and its week, and this switch is theirs.</summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(260, "weeklyContestActive", value => Saves.Core.Data.weeklyContestActive = value.Bool)];

    public override IEnumerable<DebugOption> DebugOptions => DailyGoalDebugOptions.All;
}
