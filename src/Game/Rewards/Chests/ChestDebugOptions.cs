using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Rewards.Chests;

/// <summary>
/// The testers open any chest: the panel goes first, and the chest is booked before its screen shows it. Not while a
/// booster waits for its target: its panel stands in front of whatever opens over the board, and would cover the
/// chest's buttons.
/// </summary>
internal static class ChestDebugOptions
{
    private const string Placement = "debugger";

    private static readonly ChestNames[] Chests =
    [
        ChestNames.LevelUp,
        ChestNames.DgMetal,
        ChestNames.DgBronze,
        ChestNames.DgGold,
        ChestNames.DcMetal,
        ChestNames.DcBronze,
        ChestNames.DcGold,
        ChestNames.DailyGift,
    ];

    public static IEnumerable<DebugOption> All =>
        Chests.Select(chest => new DebugOperation(
            "Chest",
            $"Open{chest}Chest",
            () => Open(chest),
            DebugThen.DiscardFirst
        ));

    private static void Open(ChestNames chest)
    {
        if (gsm.CurrentState == GameState.Booster)
            return;
        ChestManager.Instance.OpenChestWithChestId(
            chest,
            Placement,
            EconomyTop.Debug,
            rvWatched: false,
            owed: OwedChest.Book(chest, EconomyTop.Debug)
        );
    }
}
