using Tovik.Game.Ads;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// Counts the videos watched toward the coin pack, and opens its offer when one is due and the main screen stands
/// free, so that it never gets in the way of a game or of the screen that the video paid for.
/// </summary>
public sealed class CoinPackOfferWatch : Component
{
    protected override void OnStarted() => adsManager.Instance.RewardedWatched += CoinPackOffers.CountVideo;

    protected override void OnFrame()
    {
        if (!CoinPackOffers.IsDue || !Ui.IsShown(UIType.MainScreenUI) || UIInitializer.Instance.AnyPopUpActive())
            return;
        CoinPackOffers.Shown();
        Ui.Show(UIType.CoinPackOffer);
    }
}
