namespace Tovik.Game.Data.Pending;

/// <summary>
/// A reward that the player has earned but is shown later, kept from the moment of its cause until it is paid.
/// </summary>
/// <param name="Kind">Names the payer: <see cref="PendingRewards.Coins"/>, or one that a feature registers.</param>
/// <param name="Amount">What the payer pays: coins, or the level of a chest.</param>
/// <param name="Source">Where the reward comes from, for the wallet's and the reports' records.</param>
public sealed record PendingReward(int Id, string Kind, [property: Within(0)] int Amount, string Source);

/// <summary>The file of rewards still owed; ids count up and are never used twice.</summary>
public sealed class PendingRewardsModel
{
    public int LastId;
    public List<PendingReward> Rewards = [];
}
