namespace Tovik.Game.Shop.Offers;

/// <summary>The count of videos toward the next coin-pack offer, and the offer that the count has made due.</summary>
public static class CoinPackOffers
{
    private static Data.Holders.CoinPackOfferData Holder => Saves.CoinPackOffer;

    private static CoinPackOfferDueData Due => Saves.Of<CoinPackOfferDueData>();

    /// <summary>Whether an offer waits for the main screen, also one that a killed run left.</summary>
    public static bool IsDue => Due.IsDue;

    /// <summary>
    /// Counts one video. The video that brings the offer starts the count again at one and marks the offer due in the
    /// same frame, so the two reach the disk together.
    /// </summary>
    public static void CountVideo()
    {
        bool shows = Holder.Data.currentRvCount >= Holder.showsAfterXRv;
        Holder.Data.currentRvCount = shows ? 1 : Holder.Data.currentRvCount + 1;
        Holder.SaveData();
        if (shows)
            Due.Mark(true);
    }

    /// <summary>The offer is on screen: it is no longer owed.</summary>
    public static void Shown() => Due.Mark(false);
}
