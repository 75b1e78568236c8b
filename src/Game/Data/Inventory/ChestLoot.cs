namespace Tovik.Game.Data.Inventory;

/// <summary>An amount of one item, as chests, the wheel and surprise gifts pay it.</summary>
public class ChestLoot(ItemSO item, int amount)
{
    public ItemSO boosterScriptableObject = item;
    public int amount = amount;
}
