using Tovik.Tests.Game.Modes.Adventure;
using Tovik.Tests.Game.Modes.Challenges;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// The modes that play the level board and the board shapes that a level can name. Tests of the board run over every
/// row, so a new mode or layout adds a line here rather than a file of its own.
/// </summary>
public static class LevelModes
{
    private static readonly Dictionary<string, Func<string, Playtester>> Openers = new()
    {
        ["daily challenge"] = json => Playtester.InLevel(json),
        ["trial"] = TrialManager.Open,
        ["bonus levels"] = ChallengesLevels.Open,
        ["journey"] = json => Playtester.InJourneyLevel(json),
        ["adventure"] = AdventureLevels.Open,
    };

    public static TheoryData<string> All => [.. Openers.Keys];

    /// <summary>
    /// A bubble beside two plates of three slices of the first kind, a cell where a third piece of three completes them,
    /// and its target, on each layout.
    /// </summary>
    public static TheoryData<string, string?, string, int> EveryModeOnEveryLayout
    {
        get
        {
            var rows = new TheoryData<string, string?, string, int>();
            foreach (string mode in Openers.Keys)
            foreach ((string? name, string board, int drop) in Layouts)
                rows.Add(mode, name, board, drop);
            return rows;
        }
    }

    private static readonly (string? Name, string Board, int Drop)[] Layouts =
    [
        (null, "AAA . . / bubble . . / . . .", 7),
        ("hexagon", "AAA . . . bubble . . / . . . . . / . . . . / . . .", 1),
    ];

    /// <summary>
    /// Opens a level of four moves, with stars at 1, 2 and 3 moves left and the usual first tray. The board is written
    /// as in a level file, its rows from the top joined by " / ".
    /// </summary>
    public static Playtester Open(
        string mode,
        string goal,
        string targets,
        string board,
        string deal = "",
        string? layout = null
    ) => Openers[mode](Level(goal, targets, board, deal, layout));

    public static string Level(string goal, string targets, string board, string deal = "", string? layout = null) =>
        $$"""
            {
              'name': 'Test', 'goal': '{{goal}}', 'targets': [{{targets}}], 'moves': 4, 'stars': [1, 2, 3],
              {{(layout is null ? "" : $"'layout': '{layout}',")}}
              'deal': {'firstTray': '{{Given.Tray}}', {{deal}} }, 'board': ['{{board.Replace(" / ", "', '")}}']
            }
            """;
}
