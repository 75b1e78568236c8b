using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Meta.Bakery;

/// <summary>The bakery: the cake collection, and the choice of the kinds that the endless board deals.</summary>
public sealed class BakeryFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<CollectionV2UI>(272)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(630, "bakerySettings", value => Replace(Saves.Bakery, value))];

    public override IEnumerable<TestKey> TestKeys => BakeryTestKeys.All;
}
