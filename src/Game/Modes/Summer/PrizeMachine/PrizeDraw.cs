using Tovik.Game.Data.Pending;

namespace Tovik.Game.Modes.Summer.PrizeMachine;

/// <summary>
/// A spin of the prize machine is drawn and owed in the frame that earns it (a won gift level, or a video), and
/// granted as the machine shows it. A run that ends in between leaves the prize owed, and the next start grants it.
/// </summary>
public static class PrizeDraw
{
    public const string Kind = "prize-machine";

    private const EconomyTop Source = EconomyTop.HardModeLevelComplete;

    /// <summary>A booking from a damaged save that names no row of the table pays nothing.</summary>
    public static RewardPayer Payer => new(Kind, reward =>
        {
            if (RewardDistribution.RewardTable.ElementAtOrDefault(reward.Amount) is { } row)
                Grant(row);
        });

    /// <summary>A free spin that a won gift level has earned and the machine has not shown yet.</summary>
    public static bool HasOwedSpin => Saves.Pending.Data.Rewards.Exists(reward => reward.Kind == Kind);

    /// <summary>Draws a prize and owes it.</summary>
    public static int Book() => Saves.Pending.Book(Kind, RewardDistribution.GetRandomRewardIndex(), Source.ToString());

    /// <summary>The oldest prize owed, or a new one when none is.</summary>
    public static PendingReward TakeOwedOrBook()
    {
        PendingReward? owed = Saves.Pending.Data.Rewards.Find(reward => reward.Kind == Kind);
        int id = owed?.Id ?? Book();
        return Saves.Pending.Data.Rewards.Find(reward => reward.Id == id)!;
    }

    /// <summary>Grants the prize as it was shown, and closes its booking in the same frame.</summary>
    public static void Pay(PendingReward prize)
    {
        if (Saves.Pending.Settle(prize.Id))
            Grant(RewardDistribution.RewardTable[prize.Amount]);
    }

    private static void Grant(RewardDistribution.RewardInfo row) =>
        InventoryManager.Instance.AddItems([new ItemWithCount(row.ItemType, row.Amount)]);
}
