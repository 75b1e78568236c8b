/*
 * Builds the debug entries that switch the heart cost of three level modes on and off through
 * HeartSystemManager's static setters.
 */
using Tovik.Game.App.Testing;

namespace Tovik.Game.Play.Hearts;

/// <summary>The testers say which level modes take lives, for this run only.</summary>
internal static class HeartDebugOptions
{
    /// <summary>
    /// The two Challenges entries act on the hard mode setters, which write
    /// challengingLevelsActive.
    /// </summary>
    private static readonly (string Name, Action Switch)[] Switches =
    [
        ("AdventureHeartOn", HeartSystemManager.AdventureHeartOn),
        ("AdventureHeartOff", HeartSystemManager.AdventureHeartOff),
        ("DailyChallengeHeartChallengeOn", HeartSystemManager.DailyChallengeHeartOn),
        ("DailyChallengeHeartOff", HeartSystemManager.DailyChallengeHeartOff),
        ("ChallengesHeartChallengeOn", HeartSystemManager.HardModeHeartOn),
        ("ChallengesHeartChallengeOff", HeartSystemManager.HardModeHeartOff),
    ];

    /// <summary>
    /// Evaluated lazily, so each enumeration creates new DebugOperation objects.
    /// </summary>
    public static IEnumerable<DebugOption> All =>
        Switches.Select(each => new DebugOperation("HeartSystem", each.Name, each.Switch, DebugThen.Close));
}
