using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Energy;
using static Tovik.Game.Data.Inventory.RemoteConfigChestSO;

namespace Tovik.Game.Rewards;

/// <summary>Picks, expands and grants loot lines. It never changes a line that it is given: tables share theirs.</summary>
public static class LootManager
{
    private const int FallbackCoins = 15;
    private const int CoinsInPlaceOfCake = 40;

    private static bool EnergyIsOn => Saves.Energy.Data.active;

    /// <summary>A row picked by weight, or none from an empty table; the index is its place among the rows kept.</summary>
    public static ChestLoot? GetRandomLoot(
        this IEnumerable<WeightedChestLoot> rows,
        out int index,
        bool includeEnergy,
        bool includeCredit
    )
    {
        List<WeightedChestLoot> kept = [.. rows.Where(row => row.IsIncluded(includeEnergy, includeCredit))];
        WeightedChestLoot? picked = kept.RandomElementByWeight(row => row.weight);
        index = picked is null ? -1 : kept.IndexOf(picked);
        return picked?.Usable();
    }

    /// <summary>A copy in which a booster that the endless game does not offer has become the next one that it does.</summary>
    public static ChestLoot Usable(this ChestLoot loot) =>
        new(BoosterConfig.Instance.CheckBoosterIsUsableOrMoveNext(loot.boosterScriptableObject), loot.amount);

    /// <summary>Coins and energy grow with the player's experience.</summary>
    public static ChestLoot GetLootAmount(ChestLoot loot)
    {
        int factor = Saves.Core.Data.ExpeirencePoint switch
        {
            < 2000 => 1,
            < 5000 => 2,
            _ => 3,
        };
        return loot.Type is ItemType.coin or ItemType.Energy
            ? new ChestLoot(loot.boosterScriptableObject, loot.amount * factor)
            : loot;
    }

    /// <summary>Turns lines into ones that can be granted. The result is never empty.</summary>
    /// <param name="reCreate">Puts coins in the place of a line that gives nothing.</param>
    /// <param name="increase">Scales by experience.</param>
    public static List<ChestLoot> CalcLoots(IReadOnlyList<ChestLoot> chestLoots, bool reCreate, bool increase)
    {
        var result = new List<ChestLoot>();
        foreach (ChestLoot loot in chestLoots)
        {
            List<ChestLoot> lines = loot.Type switch
            {
                ItemType.SpecialCake => SpecialCakeControl(loot, reCreate),
                ItemType.Energy when !EnergyIsOn => reCreate || chestLoots.Count == 1 ? ReCreateNullItem() : [],
                _ => [loot],
            };
            result.AddRange(increase ? lines.Select(GetLootAmount) : lines);
        }
        return result.Count > 0 ? result : ReCreateNullItem();
    }

    /// <param name="moneyDelay">The seconds until coin counters show the new total.</param>
    public static void GiveChestRewards(IEnumerable<ChestLoot> loots, EconomyTop top, float moneyDelay)
    {
        foreach (ChestLoot loot in loots.Select(Usable))
        {
            if (loot.Type == ItemType.coin)
                Saves.Core.EarnCoin(loot.amount, top, moneyDelay);
            else if (loot.Type == ItemType.SpecialCake)
                CakeManager.Instance.AddPieToCake(loot.boosterScriptableObject, loot.amount);
            else if (loot.Type == ItemType.Energy)
                GiveEnergy(loot.amount);
            // A screen shows every line that it grants, so each other kind goes to the grant dispatcher: the super
            // hammers and hours of hearts that chests and tables hold are given as they are shown.
            else
                InventoryManager.Instance.AddItems([new ItemWithCount(loot.Type, loot.amount)]);
        }
        Saves.ChestReward.SaveData();
        Saves.Energy.SaveData();
        Saves.Core.SaveData();
    }

    private static void GiveEnergy(int amount)
    {
        if (ModeProfile.Current.ShowsEnergyCounter && EnergySystemSceneUi.Instance is { } counter)
            counter.GiveRewardWithButton(amount);
        else
            Saves.Energy.Data.currentCount += amount;
    }

    private static List<ChestLoot> SpecialCakeControl(ChestLoot loot, bool reCreate)
    {
        CakeManager cakes = CakeManager.Instance;
        List<CakeLoot> shares =
            loot.amount >= CakeItem.PiecesToUnlock
                ? [cakes.GetSpecialCakeNeedSixPeace(cakes.SpecialCakes)]
                : cakes.GetRandomTwoCake(loot.amount, cakes.SpecialCakes);
        List<ChestLoot> lines =
        [
            .. shares.SelectMany(share =>
                share.cakeSo.specialCakeSo is { } item
                    ? [new ChestLoot(item, share.giveAmount)]
                    : Array.Empty<ChestLoot>()
            ),
        ];
        return lines.Count == 0 && reCreate ? [Coins(CoinsInPlaceOfCake)] : lines;
    }

    private static List<ChestLoot> ReCreateNullItem() => [Coins(FallbackCoins)];

    private static ChestLoot Coins(int amount) => new(Items.Of(ItemType.coin), amount);
}
