namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// The calendar's own six days, for a day that its saved table leaves without a bundle. The coin days take their
/// amounts from the save.
/// </summary>
public static class FixedTable
{
    private static readonly ItemType[] Items =
    [
        ItemType.coin,
        ItemType.coin,
        ItemType.breakerBooster,
        ItemType.coin,
        ItemType.refreshBooster,
        ItemType.coin,
    ];

    private const int BoosterAmount = 1;

    public static int Count => Items.Length;

    public static ChestLoot Line(int day)
    {
        ItemType type = Items[Math.Clamp(day, 0, Items.Length - 1)];
        float[] coins = Saves.DailyGift.Data.rewardsData;
        int amount = type == ItemType.coin ? (int)coins[Math.Clamp(day, 0, coins.Length - 1)] : BoosterAmount;
        return LootManager.CalcLoots([new ChestLoot(Game.Data.Inventory.Items.Of(type), amount)], false, false)[0];
    }
}
