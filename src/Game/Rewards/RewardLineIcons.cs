using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Rewards;

/// <summary>
/// The picture of a line of a reward. Chests and cakes are drawn from their own catalogues, which the saved line
/// knows only by name.
/// </summary>
public static class RewardLineIcons
{
    public static Art? GetIcon(this ItemWithCount line) =>
        line.dynamicSprite
        ?? line.ItemEnumType switch
        {
            ItemType.Chest => InventoryManager.GetFirstChest().Icon,
            ItemType.Cake => CakeCatalogue.Find(line.ObjectId)?.Icon,
            _ => null,
        }
        ?? line.GetItemSO().EnabledIcon;
}
