namespace Tovik.Game.Rewards.Reveal;

/// <summary>Loot whose coins or items were owed from their cause, and are granted with the booking settled.</summary>
/// <param name="Owed">The booking that this loot pays; none for loot that nothing booked.</param>
public sealed record BookedLoot(List<ChestLoot> Loots, EconomyTop Source, int? Owed) : ILootReveal
{
    /// <summary>Grants the loot and settles its booking, in one frame, so the two are saved together.</summary>
    public void Grant()
    {
        LootManager.GiveChestRewards(Loots, Source, moneyDelay: 0);
        if (Owed is { } owed)
            Saves.Pending.Settle(owed);
    }
}
