using Tovik.Game.App.Testing;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>The testers switch the daily challenge's second video off for the next start.</summary>
internal static class DailyChallengeDebugOptions
{
    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(
                "DCSecondRV",
                "DCSecondRVOff",
                () => DailyChallengeSystemManager.Instance.DebugSeconRvOn(),
                DebugThen.Quit
            ),
        ];
}
