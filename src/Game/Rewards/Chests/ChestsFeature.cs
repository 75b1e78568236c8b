using Tovik.Game.App.Features;

namespace Tovik.Game.Rewards.Chests;

/// <summary>Chests and their opening.</summary>
public sealed class ChestsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<ChestUi>(550)];
}
