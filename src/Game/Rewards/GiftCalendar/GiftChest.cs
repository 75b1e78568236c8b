using Tovik.Game.Data.Pending;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// A chest day's chest. Its claim fills the chest with the day's bundles, which stay its pools for the rest of the run;
/// before that the chest pays its own. It is owed from the claim until its screens pay it, or paid unseen from the
/// day's bundles at the next start.
/// </summary>
public static class GiftChest
{
    public const string Kind = "gift-chest";

    public static RewardPayer Payer => new(Kind, reward =>
        {
            if (Fill(GiftDay.Of(reward.Amount)) is { } chest)
                ChestManager.Instance.GrantUnseen(chest, EconomyTop.DailyReward);
        });

    public static int Book(GiftDay day) => Saves.Pending.Book(Kind, day.Index, nameof(EconomyTop.DailyReward));

    /// <summary>The older layout's week chest has no bundles: it pays its own pools.</summary>
    /// <returns>The day's chest, or none for a day that pays a line.</returns>
    public static ChestNames? Fill(GiftDay day)
    {
        if (day.Chest is not { } chest)
            return null;
        if (day.Pools.Count > 0)
            ChestManager.Instance.SetChestLoots(chest, day.Pools);
        return chest;
    }
}
