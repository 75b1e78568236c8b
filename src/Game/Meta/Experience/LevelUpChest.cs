using Tovik.Game.Data.Pending;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Meta.Experience;

/// <summary>
/// The chest that every new level brings. It is booked with the experience that reached the level, and paid by its
/// screens, or at the next start if they never ran.
/// </summary>
public static class LevelUpChest
{
    public const string Kind = "levelUpChest";

    /// <summary>The first levels draw from the chest's first pool, whatever its counter says.</summary>
    private const int LastLevelWithFirstPool = 2;

    public static RewardPayer Payer => new(Kind, reward => GrantUnseen(reward.Amount));

    public static int Book(int level) => Saves.Pending.Book(Kind, level, nameof(EconomyTop.LevelUp));

    public static void Open(int level, int? owed) =>
        ChestManager.Instance.OpenChestWithChestId(
            ChestNames.LevelUp,
            "level_up",
            EconomyTop.LevelUp,
            rvWatched: false,
            chestLoots: PoolOf(level),
            owed: owed
        );

    private static void GrantUnseen(int level) =>
        ChestManager.Instance.GrantUnseen(ChestNames.LevelUp, EconomyTop.LevelUp, PoolOf(level));

    private static IReadOnlyList<ChestLoot>? PoolOf(int level) =>
        level <= LastLevelWithFirstPool ? ChestManager.Instance.GetChestSOById(ChestNames.LevelUp).levelLoots[0] : null;
}
