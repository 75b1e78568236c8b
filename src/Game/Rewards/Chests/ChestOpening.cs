namespace Tovik.Game.Rewards.Chests;

/// <summary>One opening of a chest, with its loot already chosen.</summary>
public sealed record ChestOpening(
    ChestSO Chest,
    string Placement,
    EconomyTop Source,
    bool RvWatched,
    List<ChestLoot> Loots,
    Action OpenAgain
);
