using Tovik.Game.App.State;
using Tovik.Game.Play.Refills;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>The revives of the round being played, which limit the next offer and raise its price in coins.</summary>
public static class RoundRevives
{
    /// <summary>The price of a revive for coins. The first two revives of a game cost the same.</summary>
    public static int CoinPrice => RisingPrice.Capped(Counts.coinBasePrice, Counts.coinMaxPrice, CoinRevives - 1);

    private static OutOfMoveData Counts => Saves.OutOfMove;
    private static BoosterData Hammers => Saves.Booster(ItemType.superBreakerBooster);

    /// <summary>The endless game's revives rise in price on counters of their own; the other modes share one.</summary>
    private static ref int CoinRevives =>
        ref ModeProfile.Current.HasOwnPriceCounters
            ? ref Counts.Data.coinBuyCounter
            : ref Counts.Data.otherModecoinBuyCounter;

    /// <summary>A revive for coins raises the price of the next; it is kept with the count of the revive.</summary>
    public static void RaiseCoinPrice() => CoinRevives++;

    /// <summary>The super hammers in stock, which a revive uses before anything is paid.</summary>
    public static void ChangeHammers(int superHammers)
    {
        Hammers.Data.Change(superHammers);
        Hammers.SaveData();
        LiveOpsManager.Existing?.MyProfile?.NormalMode.SuperHammerCount = Hammers.Data.Count;
    }

    /// <summary>The first video revive of a player counts apart while the configuration offers it first.</summary>
    public static void CountFirstVideo()
    {
        Saves.Core.Data.firstRvUsedCount++;
        Saves.Core.SaveData();
    }

    /// <summary>Counts a revive for a video. True when the allowance is used up and its countdown begins.</summary>
    public static bool CountVideo()
    {
        bool isUsedUp = ++Counts.Data.remainingRvCount >= Counts.maxRvCount;
        Counts.SaveData();
        return isUsedUp;
    }

    /// <summary>The countdown has run: the videos are there again.</summary>
    public static void RefillVideos()
    {
        Counts.Data.remainingRvCount = 0;
        Counts.SaveData();
    }

    /// <summary>Counts a revive, whatever paid for it.</summary>
    public static void Count()
    {
        Counts.Data.useCountInRound++;
        Counts.SaveData();
    }

    /// <summary>A game played for a score is given up: the next round starts without revives and at the first price.</summary>
    public static void EndRound()
    {
        Counts.Data.coinBuyCounter = Counts.Data.useCountInRound = 0;
        Counts.SaveData();
    }

    /// <summary>The next game's revives for coins start at the first price again.</summary>
    public static void ResetCoinPrice()
    {
        Counts.Data.coinBuyCounter = 0;
        Counts.SaveData();
    }
}
