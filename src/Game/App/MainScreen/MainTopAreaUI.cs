using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.MainScreen;

/// <summary>The main screen's header: the player, the coins, the best score and the settings.</summary>
public sealed class MainTopAreaUI : HeaderRow
{
    private readonly Widget[] entries;

    public MainTopAreaUI()
    {
        var setting = new IconButton("Settings", Theme.Icon("gear"), Tone.Blue, () => Ui.Show(UIType.SettingsUI));
        entries = [.. FeatureSet.Current.HeaderEntries.Select(make => make())];
        this.With([.. entries, setting]);
    }

    /// <summary>Off while the menu is shown over a level's popup. The settings stay within reach.</summary>
    public void UpAreaInteractable(bool status) => Array.ForEach(entries, entry => entry.Interactable = status);

    internal static void GoToShop()
    {
        Report("click_go_shop");
        Outside.Analytics.ShopEntered(source: "add coin");
        Ui.Get<MainScreenUiManager>().ShowShopPage(isInGame: false);
    }

    /// <summary>Tells the publisher of a tap on one of the header's entries.</summary>
    public static void Report(string action) =>
        Outside.Analytics.UiInteraction(action, "main_header", "main_ui", "header");
}
