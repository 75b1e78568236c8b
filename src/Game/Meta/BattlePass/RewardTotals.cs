using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// Rewards of many levels merged by item type, in the order of the item table, with cakes listed one by one. Chests
/// are never summed: a level whose first line is a chest adds nothing on that side.
/// </summary>
public sealed class RewardTotals
{
    private const int ReminderLevels = 10;

    private readonly Dictionary<ItemType, int> counts = [];

    public List<CakeScriptableObject> Cakes { get; } = [];

    /// <summary>The totals above zero, as lines that a claim can grant.</summary>
    public List<RemoteItemWithCount> Lines =>
        [
            .. Items
                .All.Select(item => item.ItemEnumType)
                .Where(type => counts.GetValueOrDefault(type) > 0)
                .Select(type => Line(type, counts[type])),
        ];

    /// <summary>
    /// What is left to claim up to the current level, which counts even before its target is met: the first line of
    /// each side, and the second when a side has exactly two.
    /// </summary>
    public static RewardTotals Unclaimed(BattlePassData track)
    {
        var totals = new RewardTotals();
        var data = track.Data;
        for (int level = 0; level <= data.level && level < data.battlePassRewards.Count; level++)
        {
            BattlePassDataSettings progress = data.battlePassDataSettings[level];
            if (!progress.normalRewardGived)
                totals.AddSide(data.battlePassRewards[level].normalRewards, exactlyTwo: true);
            if (data.battlePassTicketUnlocked && !progress.premiumRewardGived)
                totals.AddSide(data.battlePassRewards[level].premiumRewards, exactlyTwo: true);
        }
        return totals;
    }

    /// <summary>The premium side of the first ten levels, claimed or not: what buying the premium brings.</summary>
    public static RewardTotals Reminder(BattlePassData track)
    {
        var totals = new RewardTotals();
        foreach (BattlePassReward level in track.Data.battlePassRewards.Take(ReminderLevels))
            totals.AddSide(level.premiumRewards, exactlyTwo: false);
        return totals;
    }

    private void AddSide(List<RemoteItemWithCount> lines, bool exactlyTwo)
    {
        if (lines is not [var first, ..] || first.ItemEnumType == ItemType.Chest)
            return;
        if (first.ItemEnumType == ItemType.Cake)
        {
            if (CakeCatalogue.Find(first.ObjectId) is { } cake)
                Cakes.Add(cake);
            return;
        }
        Add(first);
        if (exactlyTwo ? lines.Count == 2 : lines.Count >= 2)
            Add(lines[1]);
    }

    /// <summary>A second line of a chest or a cake has no total to go to, and is left out.</summary>
    private void Add(ItemWithCount line)
    {
        if (line.ItemEnumType is ItemType.Chest or ItemType.Cake)
            return;
        counts[line.ItemEnumType] = counts.GetValueOrDefault(line.ItemEnumType) + line.Count;
    }

    private static RemoteItemWithCount Line(ItemType type, int count)
    {
        var line = new RemoteItemWithCount();
        line.ChangeItem(type, count);
        return line;
    }
}
