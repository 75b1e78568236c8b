namespace Tovik.Game.Shop.LiveOps;

/// <summary>The service's general profile of the player. Only debug tools write to it.</summary>
public static class LiveOpsProfile
{
    public static void SetLevel(int level)
    {
        Log.Info("SET LEVEL");
        Outside.LiveOps.SetLevel(level);
    }
}
