namespace Tovik.Game.Shop.Offers;

/// <summary>The count of videos toward the next coin-pack offer.</summary>
public static class CoinPackOffers
{
    private static Data.Holders.CoinPackOfferData Holder => Saves.CoinPackOffer;

    /// <returns>Whether this video brings the offer: the count then starts again at one.</returns>
    public static bool CountVideo()
    {
        bool shows = Holder.Data.currentRvCount >= Holder.showsAfterXRv;
        Holder.Data.currentRvCount = shows ? 1 : Holder.Data.currentRvCount + 1;
        Holder.SaveData();
        return shows;
    }
}
