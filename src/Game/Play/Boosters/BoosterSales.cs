using Tovik.Game.App.State;
using Tovik.Game.Play.Coins;

namespace Tovik.Game.Play.Boosters;

/// <summary>
/// Boosters as they are sold: for coins, counted apart in the endless game and in the other modes, or for videos, from
/// one allowance that all boosters and modes share and a countdown refills.
/// </summary>
public static class BoosterSales
{
    private static BoosterEconomy Economy => Saves.BoosterEconomy.Data;

    /// <summary>Pays for one booster; the purchase is kept with the stock that it goes into.</summary>
    public static void PayFor(ItemSO booster, BoosterData boosterData, int price)
    {
        Wallet.Pay(price, booster.Name);
        if (ModeProfile.Current.HasOwnPriceCounters)
            boosterData.Data.BuyCount++;
        else
            boosterData.Data.OtherModesBuyCount++;
    }

    public static void RefillVideos()
    {
        Economy.currentCount = Economy.maxRvCount;
        Economy.isFirst = true;
        Saves.BoosterEconomy.SaveData();
    }

    /// <summary>A watched video takes one from a limited allowance. True when none is left.</summary>
    public static bool SpendVideo()
    {
        Economy.currentCount = Math.Max(Economy.currentCount - 1, 0);
        Saves.BoosterEconomy.SaveData();
        return Economy.currentCount < 1;
    }
}
