using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.Offers;

/// <summary>The offers that come to the player: the coin pack for those who watch videos.</summary>
public sealed class OffersFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<CoinPackOfferUi>(435)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<CoinPackOfferWatch>(80)];
}
