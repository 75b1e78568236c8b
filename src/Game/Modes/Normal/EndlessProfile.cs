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

    /// <summary>
    /// The endless game's breaks also wait for a number of moves, the first one of a player's life has a timer of its
    /// own, and each ad widens the gap up to its ceiling, so a long run is not cut up ever more often.
    /// </summary>
    private static readonly InterstitialGate Breaks = new(settings => settings.interBeetweenTime)
    {
        FirstGap = (settings, watched) =>
            watched == 0 ? settings.firstSessionFirstIntersTimer : settings.interStartTime,
        AfterAd = Widen,
        WaitsForMoves = true,
    };

    public static readonly ModeProfile Profile = new(GameMode.Normal, Scenes)
    {
        PlaysForScore = true,
        HasOwnPriceCounters = true,
        ShowsEnergyCounter = true,
        FreeReviveVideos = false,
        ShieldWaitsForScreenChange = false,
        TutorialComesFirst = true,
        StartsFromPlay = true,
        LiveOpsCounter = profile => profile.NormalMode,
        Interstitials = Breaks,
    };

    private static void Widen(AdsSettings settings)
    {
        int gap = Math.Min(settings.interBeetweenTime + settings.interBetweenDelay, settings.interBetweenMaxDelay);
        settings.interBeetweenTime = Math.Max(gap, settings.interBetweenMinDelay);
    }
}
