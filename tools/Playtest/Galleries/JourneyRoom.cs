/*
 * Stages the journey mode: its page in each state of progress, its popups and the end of a level.
 * JourneyPlayers writes the progress before home starts, OnPage then opens the page through the
 * Journey button, and a further step may tap or show something over it. InLevel goes the whole way
 * by taps, from home through the map into the third level. Popups that need a journey take it from
 * the running JourneySystem, so they can be built only in the open step.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class JourneyRoom : IGalleryRoom
{
    /// <summary>
    /// Stars for seven levels, with ones and twos among them, so a journey reached with these is
    /// neither finished nor perfect.
    /// </summary>
    private static readonly int[] SomeStars = [3, 2, 3, 1, 3, 3, 2];

    /// <summary>Three stars on each of the first journey's sixteen levels, as its end screen says.</summary>
    private static readonly int[] EveryStar = [.. Enumerable.Repeat(3, 16)];

    /// <summary>
    /// Range takes a start and a count, so Range(2, 4) gives maps 2, 3, 4 and 5; the first map is
    /// the plain JourneyUI picture.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            OnPage("JourneyModeUnlockWithCoin", () => { }),
            OnPage("JourneyStartUI", JourneyPlayers.Unlock),
            OnPage("JourneyUI", () => JourneyPlayers.Reach(1, SomeStars)),
            .. Enumerable
                .Range(2, 4)
                .Select(journey => OnPage($"JourneyUI-map{journey}", () => JourneyPlayers.Reach(journey, SomeStars))),
            OnPage("JourneyUI-badge", () => JourneyPlayers.Reach(1, 3, 3, 2, 3, 3), game => game.Wheel(-2)),
            OnPage("JourneyUI-list", () => JourneyPlayers.Reach(2, SomeStars), game => game.Tap("Journeys")),
            OnPage("JourneyUI-badges", EarnBadges, game => game.Tap("Badges")),
            OnPage("JourneyUI-nobadges", JourneyPlayers.Unlock, game => game.TapThrough("Play", "Badges")),
            OnPage("JourneyLevelSummary", () => JourneyPlayers.Reach(1, SomeStars), game => game.Tap("Level 3")),
            OnPage("HowToCollectStars", () => JourneyPlayers.Reach(1, SomeStars), game => game.Tap("Stars")),
            OnPage("BadgeCollect", () => JourneyPlayers.Reach(1, SomeStars), game => ShowBadge()),
            OnPage(
                "JourneyEndUI",
                () => JourneyPlayers.Reach(1, EveryStar),
                _ => JourneySystem.Instance.ShowJourneyCompletePopUp(First)
            ),
            OnPage(
                "JourneyEndNoStarsUI",
                () => JourneyPlayers.Reach(1, SomeStars),
                _ => JourneySystem.Instance.ShowCollectStarUI(First)
            ),
            OnPage("JourneyCantOpen", JourneyPlayers.FinishAll),
            OnPage("JourneyModeUnlocked", JourneyPlayers.Unlock, _ => Ui.Show<JourneyModeUnlockedUi>()),
            InLevel("JourneyLevelComplete", game => game.Level.LevelComplete(starCount: 1)) with
            {
                Seconds = 3,
            },
            InLevel("JourneyLevelComplete-stars", game => game.Level.DebugLevelComplete()) with
            {
                Seconds = 3,
            },
            InLevel("JourneyTargetUI", _ => ShowTargets()) with
            {
                Seconds = 1.2f,
            },
        ];

    /// <summary>
    /// Looked up on each use, because the system belongs to a running game. Reading it while the
    /// list of exhibits is being built would come too early.
    /// </summary>
    private static JourneySO First => JourneySystem.Instance.journeySOs[0];

    /// <summary>
    /// prepare runs before home starts and open after the page has settled. Without an open step
    /// the picture is the page as the prepared progress leaves it.
    /// </summary>
    private static Exhibit OnPage(string name, Action prepare, Action<Playtester>? open = null) =>
        new(
            name,
            () => Playtester.AtHome(prepare),
            game =>
            {
                game.TapAndSettle("Journey");
                open?.Invoke(game);
            }
        )
        {
            Seconds = 1.6f,
        };

    private static Exhibit InLevel(string name, Action<Playtester> open) =>
        new(
            name,
            () =>
            {
                // Two levels have stars, 3 and 2, which makes Level 3 the next one to play and
                // lets the taps below reach it.
                Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3, 2));
                game.TapAndSettle("Journey");
                game.TapAndSettle("Level 3");
                game.TapAndSettle("Play");
                return game;
            },
            game =>
            {
                // A few moves are made before the level is ended or covered, so the board behind
                // is one in play.
                game.Auto(3);
                open(game);
            }
        );

    private static void EarnBadges()
    {
        JourneyPlayers.Reach(2, SomeStars);
        // The badges of all journeys are put in one row and the first five unlocked, so the page
        // shows earned and unearned ones together when there are more than five.
        foreach (BadgeFile badge in JourneyFile.All.SelectMany(journey => journey.Badges).Take(5))
        {
            // The save is found by the badge's model name, which must match the name the game
            // itself loads it under.
            var save = Saves.Of<BadgeData>($"Badge_{badge.Model}");
            save.Data.Unlocked = true;
            save.SaveData();
        }
    }

    /// <summary>
    /// Takes the first badge of the first journey, whether or not the player has earned it.
    /// </summary>
    private static void ShowBadge() => Ui.Show<BadgeCollectUi>().SetBadge(First.badges[0].BadgeSO);

    private static void ShowTargets()
    {
        // Fetched without being shown, so that the targets are filled in before SceneLoadShow
        // brings the popup up. Index 1 is the journey's second level.
        var targets = Ui.Get<JourneyTargetUIController>();
        targets.SetTargetUI(First.Levels[1]);
        targets.SceneLoadShow();
    }
}
