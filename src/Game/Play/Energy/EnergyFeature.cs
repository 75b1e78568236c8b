using Tovik.Game.App.Features;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.Energy;

/// <summary>The energy that the endless game spends.</summary>
public sealed class EnergyFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<EnergySystemBuyUi>(120)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(590, "energySystemVariables", Record<EnergySystemSettings>)];
}
