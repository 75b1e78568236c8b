using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// How the clover levels differ from the other modes, for the code that all modes share. Their breaks keep the hard
/// levels' least time apart.
/// </summary>
public static class PatrickModeProfile
{
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(PatrickBoard, [NormalBoard, HardBoard, SummerBoard],
        [.. ModeScenes.Maps, HardBoard, NormalBoard, SummerBoard], ModeScenes.Maps, [HardBoard, PatrickBoard]);

    public static readonly ModeProfile Profile = new(GameMode.PatrickEvent, Scenes)
    {
        UsesHearts = hearts => hearts.challengingLevelsActive,
        LiveOpsCounter = profile => profile.ChallengingLevelsMode,
        CountsBoosterUses = false,
        Interstitials = new(settings => settings.hardModeMinIntersTimer),
    };
}
