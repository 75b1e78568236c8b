/*
 * Makes its tiles once, hidden, and SetItems then fills them from the front, so a refill makes no
 * new tiles.
 */
using Tovik.Game.Rewards;

namespace Tovik.Game.Shop.Cards;

/// <summary>A fixed number of reward tiles. Lines beyond them are not shown.</summary>
public sealed class PackContents : Row
{
    private readonly ShopItemWithCount[] tiles;

    public PackContents(int tileCount, float tileSize)
    {
        tiles = [.. Enumerable.Range(0, tileCount).Select(_ => Add(new ShopItemWithCount(tileSize).Hidden()))];
        Spacing = tileSize * 0.1f;
    }

    public void SetItems(IReadOnlyList<ItemWithCount> lines)
    {
        for (int i = 0; i < tiles.Length; i++)
        {
            // With 4 tiles and 2 lines, the first two are filled and the last two hidden.
            tiles[i].Active = i < lines.Count;
            if (tiles[i].Active)
                tiles[i].SetItem(lines[i].GetIcon(), lines[i].GetCountForReward());
        }
    }
}
