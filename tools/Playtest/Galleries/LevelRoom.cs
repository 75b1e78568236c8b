using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Playtest.Galleries;

internal sealed class LevelRoom : IGalleryRoom
{
    private const string EveryItem = """
        {
          "name": "Every item", "goal": "bubbleAndGem", "moves": 40, "stars": [4, 12, 20],
          "targets": ["3 ruby @4", "2 sapphire @4", "3 bubble"],
          "board": [
            "bubble3    bubble2      bubble  .",
            "AAB+ice2   CCC+ice      ice     BBB+ice+emerald",
            ".          .            .       .",
            "AAAA+ruby  BB+sapphire  .       CCCD+emerald",
            ".          .            .       ."
          ]
        }
        """;

    public IEnumerable<Exhibit> Exhibits =>
        [
            new("Level-Items", () => Playtester.InLevel(EveryItem)),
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

    private static Exhibit Tutorial(string name, string page) =>
        new(
            name,
            () => Playtester.InLevel(EveryItem),
            _ => Ui.Get<TutorialUI>().SetTutorialAndShowUI(LevelTutorials.Named(page))
        );
}
