using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Meta.Leaderboard;

/// <summary>The table of the player among made-up others.</summary>
public sealed class LeaderboardFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<LeaderBoardUIController>(280)];

    /// <summary>The best score, in the header, opens the table.</summary>
    public override IEnumerable<Placed<Func<Widget>>> HeaderEntries =>
        [
            new(30, () =>
                new GameButton(OpenTable, new HighScoreTxtController()) { Name = "Leaderboard", Silent = true }
            ),
        ];

    private static void OpenTable()
    {
        MainTopAreaUI.Report("click_go_leaderboard");
        Ui.Get<MainScreenUiManager>().ShowLeaderBoardPage(isInGame: false);
    }
}
