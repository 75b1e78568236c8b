using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>The main page's way to the adventures, with the time that the one under way has left.</summary>
public sealed class MainAdventureButtonContoller()
    : AreaHomeButton(ButtonClick, "AdventureHome", AdventureBubbleButton.Picture, IconSize, "Adventure")
{
    private const float IconSize = 150;

    protected override bool IsOn => AdventureSystem.IsOn;
    protected override bool ShowsTime => !AdventureCountdown.AllDone;

    protected override bool BindTime(TimeWriter writer) => AdventureCountdown.Bind(writer);

    protected override void OnCreated()
    {
        if (AdventureSystem.Existing is { } adventures)
            adventures.Unlocked += Reopen;
    }

    protected override void OnDestroyed()
    {
        if (AdventureSystem.Existing is { } adventures)
            adventures.Unlocked -= Reopen;
    }

    /// <summary>
    /// The adventures have opened: the button comes back, when the adventures are on, and the bar's adventure page,
    /// locked until now, opens where the button leads.
    /// </summary>
    private void Reopen()
    {
        if (!Active && AdventureSystem.IsOn)
            Active = true;
        Ui.Find<MainScreenUiManager>()?.CheckBar();
    }

    private static void ButtonClick()
    {
        Ui.Get<MainScreenUiManager>().ShowAdventurePage(isInGame: false);
        AdventureMapController.CheckShowOfferPopUp();
        AdventureMapController.CheckHeartTabClick();
    }
}
