namespace Tovik.Game.Data.Inventory;

/// <summary>A weighted loot table that the configuration fills; see <see cref="LootTables"/>.</summary>
public sealed class RemoteConfigChestSO(string variableKey)
{
    public readonly string VariableKey = variableKey;
    public bool Active;
    public List<WeightedChestLoot> Items = [];

    /// <summary>Reads rows of "item,amount,weight"; those of another shape or of no known item are skipped.</summary>
    /// <exception cref="FormatException">An amount or a weight is not a whole number.</exception>
    public void SetItems(IEnumerable<string> items)
    {
        Items = [];
        foreach (string row in items)
        {
            if (
                row.Split(',') is [var name, var amount, var weight]
                && Inventory.Items.TryRead(name, out ItemType type)
                && Inventory.Items.Find(type) is { } item
            )
                Items.Add(new WeightedChestLoot(item, int.Parse(amount), int.Parse(weight)));
        }
    }

    /// <summary>The rows without energy or credits unless they are asked for; with both, the table's own list.</summary>
    public List<WeightedChestLoot> GetItems(bool includeEnergy, bool includeCredit) =>
        includeEnergy && includeCredit ? Items : Items.FindAll(row => row.IsIncluded(includeEnergy, includeCredit));

    public sealed class WeightedChestLoot(ItemSO item, int amount, int weight) : ChestLoot(item, amount)
    {
        public int weight = weight;
    }
}
