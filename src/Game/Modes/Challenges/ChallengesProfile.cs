using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.Challenges;

/// <summary>How the bonus levels differ from the other modes, for the code that all modes share.</summary>
public static class ChallengesProfile
{
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(HardBoard, [NormalBoard], ModeScenes.Maps,
        ModeScenes.Maps, [HardBoard]);

    public static readonly ModeProfile Profile = new(GameMode.Challenges, Scenes)
    {
        UsesHearts = hearts => hearts.challengingLevelsActive,
        PlatesBurstGems = true,
        LiveOpsCounter = profile => profile.ChallengingLevelsMode,
        Interstitials = new(settings => settings.hardModeMinIntersTimer),
    };
}
