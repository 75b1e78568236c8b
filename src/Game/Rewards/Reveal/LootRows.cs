namespace Tovik.Game.Rewards.Reveal;

/// <summary>Lines of loot that pop in one after another. It only shows them: its screen grants them once all are shown.</summary>
public sealed class LootRows() : RewardRow(PerRow)
{
    public const float PauseAfterVideo = 0.15f;

    private const int PerRow = 4;
    private const float SecondsPerLine = 0.5f;

    public void Clear() => DestroyChildren();

    public IEnumerator<Wait> Reveal(IReadOnlyList<ChestLoot> loots)
    {
        Clear();
        ChestUiItem[] slots =
        [
            .. loots.Select(_ => new ChestUiItem(loots.Count >= PerRow ? 230 : 300) { IsGrantedAfter = true }),
        ];
        this.With(slots.Select(slot => new Widget(slot).Sized(slot.Width, slot.Height)));
        foreach ((ChestUiItem slot, ChestLoot loot) in slots.Zip(loots.Select(LootManager.Usable)))
        {
            slot.SetData(loot.boosterScriptableObject, loot.amount);
            slot.Activate();
            yield return Wait.Seconds(SecondsPerLine);
        }
    }
}
