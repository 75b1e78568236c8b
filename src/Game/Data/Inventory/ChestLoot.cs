namespace Tovik.Game.Data.Inventory;

/// <summary>An amount of one item, as chests, the wheel and surprise gifts pay it.</summary>
public class ChestLoot(ItemSO item, int amount)
{
    public ItemSO boosterScriptableObject = item;
    public int amount = amount;

    public ItemType Type => boosterScriptableObject.ItemEnumType;

    /// <summary>Reads "item,amount" from the content folder.</summary>
    public static ChestLoot Parse(string row) =>
        row.Split(',') is [var type, var count]
            ? new ChestLoot(Items.Of(Enum.Parse<ItemType>(type)), int.Parse(count))
            : throw new FormatException($"{row} is no loot line.");

    public bool IsIncluded(bool includeEnergy, bool includeCredit) =>
        (includeEnergy || Type != ItemType.Energy) && (includeCredit || Type != ItemType.Credit);
}
