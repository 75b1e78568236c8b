using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>Puts today's bar beside the missions over the endless board, where the experience is earned.</summary>
public sealed class DailyGoalInPlay : Component
{
    protected override void OnStarted() => Ui.Get<InGameUIController>().LeftRail.Add(new DayProgress());
}
