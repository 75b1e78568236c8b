/*
 * Registers the missions with the app: their page, the manager that holds their state, a remote
 * switch and the testers' tools.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.Meta.Missions;

/// <summary>The missions and their rewards.</summary>
public sealed class MissionsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<MissionUIController>(270)];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<MissionSystem>(140)];

    /// <summary>
    /// The switch lands in the core save data, where DOMission reads it: while it is false, no
    /// event counts.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(570, "missionsAvailable", value => Saves.Core.Data.missionsAvailable = value.Bool)];

    public override IEnumerable<DebugOption> DebugOptions => MissionDebugOptions.All;

    public override IEnumerable<TestKey> TestKeys => MissionDebugOptions.Keys;
}
