namespace Tovik.Playtest;

/// <summary>Changes to the saves that make a certain kind of player, for the time before a launch.</summary>
public static class Players
{
    /// <summary>No level-up, review or ad break comes in the next few hundred points.</summary>
    public static void KeepUninterrupted()
    {
        Core core = Saves.Core.Data;
        (core.ExpeirencePoint, core.showedNativeRequest, core.NoAds) = (56000, true, true);
    }
}
