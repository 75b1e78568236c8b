using Tovik.Game.Look.Cakes;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards;

/// <summary>
/// The picture of a line of a reward. A cake is drawn from the catalogue, which the saved line knows only by name; a
/// chest line shows the metal chest.
/// </summary>
public static class RewardLineIcons
{
    public static Art? GetIcon(this ItemWithCount line) =>
        line.dynamicSprite
        ?? line.ItemEnumType switch
        {
            ItemType.Chest => ChestManager.Instance.GetChestSOById(ChestNames.DgMetal).Icon,
            ItemType.Cake => CakeCatalogue.Find(line.ObjectId)?.Icon,
            _ => null,
        }
        ?? line.GetItemSO().EnabledIcon;
}
