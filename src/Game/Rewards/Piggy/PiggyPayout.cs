using Tovik.Game.Shop;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// A bought bank, booked in the frame that grants its pack: its coins are owed, the bank is empty and its level moved
/// on, all in one commit. The pig breaks and the reward screen pays the coins once the purchase popup has closed; a run
/// that ends before that leaves the coins owed, and the next start pays them.
/// </summary>
/// <param name="Owed">The booking of the coins, which the reward screen settles.</param>
/// <param name="Step">The fill step at the moment of the purchase, for its report.</param>
/// <param name="MissionLevel">The bank's level when it was bought, as the reports name it.</param>
/// <param name="LeveledUp">Whether the purchase moved the bank to its next level.</param>
public sealed record PiggyPayout(int Coins, int Owed, int Step, int MissionLevel, bool LeveledUp)
{
    private static PiggyBankData Bank => Saves.PiggyBank;

    /// <summary>Whether a product is one of the bank's, the shipped rows' included, which stand in for a pack nobody sells.</summary>
    public static bool IsBankProduct(IAPManagerV2.LocalProduct pack) =>
        Bank
            .piggylevels.Concat(PiggyBankData.ShippedLevels)
            .Any(row => row.iapProductId == pack.productId || row.iapProductIdStep2 == pack.productId);

    public static PiggyPayout Book()
    {
        (int coins, int step, int level) = (Bank.GetRewardAmount(), PiggyBankRules.Step, Bank.Data.level);
        int owed = Saves.Pending.Book(coins, EconomyTop.PiggyBank);
        Bank.ResetCoin();
        bool leveledUp = !Bank.isLastLevel();
        Bank.AddLevel();
        return new PiggyPayout(coins, owed, step, level + 1, leveledUp);
    }
}
