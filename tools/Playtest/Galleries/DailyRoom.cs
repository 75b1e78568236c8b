/*
 * Stages the pictures of the daily challenge: its month page, the heart popups over it, and the
 * popups over a running daily level. Each exhibit joins a start that builds a fresh game with an
 * open step that brings it to its moment. OnPage goes in through the home page's Daily button,
 * while InLevel starts directly in the level of a chosen day. Both turn their hearts switch into
 * start options through the same helper.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Play.Hearts;

namespace Tovik.Playtest.Galleries;

internal sealed class DailyRoom : IGalleryRoom
{
    /// <summary>
    /// Seven won days with gaps between them, so the calendar shows won and unwon days side by
    /// side.
    /// </summary>
    private static readonly int[] WonDays = [1, 2, 3, 5, 8, 9, 12];

    public IEnumerable<Exhibit> Exhibits =>
        [
            OnPage("DailyChallengeMainScreen", _ => { }, hearts: false),
            OnPage(
                "DailyChallengeMainScreen-past",
                game => Array.ForEach(["Previous Month", "Day 12"], game.Tap),
                hearts: false
            ),
            OnPage("DailyChallengeMainScreen-endless", _ => HeartSystemManager.Instance.AddEndlessHeartTime(3600)),
            new(
                "DailyChallengeMainScreen-chest",
                () => Playtester.AtHome(() => Players.WinDays(WonDays)),
                game => game.Tap("Daily")
            )
            {
                // The chest picture taps Daily without settling, so these 1.8 seconds run from the
                // tap itself. Its player also has no opened chests, unlike the one OnPage
                // prepares.
                Seconds = 1.8f,
            },
            OnPage("ChestInfoUI", game => game.Tap("Info")),
            OnPage("MoreLivesUI", game => SpendHearts(2, game, "Hearts")) with
            {
                Seconds = 2,
            },
            OnPage("OutOfHeart", game => SpendHearts(5, game, "Play")) with
            {
                Seconds = 2,
            },
            InLevel("HeartQuit", game => game.Tap("Quit")),
            InLevel("OutOfMovesHeart", _ => Ui.Show(UIType.OutOfMovesHeart)),
            InLevel("JourneyHomePopUp", game => game.Tap("Quit"), hearts: false),
            InLevel("ResetLevel", game => game.Tap("Restart"), hearts: false),
            InLevel("LevelFailed", game => game.Level.Failed()),
            InLevel("LevelFailed-video", game => game.Level.Failed(), hearts: false, daysAgo: 2),
            InLevel("DailyChallengeLevelComplete", game => game.Level.DebugLevelComplete()) with
            {
                Seconds = 4.5f,
            },
            Exhibit.InGame(UIType.DailyChallengeReminder, _ => DailyChallengeReminderManager.Instance.ShowUi()),
        ];

    /// <summary>
    /// The page has settled before the open step runs, so that step can tap what is on it.
    /// </summary>
    private static Exhibit OnPage(string name, Action<Playtester> open, bool hearts = true) =>
        new(
            name,
            () => Playtester.AtHome(() => Players.WinDays(WonDays, openedChests: 1), Options(hearts)),
            game =>
            {
                game.TapAndSettle("Daily");
                open(game);
            }
        );

    /// <summary>
    /// daysAgo counts back from the date of DefaultNow: 0 plays that day's level, 2 the level of
    /// two days before.
    /// </summary>
    private static Exhibit InLevel(string name, Action<Playtester> open, bool hearts = true, int daysAgo = 0) =>
        new(
            name,
            () =>
                Playtester.InDailyChallenge(
                    PlaytestOptions.DefaultNow.Date.AddDays(-daysAgo),
                    options: Options(hearts)
                ),
            game =>
            {
                // Three automatic moves come first, so the popup opens over a level already under
                // way.
                game.Auto(3);
                open(game);
            }
        )
        {
            Seconds = 2,
        };

    /// <summary>
    /// Null hands over no options at all, which leaves the choice to the playtester's own start.
    /// </summary>
    private static PlaytestOptions? Options(bool hearts) => hearts ? PlaytestOptions.WithDailyHearts : null;

    private static void SpendHearts(int count, Playtester game, string thenTap)
    {
        // Each pass leaves one game through the heart system, without playing it. The callers pass
        // 2 for the popup behind Hearts and 5 for the one that comes when Play is tapped.
        for (int i = 0; i < count; i++)
            HeartSystemManager.Instance.ExitGame(0);
        game.Tap(thenTap);
    }
}
