using Tovik.Game.Board.Catalogue;
using Tovik.Game.Data.Legacy;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.App.Startup;

public static class PlayerData
{
    /// <summary>
    /// Hosts the long-lived data components. Call it before hosting the features that read saves: old saves are
    /// converted first, then the configuration is written over them.
    /// </summary>
    public static void Install(Scene persistent)
    {
        persistent.Host(new MigrateData(CakeManager.Instance));
        persistent.Host(new GameTimeManager());
        persistent.Host(new InventoryManager());
        persistent.Host(new RemoteConfigInit());
    }
}
