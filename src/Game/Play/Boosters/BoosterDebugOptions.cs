/*
 * Offers one debug operation that grants three of each listed booster through
 * BoosterManager.Grant, which raises the saved stock and then unlocks the button; a kind without a
 * button gets nothing.
 */
using Tovik.Game.App.Testing;

namespace Tovik.Game.Play.Boosters;

/// <summary>The testers add three of each booster, each button unlocked.</summary>
internal static class BoosterDebugOptions
{
    private const int Each = 3;

    private static readonly ItemType[] Boosters =
    [
        ItemType.breakerBooster,
        ItemType.refreshBooster,
        ItemType.replaceBooster,
    ];

    public static IEnumerable<DebugOption> All =>
        [new DebugOperation("Data", "AddBoosters", AddBoosters, DebugThen.Discard)];

    private static void AddBoosters()
    {
        foreach (ItemType booster in Boosters)
            BoosterManager.Instance.Grant(booster, Each);
    }
}
