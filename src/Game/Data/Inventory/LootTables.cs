/*
 * Creates every loot table once for each world, each under the key its rows are configured by. A
 * table starts inactive and empty; RemoteConfigChestSO.SetItems fills its rows, while Active is
 * set separately. Code can take a table by its property or go through All, and both lead to the
 * same instances.
 */
namespace Tovik.Game.Data.Inventory;

/// <summary>The current world's configured loot tables.</summary>
public sealed class LootTables
{
    /// <summary>
    /// Property initialisers run before this body, so the tables already exist here. A new table
    /// needs both a property and an entry in this list, or code that walks All will miss it.
    /// </summary>
    public LootTables() =>
        All = [
            LevelUp,
            DgMetal,
            DgBronze,
            DgGold,
            DcMetal,
            DcBronze,
            DcGold,
            DailyGift,
            BattlePass,
            SpinWheel,
            Suprise,
        ];

    public static LootTables Instance => World.Current.Shared<LootTables>();

    public RemoteConfigChestSO LevelUp { get; } = new("levelUpChest");
    public RemoteConfigChestSO DgMetal { get; } = new("dailyGoalMetalChest");
    public RemoteConfigChestSO DgBronze { get; } = new("dailyGoalBronzeChest");
    public RemoteConfigChestSO DgGold { get; } = new("dailyGoalGoldChest");
    public RemoteConfigChestSO DcMetal { get; } = new("dailyChallengeMetalChest");
    public RemoteConfigChestSO DcBronze { get; } = new("dailyChallengeBronzeChest");
    public RemoteConfigChestSO DcGold { get; } = new("dailyChallengeGoldChest");
    public RemoteConfigChestSO DailyGift { get; } = new("dailyGiftChest");
    public RemoteConfigChestSO BattlePass { get; } = new("battlePassChest");
    public RemoteConfigChestSO SpinWheel { get; } = new("spinWheelRewards");
    /// <summary>
    /// The key is matched as text, so its spelling must stay the same as in the configuration.
    /// </summary>
    public RemoteConfigChestSO Suprise { get; } = new("supriseRewards");

    public IReadOnlyList<RemoteConfigChestSO> All { get; }
}
