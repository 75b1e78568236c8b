using Tovik.Game.Shop;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>What the bank's fill and level mean, in one place for the popup, the buttons and the reports.</summary>
public static class PiggyBankRules
{
    public const int HalfStep = 1;
    public const int FullStep = 2;

    /// <summary>Each coin that a combo pours in is worth this much more at each level.</summary>
    private const int CoinsPerLevel = 4;

    private static PiggyBankData Bank => Saves.PiggyBank;

    /// <summary>2 when full, 1 from the half mark, else 0.</summary>
    public static int Step =>
        Bank.CheckIsFull() ? FullStep
        : Bank.CheckIsBiggerThanHalf() ? HalfStep
        : 0;

    /// <summary>What one flying coin of a combo adds: 4, 8 and 12 at the three levels.</summary>
    public static int CoinValue => CoinsPerLevel * (Bank.Data.level + 1);

    /// <summary>
    /// The product of the current level, the full bank's once it is full; the first row's past the rows. A product that
    /// the shop does not sell gives way to the shipped row's, so the bank can always be bought.
    /// </summary>
    public static string ProductId =>
        ProductOf(Bank.piggylevels) is var named && IsSold(named) ? named : ProductOf(PiggyBankData.ShippedLevels);

    /// <summary>A level past the rows sells the first row's pack, full or not.</summary>
    private static string ProductOf(IReadOnlyList<RootObjectPiggy> levels)
    {
        if (Bank.Data.level >= levels.Count)
            return levels[0].iapProductId;
        RootObjectPiggy row = levels[Bank.Data.level];
        return Bank.CheckIsFull() ? row.iapProductIdStep2 : row.iapProductId;
    }

    private static bool IsSold(string productId)
    {
        if (!IAPManagerV2.Instance.IsInitialized() || IAPManagerV2.Instance.GetLocalProduct(productId) is not null)
            return true;
        Log.Warning($"The piggy bank's product {productId} is not in the shop; the bank sells its own.");
        return false;
    }

    /// <summary>Whether the bank takes coins from play.</summary>
    public static bool TakesCoins => Bank.Data.isActive && !Bank.CheckIsFull();
}
