using Tovik.Game.Look.Cakes;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Data.Inventory;

/// <summary>The one place where reward lines are granted: each goes to the feature that owns its item type.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public IReadOnlyList<ItemSO> Items => Inventory.Items.All;
    public bool IsNoAds => Saves.Core.Data.NoAds;

    public ItemSO GetItemByType(ItemType itemType) => Inventory.Items.Of(itemType);

    /// <summary>The cakes that only packs and reward tracks give, by their place in the catalogue.</summary>
    public CakeScriptableObject? GetCake(int index) =>
        CakeCatalogue.OfType(CakeScriptableObject.CakeType.OnlyIAPCake).ElementAtOrDefault(index);

    /// <summary>The chest with that id; for an unknown id, the one with id 1.</summary>
    public static ChestSO GetChestSo(int chestId) => ChestManager.Instance.Find(chestId) ?? GetFirstChest();

    public static ChestSO GetFirstChest() => ChestManager.Instance.GetChestSOById(ChestNames.DgMetal);

    /// <summary>Cakes, chests, energy, brushes and level goals are passed over: their features grant them.</summary>
    public void AddItems(IReadOnlyList<ItemWithCount> items)
    {
        foreach (ItemWithCount line in items)
            Grant(line.ItemEnumType, line.Count);
        if (items.Any(line => line.ItemEnumType == ItemType.NoAdsTime) && Ui.IsShown(UIType.NoConnection))
            Ui.Hide(UIType.NoConnection);
        Saves.Core.SaveData();
    }

    public void ActivateNoAds()
    {
        Saves.Core.Data.NoAds = true;
        adsManager.Existing?.hideBanner();
        Saves.Core.SaveData();
    }

    private void Grant(ItemType type, int count)
    {
        switch (type)
        {
            case ItemType.coin:
                Saves.Core.EarnCoin(count, EconomyTop.IAP);
                break;
            case ItemType.superBreakerBooster:
                AddToStock(type, count, unlock: false);
                LiveOpsManager.Existing?.MyProfile?.NormalMode.SuperHammerCount = Saves.Booster(type).Data.Count;
                break;
            case var _ when type.IsBooster() && BoosterManager.Existing is { } buttons:
                buttons.Grant(type, count);
                break;
            case var _ when type.IsBooster():
                AddToStock(type, count, unlock: true);
                break;
            case ItemType.Credit:
                CreditSystemManager.Instance.AddCredit(count);
                break;
            case ItemType.NoAdsTime:
                NoAdsTimeManager.Instance.AddTime(count);
                break;
            case ItemType.Heart:
                HeartSystemManager.Instance.AddHeartNoLimit(count, 0);
                break;
            case ItemType.EndlessHeartTime:
                HeartSystemManager.Instance.AddEndlessHeartTime(count);
                break;
            case ItemType.NoAds:
                ActivateNoAds();
                break;
            case ItemType.SkipTicket:
                Saves.Core.EarnSkipTicket(count);
                break;
        }
    }

    private static void AddToStock(ItemType type, int count, bool unlock)
    {
        BoosterData booster = Saves.Booster(type);
        booster.Data.Count += count;
        booster.Data.IsLock &= !unlock;
        booster.SaveData();
    }
}
