using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// Introduces the adventure under way and starts its countdown from its whole length. Either button begins it: the
/// player has seen the clock start.
/// </summary>
public sealed class AdventureStartUIController() : AreaStartPopup(UIType.AdventureStart, "New Adventure!", "Start")
{
    /// <summary>Opened from outside the adventure page, which it opens once it is answered.</summary>
    public bool showAfter => OpensPageAfter;

    public AdventureDefinition? Adventure { get; private set; }

    protected override bool IsPageSeen => AdventureSystem.Holder.Data.isOnboard;

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    protected override void Filled(AdventureDefinition area) => Adventure = area;

    /// <summary>The countdown of the adventure under way, which every caller passes.</summary>
    protected override void StartCountdown(AdventureDefinition area)
    {
        if (Adventures.GetActiveAdventureSO() is { } active)
            Adventures.RestartCountdown(active);
    }

    protected override void Started()
    {
        Adventures.BeginActiveAdventure();
        if (showAfter && AdventureMapController.Existing is not { Status: true })
            Ui.Get<MainScreenUiManager>().ShowAdventurePage(isInGame: false);
        else
            RefreshMap();
    }

    protected override void Closed()
    {
        Adventures.BeginActiveAdventure();
        if (!showAfter)
            RefreshMap();
        AdventureMapController.Existing?.centerParent.Active = true;
    }

    private static void RefreshMap()
    {
        if (AdventureEnvironmentController.Existing is { } environment)
        {
            environment.EnviromentActive();
            AdventureMapController.Existing?.SetUI();
        }
        AdventureMapController.Existing?.centerParent.Active = true;
    }
}
