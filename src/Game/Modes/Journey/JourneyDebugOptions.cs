/*
 * Lists the journeys' debug operations and guards each one by where the player is. Reading All
 * only builds the options; the guard runs when an option is used, so it judges the state of that
 * moment. InLevel hands the running JourneyManager to its action, while InMenu needs only a
 * stopped game.
 */
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Screens;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Journey;

/// <summary>
/// The journeys' options on the testers' panel: some work in a journey level, the others on the menus. Used in the
/// wrong place, an option only says where it works.
/// </summary>
internal static class JourneyDebugOptions
{
    private const string Category = "Journey";
    private const string NotInLevel = "Only In Journey Game!";
    private const string NotInMenu = "Only In Journey Menu!";

    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(Category, "InGamePrevLevel", () => InLevel(level => level.prevLevel()), DebugThen.Close),
            new DebugOperation(
                Category,
                "InGameCompleteLevel",
                () => InLevel(level => level.nextLevel()),
                DebugThen.Close
            ),
            new DebugOperation(
                Category,
                "InMenuGotoNextJourney",
                () => InMenu(() => JourneySystem.Instance.DebugGoToJourney()),
                DebugThen.Close
            ),
            new DebugOperation(Category, "OnMapNextLevel", () => InMenu(() => JourneyMapUI.Existing?.NextLevel())),
        ];

    /// <summary>
    /// The mode and the manager's type must both match, so the action never gets a null level.
    /// </summary>
    private static void InLevel(Action<JourneyManager> run)
    {
        if (gameMode != GameMode.Journey || BaseGameManager.Current is not JourneyManager level)
            Log.Warning(NotInLevel);
        else
            run(level);
    }

    /// <summary>
    /// A stopped game need not show the map, so OnMapNextLevel does nothing when no JourneyMapUI
    /// exists.
    /// </summary>
    private static void InMenu(Action run)
    {
        if (gsm.CurrentState != GameState.Stopped)
            Log.Warning(NotInMenu);
        else
            run();
    }
}
