using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>Puts the live offers' buttons of the endless game under its progress bar, on the left.</summary>
public sealed class OfferButtonsInGame : Component
{
    protected override void OnCreated() =>
        Ui.Get<InGameUIController>()
            .LeftRail.Add(new LiveOpsIAPButtonActivator(FloatingButtonPlacement.InGameNormalMode));
}
