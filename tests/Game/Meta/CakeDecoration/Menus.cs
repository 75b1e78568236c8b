using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>What the decoration's tests read of the menus around its garden.</summary>
internal static class Menus
{
    /// <summary>The header, the page and the bottom bar have slid off the screen to show the garden.</summary>
    public static bool MenusAway => Ui.Get<MainScreenUiManager>().PageArea.LocalPosition.Y > 0;

    /// <summary>
    /// The home page's buttons still answer while the menus slide aside for a paid step, and a summer level begun
    /// then unloads the garden before it has brought them back.
    /// </summary>
    public static Playtester InASummerLevelBegunMidStep()
    {
        Playtester game = Playtester.InSummerEvent(() =>
        {
            Saves.CakeDecoration.Data.totalPaintCount = 5;
            Saves.CakeDecoration.SaveData();
        });
        game.TapThrough("Decoration", "Start");
        game.Tap("UseBrushes");
        game.WaitUntil(() => MenusAway, "the menus to slide aside");
        game.Tap("Summer");
        game.TapWhenReady("Play");
        game.WaitUntil(() => DecorationScenery.Existing is null, "the garden to be unloaded");
        game.Settle();
        return game;
    }
}
