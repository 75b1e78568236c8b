namespace Tovik.Game.Modes.Summer.PrizeMachine;

/// <summary>What the prize machine pays, drawn by weight out of a hundred: coins a little more often than boosters.</summary>
public static class RewardDistribution
{
    public sealed record RewardInfo(ItemType ItemType, int Amount, int Weight)
    {
        public override string ToString() => $"{Amount} {ItemType} (Weight: {Weight})";
    }

    public static readonly IReadOnlyList<RewardInfo> RewardTable =
    [
        new(ItemType.coin, 60, 20),
        new(ItemType.breakerBooster, 1, 13),
        new(ItemType.coin, 80, 15),
        new(ItemType.replaceBooster, 1, 13),
        new(ItemType.coin, 120, 10),
        new(ItemType.refreshBooster, 1, 13),
        new(ItemType.coin, 160, 9),
        new(ItemType.superBreakerBooster, 1, 7),
    ];

    public static readonly int TotalWeight = RewardTable.Sum(row => row.Weight);

    /// <summary>The place in the table of one weighted draw.</summary>
    public static int GetRandomRewardIndex() => RowFor(Rng.Range(0, TotalWeight));

    public static RewardInfo GetRandomReward() => RewardTable[GetRandomRewardIndex()];

    /// <summary>The row that a draw from 0 to the total weight lands on; the last when none does.</summary>
    public static int RowFor(int draw)
    {
        int sum = 0;
        foreach ((int index, RewardInfo row) in RewardTable.Index())
        {
            sum += row.Weight;
            if (draw < sum)
                return index;
        }
        return RewardTable.Count - 1;
    }

    /// <summary>Different rows drawn by weight, each taken out of the draw once chosen.</summary>
    public static List<RewardInfo> GetMultipleUniqueRewards(int count)
    {
        List<RewardInfo> left = [.. RewardTable];
        if (count >= left.Count)
            return left;
        var chosen = new List<RewardInfo>();
        int total = TotalWeight;
        for (int pass = 0; pass < count && total > 0; pass++)
        {
            int draw = Rng.Range(0, total);
            int sum = 0;
            if (left.FirstOrDefault(row => draw < (sum += row.Weight)) is not { } row)
                continue;
            chosen.Add(row);
            left.Remove(row);
            total -= row.Weight;
        }
        return chosen;
    }

    /// <summary>Coins with a plus, boosters with a times.</summary>
    public static string Shown(RewardInfo row) => row.ItemType == ItemType.coin ? $"+{row.Amount}" : $"x{row.Amount}";
}
