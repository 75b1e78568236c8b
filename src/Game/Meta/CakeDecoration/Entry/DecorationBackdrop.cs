using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;

namespace Tovik.Game.Meta.CakeDecoration.Entry;

/// <summary>
/// While the decoration is switched on, opened yet or not, its garden stands behind the home page in place of the
/// bakery and the newest cake; they come back when the page leaves or the decoration is switched off.
/// </summary>
public static class DecorationBackdrop
{
    /// <summary>Raised each time the home page shows the garden behind it.</summary>
    public static event Action? CakeDecshowEvent;

    public static void MetaChecks()
    {
        if (Ui.Find<MainUIController>() is not { } home)
            return;
        if (CakeDecorationSystem.Existing is not { IsActive: true })
        {
            home.SpecialBackgroundOpen();
            return;
        }
        if (!CustomSceneManager.Instance.IsSceneLoaded(ScenePaths.Decoration))
            CustomSceneManager.Instance.LoadScene(ScenePaths.Decoration, LoadSceneMode.Additive);
        DecorationScenery.Existing?.ShowAtHome(true);
        CakeDecshowEvent?.Invoke();
        home.SpecialBackgroundClose();
    }

    /// <summary>
    /// Whatever the page put behind itself goes with it, opened decoration or not: the garden's camera sees every
    /// scene, so a garden left standing would draw its flowers over the board that the page leaves for.
    /// </summary>
    public static void MetaHideChecks()
    {
        if (CakeDecorationSystem.Existing is not { IsActive: true })
            return;
        Ui.Find<MainUIController>()?.SpecialBackgroundOpen();
        DecorationScenery.Existing?.ShowAtHome(false);
    }
}
