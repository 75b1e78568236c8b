using Tovik.Game.App.Features;

namespace Tovik.Game.Play.Energy;

/// <summary>The energy that the endless game spends.</summary>
public sealed class EnergyFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<EnergySystemBuyUi>(120)];
}
