/*
 * Lists the board modes by name, each with a function that starts a new game in it, for the
 * benchmark to loop over and for Start to look up. Endless and daily have starters of their own in
 * Playtester. The others go through InMode, which prepares the player, opens the main page and
 * only then enters the level.
 */
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

/// <summary>Every board mode, each opened at the start of its own first level for a player whom nothing interrupts.</summary>
public static class BoardModes
{
    public static readonly (string Name, Func<Playtester> Start)[] All =
    [
        ("endless", () => Playtester.InEndlessGame(Players.KeepUninterrupted)),
        ("daily", () => Playtester.InDailyChallenge(prepare: Players.KeepUninterrupted)),
        ("journey", () => InMode(() => JourneyPlayers.Reach(1), PlayFirstJourney)),
        ("hard", () => InMode(null, () => HardModeSystem.Instance.PlayLevel(0))),
        ("adventure", () => InMode(() => AdventurePlayers.Begin(), AdventureSystem.Instance.PlayAdventure)),
        ("summer", () => InMode(() => Playtester.ReachLevel(Playtester.SummerLevel), PlaySummer)),
        ("patrick", () => InMode(() => Playtester.ReachLevel(PatrickEventSystem.JoinLevel), PlayPatrick)),
    ];

    /// <summary>
    /// Names match exactly, case included; an unknown one makes Single throw.
    /// </summary>
    public static Playtester Start(string mode) => All.Single(each => each.Name == mode).Start();

    /// <summary>
    /// The preparation runs inside AtHome's callback, after the interruptions are turned off,
    /// whereas play needs the game that AtHome returns. Settling last hands over a level that has
    /// finished opening.
    /// </summary>
    private static Playtester InMode(Action? prepare, Action play)
    {
        Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            prepare?.Invoke();
        });
        play();
        game.Settle();
        return game;
    }

    private static void PlayFirstJourney() =>
        JourneySystem.Instance.PlayJourney(JourneySystem.Instance.journeySOs[0], 0);

    private static void PlaySummer() => SummerEventSystem.Instance.PlayLevel();

    private static void PlayPatrick() => PatrickEventSystem.Instance.PlayLevel();
}
