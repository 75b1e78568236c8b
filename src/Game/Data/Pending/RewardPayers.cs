namespace Tovik.Game.Data.Pending;

/// <summary>How one kind of owed reward reaches the player when no screen is left to show it.</summary>
public sealed record RewardPayer(string Kind, Action<PendingReward> Pay);

/// <summary>The world's payers, one to a kind, handed in by the features that own the rewards.</summary>
public sealed class RewardPayers
{
    private readonly Dictionary<string, Action<PendingReward>> payers = new()
    {
        [PendingRewards.Coins] = reward =>
            Saves.Core.EarnAndSave(
                reward.Amount,
                Enum.TryParse(reward.Source, out EconomyTop top) ? top : EconomyTop.Debug
            ),
    };

    public void Add(RewardPayer payer) => payers.Add(payer.Kind, payer.Pay);

    /// <summary>False for a kind that no feature pays any more; such a reward is kept for a later version.</summary>
    public bool TryPay(PendingReward reward)
    {
        if (!payers.TryGetValue(reward.Kind, out Action<PendingReward>? pay))
            return false;
        pay(reward);
        return true;
    }
}
