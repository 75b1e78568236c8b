using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>Puts today's bar beside the missions over the endless board, where the experience is earned.</summary>
public sealed class DailyGoalInPlay : Component
{
    /// <summary>A page smaller than the buttons beside it, so that three fit beside the score's bar; the percentage keeps its size.</summary>
    private const float Side = 62;

    protected override void OnStarted() =>
        Ui.Get<InGameUIController>().LeftRail.Add(new DayProgress(Side, isMainMenu: false));
}
