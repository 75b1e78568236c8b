using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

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

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<ChefsTreasureManager>(226)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(42, new(() => new ChefsTreasureButton(), HomeSpot.LeftSide))];
}
