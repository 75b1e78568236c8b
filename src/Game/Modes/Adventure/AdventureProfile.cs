using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.Adventure;

/// <summary>
/// How the adventures differ from the other modes, for the code that all modes share. Their own breaks, after a win or a
/// restart, keep no time of their own: only the ad-free time, the ad shield and an ad not yet loaded hold them back.
/// </summary>
public static class AdventureProfile
{
    /// <summary>
    /// A level follows the map without a transition; the way home, as from every mode, arrives on the main page, and
    /// the adventure's tab shows what the level brought when the player opens it.
    /// </summary>
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(AdventureBoard, [NormalBoard], ModeScenes.Maps,
        ModeScenes.Maps, [NormalBoard, AdventureBoard], UsesTransition: false);

    public static readonly ModeProfile Profile = new(GameMode.Adventure, Scenes)
    {
        UsesHearts = hearts => hearts.adventureModeActive,
        GivingUpCostsAHeart = true,
        PlatesBurstGems = true,
        ShowsTimerToasts = false,
        LiveOpsCounter = profile => profile.AdventureMode,
    };
}
