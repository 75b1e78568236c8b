using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.Journey;

/// <summary>How the journey differs from the other modes, for the code that all modes share.</summary>
public static class JourneyProfile
{
    /// <summary>A level follows the map without a transition, and the way home leads back to the map.</summary>
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(JourneyBoard, [], ModeScenes.Maps,
        ModeScenes.Maps, [NormalBoard, JourneyBoard], MainPage.Journey, UsesTransition: false);

    public static readonly ModeProfile Profile = new(GameMode.Journey, Scenes)
    {
        PlatesBurstGems = true,
        Interstitials = new(settings => settings.journeyMinIntersTimer),
    };
}
