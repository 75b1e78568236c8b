using Tovik.Game.Data.Legacy;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.Data;

public static class PlayerData
{
    /// <summary>
    /// The long-lived data components, in the order they must be made: before the features that read saves, old saves
    /// are converted first, then the configuration is written over them.
    /// </summary>
    public static Func<Component>[] Managers =>
        [
            () => new MigrateData(),
            () => new GameTimeManager(),
            () => new InventoryManager(),
            () => new OwedRewards(),
            () => new RemoteConfigInit(),
        ];

    public static void Install(Scene persistent)
    {
        foreach (Func<Component> manager in Managers)
            persistent.Host(manager());
    }
}
