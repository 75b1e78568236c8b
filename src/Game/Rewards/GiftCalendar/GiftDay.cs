using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>What one day of the calendar pays: a line of loot, or a chest whose pools are the day's bundles.</summary>
public sealed record GiftDay(
    int Index,
    ChestLoot Line,
    ChestNames? Chest,
    IReadOnlyList<IReadOnlyList<ChestLoot>> Pools
)
{
    /// <summary>The chests of the calendar's chest days, by their type.</summary>
    private static readonly ChestNames[] ChestTypes =
    [
        ChestNames.DailyGiftChest1,
        ChestNames.DailyGiftChest2,
        ChestNames.DailyGiftChest3,
    ];

    public bool IsChest => Chest is not null;

    /// <summary>The day as the layout that ships says.</summary>
    public static GiftDay Of(int index) => GiftCalendarLayout.IsVersion3Now ? OfTable(index) : OfOlderLayout(index);

    /// <summary>The day as the saved table says; a day without a bundle pays its line of the fixed table.</summary>
    public static GiftDay OfTable(int index)
    {
        DayRewards? entry = Saves.DailyGift.Data.rewardsDataNew.ElementAtOrDefault(index);
        List<IReadOnlyList<ChestLoot>> pools =
        [
            .. (entry?.rewards ?? []).Select(bundle => (IReadOnlyList<ChestLoot>)[.. bundle.items.Select(ToLoot)]),
        ];
        ChestNames? chest = entry is { chestType: >= 1 } ? ChestOfType(entry.chestType) : null;
        ChestLoot line = pools.FirstOrDefault()?.FirstOrDefault() ?? FixedTable.Line(index);
        return new GiftDay(index, line, chest, pools);
    }

    /// <summary>
    /// The older layout: six days of the weighted table's roll, or of the fixed table while the weighted one is off,
    /// and the calendar's own chest on the seventh.
    /// </summary>
    public static GiftDay OfOlderLayout(int index)
    {
        if (index >= FixedTable.Count)
            return new GiftDay(index, FixedTable.Line(index), ChestNames.DailyGift, []);
        bool rolled = LootTables.Instance.DailyGift.Active && Saves.DailyGift.Data.chestloost.Count > index;
        ChestLoot line = rolled ? ToLoot(Saves.DailyGift.Data.chestloost[index]) : FixedTable.Line(index);
        return new GiftDay(index, line, null, []);
    }

    /// <summary>Any other type than the three is the calendar's old week chest.</summary>
    public static ChestNames ChestOfType(int chestType) =>
        chestType is >= 1 and <= 3 ? ChestTypes[chestType - 1] : ChestNames.DailyGift;

    private static ChestLoot ToLoot(RemoteRewards row) =>
        new(InventoryManager.Instance.GetItemByType(row.itemType), row.reward);
}
