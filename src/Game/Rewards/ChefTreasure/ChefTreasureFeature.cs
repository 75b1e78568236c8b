using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>The chef's treasure: a weekly chain of gifts for endless players, claimed one after another.</summary>
public sealed class ChefTreasureFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<ChefTreasureBController>(575),
            Screen<ChefTreausereAController>(576),
            Screen<ChefTreasureUnlockedUI>(577),
        ];

    /// <summary>The unlock is told once, by its popup or by the chain screen of its variant, whichever comes first.</summary>
    public override IEnumerable<Placed<UiOrder>> StartupPopups =>
        [
            new(35, new(UIType.ChefTreasureUnlocked)),
            new(36, new(UIType.ChefTreasureA)),
            new(37, new(UIType.ChefTreasureB)),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<ChefsTreasureManager>(226)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(42, new(() => new ChefsTreasureButton(), HomeSpot.LeftSide))];

    public override IEnumerable<DebugOption> DebugOptions => ChefTreasureDebugOptions.All;

    public override IEnumerable<TestKey> TestKeys => ChefTreasureDebugOptions.Keys;
}
