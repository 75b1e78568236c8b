/*
 * Builds one debug operation for each listed chest, and each runs the same ChestManager opening as
 * play does, so it also moves that chest's saved level on.
 */
using Tovik.Game.App.Testing;

namespace Tovik.Game.Rewards.Chests;

/// <summary>The testers open any chest: the panel goes first, and the chest is booked before its screen shows it.</summary>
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

    /// <summary>
    /// The booking is made while the arguments are evaluated, and its id lets the grant settle it.
    /// With rvWatched false, the second opening stays on offer.
    /// </summary>
    private static void Open(ChestNames chest) =>
        ChestManager.Instance.OpenChestWithChestId(
            chest,
            Placement,
            EconomyTop.Debug,
            rvWatched: false,
            owed: OwedChest.Book(chest, EconomyTop.Debug)
        );
}
