/*
 * Describes the daily challenge to shared code as one static profile. Its lambdas read the
 * settings object they are given at each call, so they hold no copy of a value.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>How the daily challenge differs from the other modes, for the code that all modes share.</summary>
public static class DailyChallengeProfile
{
    // csharpier-ignore
    private static readonly ModeScenes Scenes = new(DailyBoard, [NormalBoard, HardBoard], ModeScenes.Maps,
        ModeScenes.Maps, [NormalBoard, JourneyBoard, DailyBoard, HardBoard], MainPage.DailyChallenge);

    /// <summary>
    /// Must stay below Scenes: static fields are initialised in textual order, and above it this
    /// would receive null.
    /// </summary>
    public static readonly ModeProfile Profile = new(GameMode.DailyChallenge, Scenes)
    {
        UsesHearts = hearts => hearts.dailyChallengesActive,
        GivingUpCostsAHeart = true,
        PlatesBurstGems = true,
        LiveOpsCounter = profile => profile.DailyChallengeMode,
        ShowsOfferButtons = false,
        Interstitials = new(settings => settings.dailyChallengeMinIntersTimer),
    };
}
