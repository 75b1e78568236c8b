using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>What the decoration's tests read of the menus around its garden.</summary>
internal static class Menus
{
    /// <summary>The header, the page and the bottom bar have slid off the screen to show the garden.</summary>
    public static bool MenusAway => Ui.Get<MainScreenUiManager>().PageArea.LocalPosition.Y > 0;
}
