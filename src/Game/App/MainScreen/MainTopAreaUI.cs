using Tovik.Game.App.Flights;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Play.Header;

namespace Tovik.Game.App.MainScreen;

/// <summary>The main screen's header: the player, the coins, the best score and the settings.</summary>
public sealed class MainTopAreaUI : HeaderRow
{
    private readonly Widget[] entries;

    public MainTopAreaUI()
    {
        var buyCoin = new CoinButton(GoToShop) { Silent = true };
        var leaderBoard = new GameButton(GoToLeaderBoard, new HighScoreTxtController())
        {
            Name = "Leaderboard",
            Silent = true,
        };
        var setting = new IconButton("Settings", Theme.Icon("gear"), Tone.Blue, () => Ui.Show(UIType.SettingsUI));
        entries = [new ExperienceSystemProgress(), buyCoin, leaderBoard];
        this.With([.. entries, setting]);
    }

    /// <summary>Off while the menu is shown over a level's popup. The settings stay within reach.</summary>
    public void UpAreaInteractable(bool status) => Array.ForEach(entries, entry => entry.Interactable = status);

    private static void GoToShop()
    {
        Report("click_go_shop");
        Outside.Analytics.ShopEntered(source: "add coin");
        Ui.Get<MainScreenUiManager>().ShowShopPage(isInGame: false);
    }

    private static void GoToLeaderBoard()
    {
        Report("click_go_leaderboard");
        Ui.Get<MainScreenUiManager>().ShowLeaderBoardPage(isInGame: false);
    }

    private static void Report(string action) =>
        Outside.Analytics.UiInteraction(action, "main_header", "main_ui", "header");
}
