using Tovik.Game.App.Features;

namespace Tovik.Game.Meta.Leaderboard;

/// <summary>The weekly contest's table.</summary>
public sealed class LeaderboardFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<LeaderBoardUIController>(280)];
}
