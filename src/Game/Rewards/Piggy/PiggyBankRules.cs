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

    /// <summary>The product of the current level, the full bank's once it is full; the first row's past the rows.</summary>
    public static string ProductId =>
        Bank.Data.level < Bank.piggylevels.Count
            ? Bank.CheckIsFull()
                ? Bank.piggylevels[Bank.Data.level].iapProductIdStep2
                : Bank.piggylevels[Bank.Data.level].iapProductId
            : Bank.piggylevels[0].iapProductId;

    /// <summary>Whether the bank takes coins from play.</summary>
    public static bool TakesCoins => Bank.Data.isActive && !Bank.CheckIsFull();
}
