/*
 * Lays out one slot per loot line, then fills the slots in turn while a routine steps through
 * Reveal.
 */
namespace Tovik.Game.Rewards;

/// <summary>Lines of loot that pop in one after another. It only shows them.</summary>
public sealed class LootRows() : RewardRow(PerRow)
{
    private const int PerRow = 4;

    public void Clear() => DestroyChildren();

    public IEnumerator<Wait> Reveal(IReadOnlyList<ChestLoot> loots, float secondsPerLine)
    {
        Clear();
        // Four lines or more get slots of 230; three or fewer get 300.
        ChestUiItem[] slots = [.. loots.Select(_ => new ChestUiItem(loots.Count >= PerRow ? 230 : 300))];
        this.With(slots.Select(slot => new Widget(slot).Sized(slot.Width, slot.Height)));
        // Usable swaps boosters here as GiveChestRewards does, so the picture matches the grant.
        foreach ((ChestUiItem slot, ChestLoot loot) in slots.Zip(loots.Select(LootManager.Usable)))
        {
            slot.SetData(loot.boosterScriptableObject, loot.amount);
            slot.Activate();
            yield return Wait.Seconds(secondsPerLine);
        }
    }
}
