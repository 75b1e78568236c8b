/*
 * Stages single levels: one picture for each goal, close-ups of gems being collected, and the
 * tutorial pages. The close-ups and tutorials play a level written out here, so that its items and
 * deal are known, while the goal pictures take theirs from the daily challenge's pool. Collecting
 * uses one move for three pictures and tells them apart by the seconds that pass after it.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Playtest.Galleries;

internal sealed class LevelRoom : IGalleryRoom
{
    /// <summary>
    /// The board, the deal and the targets belong together: FinishTheRubyCake drops a plate from
    /// the first tray next to the ruby's cake, so a change to either can leave that cake
    /// unfinished.
    /// </summary>
    private const string EveryItem = """
        {
          "name": "Every item", "goal": "bubbleAndGem", "moves": 40, "stars": [4, 12, 20],
          "targets": ["3 ruby @4", "2 sapphire @4", "3 bubble"],
          "deal": {"firstTray": "0_-1_0_-18_-45_10_+0|0x120+0+0+0,1_-1_2_0_-45_10_+0*0|1x180+0+0|2x120+0,2_-1_0_18_-45_10_+0*1|2x60+0+0+0"},
          "board": [
            "bubble3    bubble2      bubble  .",
            "AAB+ice2   CCC+ice      ice     BBB+ice+emerald",
            "AAAA+ruby  .            .       .",
            ".          BB+sapphire  .       CCCD+emerald",
            ".          .            .       ."
          ]
        }
        """;

    /// <summary>
    /// Goals are chosen by enum value, up to and including bubbleAndTroy, so a new value below it
    /// gets a picture and needs a level in the pool. Level-Hop reuses the troy goal but replaces
    /// its name, which would otherwise be Level-troy, and its opening move.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("Level-Items", () => Playtester.InLevel(EveryItem)),
            Collecting("Level-Pop", seconds: 0.25f),
            Collecting("Level-GemRising", seconds: 1.4f),
            Collecting("Level-GemFlying", seconds: 1.9f),
            Goal(JourneyModeType.troy) with
            {
                Name = "Level-Hop",
                Open = game => game.Drop(0, 1, 0),
                Seconds = 0.5f,
            },
            .. Enum.GetValues<JourneyModeType>().Where(goal => goal <= JourneyModeType.bubbleAndTroy).Select(Goal),
            Tutorial("JourneyTutorialUI", "troy"),
            .. ((string[])["points", "gem", "bubble", "layers", "ice"]).Select(page =>
                Tutorial($"JourneyTutorialUI-{page}", page)
            ),
        ];

    /// <summary>The pool's first level of a type, a few moves in.</summary>
    private static Exhibit Goal(JourneyModeType goal) =>
        new(
            $"Level-{goal}",
            () => Playtester.InLevel(() => DailyChallengeSO.Instance.Pool.First(level => level.levelType == goal)),
            game => game.Auto(4)
        );

    /// <summary>
    /// The seconds count from the gems setting off, so 0.25, 1.4 and 1.9 are three moments of one
    /// flight.
    /// </summary>
    private static Exhibit Collecting(string name, float seconds) =>
        new(name, () => Playtester.InLevel(EveryItem), FinishTheRubyCake) { Seconds = seconds };

    private static void FinishTheRubyCake(Playtester game)
    {
        game.Drop(0, 0, 1);
        // Waiting for the gems instead of a fixed time ties the pictures to the flight itself. If
        // the drop no longer completes the cake, this is where staging gets stuck.
        game.WaitUntil(() => game.Level.Delivery.HasGemsOnTheWay);
    }

    /// <summary>
    /// The page is looked up by name when the picture is staged, so a wrong name shows up there and
    /// not when the exhibits are listed.
    /// </summary>
    private static Exhibit Tutorial(string name, string page) =>
        new(
            name,
            () => Playtester.InLevel(EveryItem),
            _ => Ui.Get<TutorialUI>().SetTutorialAndShowUI(LevelTutorials.Named(page))
        );
}
