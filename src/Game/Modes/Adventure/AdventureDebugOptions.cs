/*
 * Gives the testers' panel its adventure operations and a table of keys with their descriptions.
 * The operations on the adventures' own tab look up the active adventure when pressed, change its
 * status or end one of its clocks, then refresh the map if one exists. The other two go to the
 * running board and to the adventure system.
 */
using Tovik.Game.App.Testing;
using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure;

/// <summary>The adventures' options on the testers' panel: a won level, the switch, and the active adventure's clocks.</summary>
internal static class AdventureDebugOptions
{
    private const string Tab = "AdventureTab";

    /// <summary>
    /// On another mode's board the cast gives null, so completing a level does nothing there.
    /// </summary>
    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation("Adventure", "AdvenutereLevelComplete", () =>
                (BaseGameManager.Current as AdventureManager)?.DebugLevelComplete()
            ),
            new DebugOperation(
                "Adventure",
                "AdvenutereActiveOn",
                () => AdventureSystem.Instance.DebugModeOpen(),
                DebugThen.Quit
            ),
            new DebugOperation(Tab, "ActiveAdvenutereComplete", CompleteActive),
            new DebugOperation(Tab, "ActiveAdvenutereTimeOut", () => EndTimer(Active.timeData)),
            new DebugOperation(Tab, "NextAdventureReffilTime", EndRetryTimer),
        ];

    public static IEnumerable<TestKey> Keys =>
        [
            new(Key.U, "Everywhere", "switches the adventures on and opens them"),
            new(Key.C, "Adventure map", "shows the map's steps as built"),
            new(Key.Space, "Adventure map", "plays every animation of the map again"),
            new(Key.A, "Adventure map", "plays the map's next animation"),
        ];

    private static AdventureDefinition Active => AdventureSystem.Instance.GetActiveAdventure();

    /// <summary>Only the map is told: the status is not saved, so the next start sees the adventure as it was.</summary>
    private static void CompleteActive()
    {
        Active.Data.adventureStatus = AdventureStatus.Completed;
        AdventureMapController.Existing?.SetUI();
    }

    /// <summary>
    /// Only an adventure marked as played has its retry clock ended; for another the press does
    /// nothing, not even a refresh.
    /// </summary>
    private static void EndRetryTimer()
    {
        if (Active.Data.isPlayed)
            EndTimer(Active.tryActivetimeData);
    }

    /// <summary>
    /// The clock ends before the map refreshes, so the map draws the state that follows.
    /// </summary>
    private static void EndTimer(TimeData timer)
    {
        timer.TimeEventComplete();
        AdventureMapController.Existing?.SetUI();
    }
}
