namespace Tovik.Game.Data.Inventory;

/// <summary>
/// The world's grants, one to an item type, handed in by the features that own the types. A type that none claims is
/// passed over: chests, cakes and level goals are granted where they are opened.
/// </summary>
public sealed class ItemGrants
{
    private readonly Dictionary<ItemType, Action<int>> grants = [];

    public void Add(ItemGrant grant) => grants.Add(grant.Type, grant.Give);

    public void Give(ItemType type, int count) => grants.GetValueOrDefault(type)?.Invoke(count);
}
