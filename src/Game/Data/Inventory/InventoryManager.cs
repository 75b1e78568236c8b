using Tovik.Game.Look.Cakes;
using Tovik.Game.Rewards.Chests;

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

    /// <summary>Each line goes to the feature that owns its item type; the others are passed over.</summary>
    public void AddItems(IReadOnlyList<ItemWithCount> items)
    {
        ItemGrants grants = World.Current.Shared<ItemGrants>();
        foreach (ItemWithCount line in items)
            grants.Give(line.ItemEnumType, line.Count);
        Saves.Core.SaveData();
    }
}
