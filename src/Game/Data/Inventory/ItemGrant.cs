namespace Tovik.Game.Data.Inventory;

/// <summary>How a count of one item type reaches the player.</summary>
public sealed record ItemGrant(ItemType Type, Action<int> Give);
