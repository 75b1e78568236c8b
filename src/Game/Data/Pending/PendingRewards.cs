namespace Tovik.Game.Data.Pending;

/// <summary>
/// Rewards that are booked with their cause and paid later, when their screen or their flight is over. Booking saves
/// in the same frame as the cause, and paying in the same frame as the grant, so each frame's commit holds both or
/// neither: a reward is paid exactly once, whether its screens run, the player quits, or the game is killed. What a
/// run leaves owed is paid at the next start.
/// </summary>
public sealed class PendingRewards : BaseGameData<PendingRewardsModel>
{
    /// <summary>Coins, which the wallet pays by itself.</summary>
    public const string Coins = "coins";

    public int Book(string kind, int amount, string source)
    {
        int id = ++Data.LastId;
        Data.Rewards.Add(new PendingReward(id, kind, amount, source));
        SaveData();
        return id;
    }

    public int Book(int coins, EconomyTop source) => Book(Coins, coins, source.ToString());

    /// <summary>The caller has granted the reward itself, perhaps more of it, as a video's multiple.</summary>
    public bool Settle(int id)
    {
        if (Data.Rewards.RemoveAll(reward => reward.Id == id) == 0)
            return false;
        SaveData();
        return true;
    }

    /// <summary>Pays a booked reward, or <paramref name="part"/> of its coins. False when it was paid already.</summary>
    public bool Pay(int id, int? part = null)
    {
        if (Data.Rewards.FindIndex(reward => reward.Id == id) is not (>= 0 and var index))
            return false;
        PendingReward reward = Data.Rewards[index];
        int paid = Math.Min(part ?? reward.Amount, reward.Amount);
        if (!World.Current.Shared<RewardPayers>().TryPay(reward with { Amount = paid }))
            return false;
        if (paid < reward.Amount)
            Data.Rewards[index] = reward with { Amount = reward.Amount - paid };
        else
            Data.Rewards.RemoveAt(index);
        SaveData();
        return true;
    }

    /// <summary>Pays what an earlier run left owed. Called once at start, before anything can book.</summary>
    public void PayWhatIsLeft()
    {
        RewardPayers payers = World.Current.Shared<RewardPayers>();
        foreach (PendingReward reward in Data.Rewards.ToArray())
        {
            if (!payers.TryPay(reward))
                continue;
            Log.Info($"Paying a reward left owed: {reward.Amount} {reward.Kind} from {reward.Source}");
            Data.Rewards.Remove(reward);
        }
        SaveData();
    }

    /// <summary>The coins still owed, which the wallet will hold once their flights land.</summary>
    public int OwedCoins => Data.Rewards.Where(reward => reward.Kind == Coins).Sum(reward => reward.Amount);
}
