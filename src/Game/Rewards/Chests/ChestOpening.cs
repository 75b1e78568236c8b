using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Rewards.Chests;

/// <summary>One opening of a chest, with its loot already chosen.</summary>
/// <param name="Owed">The booking that this chest pays, settled in the frame that grants the loot; none for a chest
/// that nothing booked.</param>
public sealed record ChestOpening(
    ChestSO Chest,
    string Placement,
    EconomyTop Source,
    bool RvWatched,
    List<ChestLoot> Loots,
    Action OpenAgain,
    int? Owed = null
) : ILootReveal
{
    public void Grant() => new BookedLoot(Loots, Source, Owed).Grant();
}
