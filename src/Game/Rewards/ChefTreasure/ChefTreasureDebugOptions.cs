using Tovik.Game.App.Testing;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>The testers switch the chef's treasure on for the next start.</summary>
internal static class ChefTreasureDebugOptions
{
    public static IEnumerable<DebugOption> All =>
        [new DebugOperation("Chefs Treasure", "ChefTreasureOn", ChefsTreasureManager.ChefDebugOn, DebugThen.Quit)];

    public static IEnumerable<TestKey> Keys =>
        [new(Key.C, "Everywhere else", "moves the chef's treasure a step on, granting nothing")];
}
