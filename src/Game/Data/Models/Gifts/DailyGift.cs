/*
 * Holds the calendar's progress and its default loot. The day index selects a mark in the
 * seven-entry arrays, and the loot table has one row for each day in the same order. Two private
 * helpers turn its short item and amount pairs into the nested reward objects.
 */
using static Tovik.Game.Data.Inventory.ItemSO.ItemType;

namespace Tovik.Game.Data.Models.Gifts;

/// <summary>The seven-day gift calendar.</summary>
public sealed class DailyGift
{
    public const int Days = 7;

    public bool isFirst;

    /// <summary>Indexes the week's marks.</summary>
    [Within(0, Days - 1)]
    public int currentDay;
    /// <summary>
    /// Must keep Days entries, because currentDay may be as high as 6.
    /// </summary>
    public bool[] dayCompleteData = new bool[Days];
    public bool[] dayCompleteExtraData = new bool[Days];
    public float[] rewardsData = [25, 30, 30, 30, 40, 40];
    /// <summary>
    /// Each bracketed list after the chest type is one alternative loot. Index 5 has four and index
    /// 6 has three, while earlier days have one; the first for index 5 is one superBreakerBooster
    /// with 60 coins.
    /// </summary>
    public DayRewards[] rewardsDataNew =
    [
        Day(0, [(coin, 60)]),
        Day(0, [(breakerBooster, 1)]),
        Day(0, [(replaceBooster, 1)]),
        Day(0, [(refreshBooster, 1)]),
        Day(1, [(coin, 80)]),
        Day(
            2,
            [(superBreakerBooster, 1), (coin, 60)],
            [(superBreakerBooster, 1), (breakerBooster, 1)],
            [(superBreakerBooster, 1), (replaceBooster, 1)],
            [(superBreakerBooster, 1), (refreshBooster, 1)]
        ),
        Day(
            3,
            [(coin, 60), (breakerBooster, 1), (replaceBooster, 1)],
            [(coin, 60), (replaceBooster, 1), (refreshBooster, 1)],
            [(coin, 60), (breakerBooster, 1), (refreshBooster, 1)]
        ),
    ];
    public List<RemoteRewards> chestloost = [];
    public bool isInited;
    public long showTooltipTime;

    /// <summary>
    /// Day(1, [(coin, 80)]) gives chestType 1 and a single loot with one line of 80 coins.
    /// </summary>
    private static DayRewards Day(int chestType, params (ItemType Item, int Amount)[][] options) =>
        new() { chestType = chestType, rewards = [.. options.Select(Loot)] };

    /// <summary>
    /// Builds new objects on every call, so calendars share no mutable loot.
    /// </summary>
    private static ChestLoots Loot((ItemType Item, int Amount)[] lines) =>
        new() { items = [.. lines.Select(line => new RemoteRewards { itemType = line.Item, reward = line.Amount })] };
}
