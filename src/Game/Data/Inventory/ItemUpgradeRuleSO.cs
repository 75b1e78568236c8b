namespace Tovik.Game.Data.Inventory;

/// <summary>The items that a blocker becomes in turn, one step for each pop.</summary>
public sealed class ItemUpgradeRuleSO
{
    public List<ItemSO> itemSOs = [];
}
