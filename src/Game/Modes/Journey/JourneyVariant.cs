using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Journey;

/// <summary>
/// A journey's level plays the daily challenge's board, except that moving a plate does not count as entering the
/// game, the test keys are off and a lost level offers no interstitial.
/// </summary>
public static class JourneyVariant
{
    public static readonly LevelVariant Level = DailyChallengeVariant.Level with
    {
        PlateMoveEntersGame = false,
        ReadsTestKeys = false,
        FailInterstitial = null,
        WritesDiagnostics = true,
    };

    /// <summary>What each goal type means on a journey's board, for checking its levels as they load.</summary>
    public static Func<JourneyModeType, GoalRules> Goals => Level.Goals;
}
