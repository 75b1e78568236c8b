using Tovik.Game.Play.Coins;

namespace Tovik.Game.Shop.Cards;

/// <summary>The shop's free helpings of coins: a few at a time, and more once their countdown has run.</summary>
public static class FreeCoinJar
{
    public const int CoinsPerUse = 20;
    public const int Unlimited = -1;

    private static DailyFreeCoin Model => Saves.DailyFreeCoin.Data;

    public static void Refill()
    {
        Model.currentCount = Model.count;
        Model.isFirst = true;
        Saves.DailyFreeCoin.SaveData();
    }

    /// <summary>Pays one helping. False, and nothing happens, when none is left.</summary>
    public static bool TryTake()
    {
        if (Model.count != Unlimited)
        {
            if (Model.currentCount < 1)
                return false;
            Model.currentCount--;
            Saves.DailyFreeCoin.SaveData();
        }
        Wallet.Earn(CoinsPerUse, EconomyTop.DailyCoin);
        return true;
    }
}
