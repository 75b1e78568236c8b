using Tovik.Game.App.Flights;

namespace Tovik.Game.App.MainScreen;

/// <summary>The main screen's header: the player, the coins, the best score and the settings.</summary>
public sealed class MainTopAreaUI : Row
{
    private readonly CounterPill bestScore = new(Theme.Icon("trophy"), width: 290);
    private readonly Button[] entries;

    public MainTopAreaUI()
    {
        (Height, Stretch, Anchor) = (MainScreenUiManager.HeaderHeight, Axes.X, Anchors.Top);
        (Padding, Spacing) = (new Insets(32, 12, 32, 0), 50);
        // WIRE(profile): show the player's avatar on the Statistics button, kept up to date
        var statics = new IconButton("Statistics", Theme.Icon("cook"), Tone.Teal, () => Ui.Show(UIType.StaticsUI));
        var buyCoin = new CoinButton(GoToShop) { Silent = true };
        var leaderBoard = new GameButton(GoToLeaderBoard, bestScore) { Name = "Leaderboard", Silent = true };
        var setting = new IconButton("Settings", Theme.Icon("gear"), Tone.Blue, () => Ui.Show(UIType.SettingsUI));
        entries = [statics, buyCoin, leaderBoard];
        this.With([.. entries, setting]);
    }

    /// <summary>Off while the menu is shown over a level's popup. The settings stay within reach.</summary>
    public void UpAreaInteractable(bool status) => Array.ForEach(entries, entry => entry.Interactable = status);

    public void SetBestScoreText(int value) => bestScore.Label.Text = $"{value}";

    protected override void OnEnabled() => SetBestScoreText(Saves.Score.Data.AllTimeHighScore);

    private static void GoToShop()
    {
        Report("click_go_shop");
        Outside.Analytics.ShopEntered("Shop", new EventData { ["shop_source"] = "add coin" });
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
