namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// The calendar's own six days of coins, with their amounts kept in the save: the older layout's days when no weighted
/// table is on, and any day that the saved table leaves without a bundle.
/// </summary>
public static class FixedTable
{
    public const int Count = 6;

    public static ChestLoot Line(int day)
    {
        float[] coins = Saves.DailyGift.Data.rewardsData;
        return new ChestLoot(Items.Of(ItemType.coin), (int)coins[Math.Clamp(day, 0, coins.Length - 1)]);
    }
}
