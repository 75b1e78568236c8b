/*
 * Supplies the gallery's pictures of the Patrick event: its map, tutorial, reward, level results
 * and boards. Except for the locked picture, which starts a plain game at home, the exhibits start
 * from Patrick, which writes an event profile with a chosen level and ticket count. Map and
 * InEvent then open a screen over that game, while InLevel goes on to play the level. The
 * exhibit's own action runs last, on the game that these return.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Patrick.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class PatrickRoom : IGalleryRoom
{
    /// <summary>A clover level on each of the shaped boards, by its number.</summary>
    private static readonly int[] BoardLevels = [1, 2, 3, 4, 5];

    /// <summary>
    /// The level decides what a picture shows: winning level 7 gives the plain result and winning
    /// level 10 the milestone one. The milestone map therefore starts at level 11, just after that
    /// win.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Map(UIType.PatrickEventMap.ToString(), level: 7, tickets: 2),
            Map("PatrickEventMap-NoTickets", level: 11, tickets: 0),
            Map("PatrickEventMap-Entering", level: 7, tickets: 2) with
            {
                Seconds = 1.1f,
            },
            new("PatrickEventMap-Milestone", () => Patrick(11, tickets: 3), _ => PatrickEventMap.ShowAndActiveRewards())
            {
                Seconds = 3.5f,
            },
            new("Patrick-AtHome-Locked", () => Playtester.AtHome(), game => game.Tap("Clover")) { Seconds = 0.6f },
            InEvent(UIType.PatrickEventTutorial),
            InEvent(UIType.PatrickEventReward),
            new(UIType.PatrickEventLevelComplete.ToString(), () => InLevel(7), game => game.Level.DebugLevelComplete())
            {
                Seconds = 4.5f,
            },
            new("PatrickEventLevelComplete-Milestone", () => InLevel(10), game => game.Level.DebugLevelComplete())
            {
                Seconds = 4.5f,
            },
            new(UIType.PatrickEventLevelFailed.ToString(), () => InLevel(5), game => game.Level.Failed())
            {
                Seconds = 2,
            },
            new("Patrick-Boosters-Video", () => InLevel(1), _ => Saves.Core.Data.TotalSkipTicket = 0)
            {
                Seconds = 0.6f,
            },
            .. BoardLevels.Select(level => new Exhibit($"Patrick-{level}", () => InLevel(level), game => game.Auto(4))
            {
                Seconds = 0.6f,
            }),
        ];

    /// <summary>
    /// Opens the map by a direct call, so no button on the home page is needed. The 3.5 seconds are
    /// a default that a caller can replace through a with expression, as the entering picture does
    /// with 1.1.
    /// </summary>
    private static Exhibit Map(string name, int level, int tickets) =>
        new(name, () => Patrick(level, tickets), _ => PatrickEventMap.Open()) { Seconds = 3.5f };

    /// <summary>
    /// Shows the screen directly over a player at level 7 with two tickets, and names the exhibit
    /// after the screen, so one screen can have only one exhibit made this way if names are to stay
    /// distinct.
    /// </summary>
    private static Exhibit InEvent(UIType screen) =>
        new(screen.ToString(), () => Patrick(7, tickets: 2), _ => Ui.Show(screen));

    /// <summary>A player some way through the event, who has seen its tutorial.</summary>
    private static Playtester Patrick(int level, int tickets) =>
        Playtester.InPatrickEvent(() =>
            SaveDataHelper.SetJSONData(
                PatrickEventSystem.ProfileKey,
                new PatrickEventProfile
                {
                    HasJoined = true,
                    HasShowTutorial = true,
                    CurrentLevel = level,
                    TicketCount = tickets,
                    LastDayIdUpdateFreeTicket = EventTickets.Today,
                }
            )
        );

    /// <summary>
    /// The order matters: Patrick must start the game with the profile written before PlayLevel is
    /// called on the event system, which takes no level number here and so depends on CurrentLevel.
    /// Settling before the return lets the exhibit's action, such as Failed, find the level in
    /// place.
    /// </summary>
    private static Playtester InLevel(int level)
    {
        Playtester game = Patrick(level, tickets: 2);
        PatrickEventSystem.Instance.PlayLevel();
        game.Settle();
        return game;
    }
}
