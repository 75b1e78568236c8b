using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.Normal;

/// <summary>How the endless game differs from the levels, for the code that all modes share.</summary>
public static class EndlessProfile
{
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(NormalBoard, [], [JourneyMap, PatrickBoard, SummerBoard],
        [JourneyMap], [NormalBoard, JourneyBoard, DailyBoard, HardBoard, PatrickBoard, SummerBoard]);

    public static readonly ModeProfile Profile = new(GameMode.Normal, Scenes)
    {
        PlaysForScore = true,
        HasOwnPriceCounters = true,
        ShowsEnergyCounter = true,
        FreeReviveVideos = false,
        ShieldWaitsForScreenChange = false,
        TutorialComesFirst = true,
        LiveOpsCounter = profile => profile.NormalMode,
    };
}
