/*
 * Supplies the gallery's pictures of the summer event: its map, card packs, prize machine, level
 * results and boards. Apart from the locked picture, the exhibits start from Summer, which writes
 * a profile with a level, tickets and unopened card packs before the game runs. Map and InEvent
 * open a screen over that game, and InLevel plays the level that the profile names. The action of
 * the exhibit then brings about the moment to be pictured.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class SummerRoom : IGalleryRoom
{
    /// <summary>A summer level on each of the shaped boards and on the tallest rectangle, by its number.</summary>
    private static readonly int[] BoardLevels = [2, 4, 6, 7, 8, 9];

    /// <summary>
    /// Levels are chosen for their outcome: winning level 7 gives the plain result and winning
    /// level 10 the one with a prize. The prize machine is pictured at level 11, the level after
    /// that win.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Map(UIType.SummerEventMap.ToString(), level: 12, tickets: 2, cards: 3),
            Map("SummerEventMap-NoTickets", level: 31, tickets: 0, cards: 0),
            Map("SummerEventMap-Complete", level: 91, tickets: 5, cards: 0),
            new(
                "Summer-CardPack",
                () => Summer(12, tickets: 2, cards: 2),
                game =>
                {
                    SummerEventMap.Open();
                    // The map must have settled before Open is tapped, since the button belongs to
                    // a screen that was only just asked for.
                    game.Settle();
                    game.Tap("Open");
                }
            )
            {
                Seconds = 5,
            },
            new(
                "Summer-CardPack-Stars",
                () => Summer(12, tickets: 2, cards: 2),
                game =>
                {
                    SummerEventMap.Open();
                    game.Settle();
                    game.Tap("Open");
                    // The same five seconds that the picture of the opened pack waits, so the
                    // cards are out before they are closed. The 0.7 seconds after the tap then
                    // catch the stars.
                    game.Wait(5);
                    game.Tap("Close Cards");
                }
            )
            {
                Seconds = 0.7f,
            },
            new("Summer-AtHome-Locked", () => Playtester.AtHome(), game => game.Tap("Summer")) { Seconds = 0.6f },
            InEvent(UIType.SummerEventTutorial),
            InEvent(UIType.SummerEventReward),
            InEvent(UIType.SummerEventTicketUI) with
            {
                Seconds = 0.8f,
            },
            new(
                UIType.SummerGachaUI.ToString(),
                () => Summer(11, tickets: 1, cards: 0),
                _ => Ui.Show(UIType.SummerGachaUI)
            )
            {
                Seconds = 3,
            },
            new(UIType.SummerEventLevelComplete.ToString(), () => InLevel(7), game => game.Level.DebugLevelComplete())
            {
                Seconds = 4.5f,
            },
            new("SummerEventLevelComplete-Prize", () => InLevel(10), game => game.Level.DebugLevelComplete())
            {
                Seconds = 4.5f,
            },
            new(UIType.SummerEventLevelFailed.ToString(), () => InLevel(5), game => game.Level.Failed())
            {
                Seconds = 2,
            },
            .. BoardLevels.Select(level => new Exhibit($"Summer-{level}", () => InLevel(level), game => game.Auto(4))
            {
                Seconds = 0.6f,
            }),
        ];

    /// <summary>
    /// Opens the map directly over the saved profile. Level 91 is the one case here beyond the
    /// path's 90 points, so Summer marks that profile complete; levels 12 and 31 leave it
    /// unfinished.
    /// </summary>
    private static Exhibit Map(string name, int level, int tickets, int cards) =>
        new(name, () => Summer(level, tickets, cards), _ => SummerEventMap.Open()) { Seconds = 3.5f };

    /// <summary>
    /// Uses level 12 with two tickets and no card packs, so nothing waits to be opened behind the
    /// screen. The exhibit takes the screen's name, and a caller can still change its seconds
    /// through a with expression.
    /// </summary>
    private static Exhibit InEvent(UIType screen) =>
        new(screen.ToString(), () => Summer(12, tickets: 2, cards: 0), _ => Ui.Show(screen));

    /// <summary>A player some way through the event, with a few cards in each pack.</summary>
    private static Playtester Summer(int level, int tickets, int cards) =>
        Playtester.InSummerEvent(() =>
            SaveDataHelper.SetJSONData(
                SummerEventSystem.ProfileKey,
                new SummerEventProfile
                {
                    HasJoined = true,
                    HasShowTutorial = true,
                    CurrentLevel = level,
                    IsComplete = level > MapPathPoints,
                    TicketCount = tickets,
                    LastDayIdUpdateFreeTicket = EventTickets.Today,
                    GachaCount = cards,
                    CakePackCounts = [12, 30, 7, 22, 50, 41],
                }
            )
        );

    /// <summary>
    /// The event counts as complete only past this number: a profile at level 90 still has its last
    /// level to play, and one at 91 is done.
    /// </summary>
    private const int MapPathPoints = 90;

    /// <summary>
    /// Gives the player two tickets and no card packs. PlayLevel takes no level number, so the one
    /// wanted must already be in the profile when Summer starts the game. Settling before the
    /// return means that Auto, Failed or DebugLevelComplete acts on a level that is in place.
    /// </summary>
    private static Playtester InLevel(int level)
    {
        Playtester game = Summer(level, tickets: 2, cards: 0);
        SummerEventSystem.Instance.PlayLevel();
        game.Settle();
        return game;
    }
}
