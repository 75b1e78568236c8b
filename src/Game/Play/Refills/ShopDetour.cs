using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Play.Refills;

/// <summary>A trip for coins from a popup over a level. The popup waits, unchanged, until the shop is left.</summary>
public static class ShopDetour
{
    /// <param name="isSpecial">The shop's back button shows the level's header; otherwise it only closes the shop.</param>
    public static void From(UIController popup, bool isSpecial, Action? onReturn = null)
    {
        var menu = Ui.Get<MainScreenUiManager>();
        bool hadHeader = Ui.IsShown(UIType.InGameUI);
        popup.Active = false;
        menu.ShowShopPage(isInGame: true, isSpecial, outOfHeart: !isSpecial);
        menu.mainTopAreaUI.UpAreaInteractable(false);
        menu.OnHide += Return;

        void Return()
        {
            menu.OnHide -= Return;
            if (!hadHeader)
                Ui.Hide(UIType.InGameUI);
            popup.Active = true;
            onReturn?.Invoke();
        }
    }
}
