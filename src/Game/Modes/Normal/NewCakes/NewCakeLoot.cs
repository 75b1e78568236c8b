using Tovik.Game.Data.Pending;
using Tovik.Game.Rewards;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>
/// The loot under a new cake's card: its coins and the extras of the content file. It is owed from the moment the cake
/// is unlocked, and granted by the card screen, or unseen at the next start.
/// </summary>
public static class NewCakeLoot
{
    public const string Kind = "newCakeLoot";

    public static RewardPayer Payer =>
        new(Kind, reward => LootManager.GiveChestRewards(Of(reward.Amount), EconomyTop.NewCakeUnlocked, moneyDelay: 0));

    public static int Book(int coins) => Saves.Pending.Book(Kind, coins, nameof(EconomyTop.NewCakeUnlocked));

    public static List<ChestLoot> Of(int coins)
    {
        string[] extras = SaveJson.Read<string[]>(Content.ReadText("rewards/new-cake.json")) ?? [];
        return [new ChestLoot(Items.Of(ItemType.coin), coins), .. extras.Select(ChestLoot.Parse)];
    }
}
