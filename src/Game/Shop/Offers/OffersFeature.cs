using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>The offers that come to the player: live offers as popups and buttons, and the coin pack for watchers.</summary>
public sealed class OffersFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [Screen<CoinPackOfferUi>(435), Screen<OfferPopUpA>(436), Screen<OfferPopUpB>(437)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers =>
        [Manager<CoinPackOfferWatch>(80), Manager<LiveOpsIAPPopUpActivator>(90), Manager<OfferButtonsInGame>(100)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [
            new(
                55,
                new(() => new LiveOpsIAPButtonActivator(FloatingButtonPlacement.MainScreenMainTab), HomeSpot.RightSide)
            ),
        ];
}
