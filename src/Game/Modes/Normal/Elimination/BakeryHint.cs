using Tovik.Game.App.Screens;
using Tovik.Game.App.Toasts;

namespace Tovik.Game.Modes.Normal.Elimination;

/// <summary>
/// The first retirement tells the player where a retired kind is kept: a toast a little after the retirement's screen
/// closes, once play has settled again, and never again after it was shown.
/// </summary>
public static class BakeryHint
{
    public const float DelaySeconds = 5;

    private static readonly ToastrScriptableObject Toast = new(
        "Retired cakes live on in your Bakery!",
        Theme.Icon("shortcake")
    );

    /// <summary>Called as a retirement's screen closes; the screen's delayed call outlives its hiding.</summary>
    public static void AfterRetirement(Behaviour screen)
    {
        if (!Saves.Core.Data.bakeryToaster)
            screen.After(DelaySeconds, Show);
    }

    /// <summary>Both screens of one retirement ask, so the second finds the hint already given.</summary>
    private static void Show()
    {
        if (Saves.Core.Data.bakeryToaster)
            return;
        Ui.Get<ToastrUIController>().SetAndShow(Toast);
        Saves.Core.Data.bakeryToaster = true;
        Saves.Core.SaveData();
    }
}
