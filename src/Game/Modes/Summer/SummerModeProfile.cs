using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.Summer;

/// <summary>How the summer levels differ from the other modes, for the code that all modes share.</summary>
public static class SummerModeProfile
{
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(SummerBoard, [NormalBoard, HardBoard, PatrickBoard],
        [.. ModeScenes.Maps, HardBoard, NormalBoard, PatrickBoard], ModeScenes.Maps, [HardBoard, SummerBoard]);

    public static readonly ModeProfile Profile = new(GameMode.SummerEvent, Scenes)
    {
        UsesHearts = hearts => hearts.challengingLevelsActive,
        ShowsOfferButtons = false,
        LiveOpsCounter = profile => profile.ChallengingLevelsMode,
        CountsBoosterUses = false,
        Interstitials = new(settings => settings.hardModeMinIntersTimer),
    };
}
