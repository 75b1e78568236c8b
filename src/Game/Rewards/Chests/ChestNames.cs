/*
 * Each value indexes ChestManager's chest array, so the order must match rewards/chests.json.
 */
namespace Tovik.Game.Rewards.Chests;

public enum ChestNames
{
    LevelUp,
    DgMetal,
    DgBronze,
    DgGold,
    DcMetal,
    DcBronze,
    DcGold,
    DailyGift,
    DailyGiftChest1,
    DailyGiftChest2,
    DailyGiftChest3,
    BattlePass,
}
