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
)
{
    /// <summary>Grants the loot and settles its booking, in one frame, so the two are saved together.</summary>
    public void Grant()
    {
        LootManager.GiveChestRewards(Loots, Source, moneyDelay: 0);
        if (Owed is { } owed)
            Saves.Pending.Settle(owed);
    }
}
