using Tovik.Game.Data.Pending;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>
/// A spin is decided, counted and owed in the frame that pays for it (the free press, or the video's reward), and
/// granted once the wheel has stopped. A run that ends while the wheel still turns leaves the prize owed; the next
/// start grants that slot's prize unseen.
/// </summary>
public static class SpinPrize
{
    public const string Kind = "spin";

    public static RewardPayer Payer => new(Kind, reward => Grant(new SpinWheelRewardSO().Prizes()[reward.Amount], 0));

    /// <summary>Counts the spin, moves the preset order on and owes the slot's prize.</summary>
    /// <returns>The booking, to settle when the prize is granted.</returns>
    public static int Book(SpinWheelRewardSO rewards, int slot)
    {
        SpinCycle.CountSpin();
        rewards.AddSpinLevel();
        Saves.ChestReward.SaveData();
        return Saves.Pending.Book(Kind, slot, nameof(EconomyTop.SpinWheel));
    }

    /// <summary>Grants the prize as it was shown, and closes its booking in the same frame.</summary>
    public static void Pay(int booking, IReadOnlyList<ChestLoot> prize, float counterDelay)
    {
        if (Saves.Pending.Settle(booking))
            Grant(prize, counterDelay);
    }

    private static void Grant(IReadOnlyList<ChestLoot> prize, float counterDelay) =>
        LootManager.GiveChestRewards(prize, EconomyTop.SpinWheel, counterDelay);
}
