using Tovik.Game.App.Features;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.Meta.Leaderboard;

/// <summary>The weekly contest's table.</summary>
public sealed class LeaderboardFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<LeaderBoardUIController>(280)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(260, "weeklyContestActive", value => Saves.Core.Data.weeklyContestActive = value.Bool)];
}
