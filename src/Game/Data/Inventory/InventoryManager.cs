namespace Tovik.Game.Data.Inventory;

/// <summary>The one place where reward lines are granted: each goes to the feature that owns its item type.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public IReadOnlyList<ItemSO> Items => Inventory.Items.All;
    public bool IsNoAds => Saves.Core.Data.NoAds;

    public ItemSO GetItemByType(ItemType itemType) => Inventory.Items.Of(itemType);

    /// <summary>Each line goes to the feature that owns its item type; the others are passed over.</summary>
    public void AddItems(IReadOnlyList<ItemWithCount> items)
    {
        ItemGrants grants = World.Current.Shared<ItemGrants>();
        foreach (ItemWithCount line in items)
            grants.Give(line.ItemEnumType, line.Count);
        Saves.Core.SaveData();
    }
}
