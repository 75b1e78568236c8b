using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Catalogue;

// Special cakes, collected in pieces, and cakes that are granted whole. Neither moves the progression by score.
public sealed partial class CakeManager
{
    private const int SmallestSplit = 3;

    /// <summary>Cleared to skip the next special-cake popup.</summary>
    public bool showSpecialUI { get; set; } = true;

    public void AddPieToCake(ItemSO itemSO, int pieCount)
    {
        CakeScriptableObject cake = SpecialCakeOf(itemSO);
        // Pieces of a cake that is already whole bake it afresh: it comes back into play as the newest kind.
        cake.SaveData.Data.currentCakeCount += pieCount;
        if (cake.IsUnlocked)
            CompleteSpecialCake(cake);
        else
            cake.SaveData.SaveData();
    }

    /// <summary>Spreads pieces over the cakes in order. Those that no cake can take are not handed out.</summary>
    public List<CakeLoot> GetRandomTwoCake(int amount, IEnumerable<CakeScriptableObject> cakeList)
    {
        var loot = new List<CakeLoot>();
        foreach (CakeScriptableObject cake in cakeList)
        {
            int share = amount < SmallestSplit ? amount : amount / 2;
            if (share <= 0 || cake.SaveData.Data.NeedToCompleteAmount < share)
                continue;
            loot.Add(new CakeLoot(cake, share));
            amount -= share;
        }
        return loot;
    }

    public CakeLoot GetSpecialCakeNeedSixPeace(IReadOnlyList<CakeScriptableObject> cakeList) =>
        new(
            cakeList.FirstOrDefault(cake => cake.SaveData.Data.currentCakeCount <= 0, cakeList[0]),
            CakeItem.PiecesToUnlock
        );

    /// <summary>After loot was shown: the last special cake in it, if that is now whole and wants celebrating.</summary>
    public CakeScriptableObject? CheckNewSpecialCakeUnlock(IEnumerable<ChestLoot> loots)
    {
        if (
            loots.LastOrDefault(loot => loot.boosterScriptableObject.ItemEnumType == ItemType.SpecialCake)
            is not { } line
        )
            return null;
        if (Saves.Core.Data is { FirstSpecialCount: 0 } core)
        {
            core.FirstSpecialCount = 1;
            core.FirstSpecialUnlocked = true;
            Badges.Current.Collection.ToggleBadge(true);
        }

        CakeScriptableObject cake = SpecialCakeOf(line.boosterScriptableObject);
        if (!cake.IsUnlocked)
            return null;
        bool celebrate = showSpecialUI;
        showSpecialUI = true;
        return celebrate ? cake : null;
    }

    public void UnlockSpecialCake(ItemSO itemSO) => CompleteSpecialCake(SpecialCakeOf(itemSO));

    public void UnlockIapCake(CakeScriptableObject cake)
    {
        Badges.Current.Collection.ToggleBadge(true);
        Grant(cake);
    }

    public void UnlockCakesById(IEnumerable<string> cakeIds)
    {
        foreach (CakeScriptableObject cake in cakeIds.Select(CakeCatalogue.Get).Where(cake => !cake.IsUnlocked))
            Grant(cake);
    }

    private CakeScriptableObject SpecialCakeOf(ItemSO item) => SpecialCakes.First(cake => cake.specialCakeSo == item);

    private void CompleteSpecialCake(CakeScriptableObject cake)
    {
        Badges.Current.SpecialCollection.ToggleBadge(true);
        UnlockIapCake(cake);
    }

    private void Grant(CakeScriptableObject cake)
    {
        UnlockWhole(cake);
        LogCakeUnlockEvents(cake);
    }
}
