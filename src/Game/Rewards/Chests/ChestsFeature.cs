/*
 * Plugs chests into the game: their screen, the payer of chests still owed, the config keys of the
 * loot tables and the debug options.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Rewards.Chests;

/// <summary>Chests and their opening.</summary>
public sealed class ChestsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<ChestUi>(550)];

    public override IEnumerable<RewardPayer> Payers => [OwedChest.Payer];

    /// <summary>
    /// One key for each loot table, all at place 700, so a new table gets its key with no change
    /// here.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [.. LootTables.Instance.All.Select(table => new Placed<ConfigKey>(700, LootKey(table)))];

    public override IEnumerable<DebugOption> DebugOptions => ChestDebugOptions.All;
}
