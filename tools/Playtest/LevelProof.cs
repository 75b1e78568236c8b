using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Files;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

/// <summary>The drops that the bot needed in the games that it won, and how many games it played for that.</summary>
public sealed record LevelTrial(int level, string name, int games, List<int> wins);

/// <summary>Lets the bot play the levels of a level file in the real game, through the pointer and without boosters.</summary>
/// <param name="pool">The file's name: the challenge page's and the summer event's levels are played in their own modes.</param>
public sealed partial class LevelProof(string json, string? pool = null)
{
    private static readonly Dictionary<string, (Func<JourneyModeType, GoalRules> Goals, Opener Open)> Modes = new()
    {
        [BonusLevels.Pool] = (ChallengesVariant.Level.Goals, Playtester.InBonusLevel),
        [SummerEventSystem.LevelPool] = (SummerVariant.Level.Goals, Playtester.InSummerLevel),
    };

    private delegate Playtester Opener(Func<LevelSO> level, Action? prepare, PlaytestOptions? options);

    public const int Seeds = 20;

    private const int WinsToRate = 5;
    private const int LongestGame = 150;

    /// <summary>Spare drops are reckoned from at least this many, which keeps the notches apart.</summary>
    private const int LeastPar = 5;

    /// <summary>The spare drops for three, two and one stars and in all, in percent of what the bot typically needs.</summary>
    private static readonly int[] Allowances = [10, 50, 90, 110];

    /// <summary>Levels are counted from 1.</summary>
    public int[] AllLevels => [.. Enumerable.Range(1, JArray.Parse(json).Count)];

    /// <summary>Plays each level until the bot has won it within its moves. One without a win is not proved.</summary>
    public List<LevelTrial> Prove(int[] levels) => Try(levels, winsWanted: 1, level => level.totalMoveCount);

    public List<LevelTrial> Measure(int[] levels) => Try(levels, WinsToRate, _ => LongestGame);

    /// <summary>The file's text with the moves and star notches that follow from the trials.</summary>
    public string Rated(IEnumerable<LevelTrial> trials)
    {
        Dictionary<int, LevelTrial> won = trials
            .Where(trial => trial.wins.Count > 0)
            .ToDictionary(trial => trial.level);
        int number = 0;
        return Budget()
            .Replace(json, old => won.TryGetValue(++number, out LevelTrial? trial) ? BudgetFor(trial.wins) : old.Value);
    }

    private static string BudgetFor(List<int> wins)
    {
        int par = wins.Order().ElementAt(wins.Count / 2);
        int[] allowed = [.. Allowances.Select(percent => par + (Math.Max(par, LeastPar) * percent + 99) / 100)];
        int moves = allowed[^1];
        return $"\"moves\": {moves}, \"stars\": [{moves - allowed[2]}, {moves - allowed[1]}, {moves - allowed[0]}]";
    }

    [GeneratedRegex(
        """
            "moves":\s*\d+,\s*"stars":\s*\[[^]]*]
            """
    )]
    private static partial Regex Budget();

    /// <summary>Every game is a world of its own, so the levels are played side by side.</summary>
    private List<LevelTrial> Try(int[] levels, int winsWanted, Func<LevelSO, int> mostDrops)
    {
        var trials = new LevelTrial[levels.Length];
        try
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.For(0, levels.Length, options, i => trials[i] = Try(levels[i], winsWanted, mostDrops));
        }
        catch (AggregateException error) when (error.InnerException is PlaytestException or InvalidDataException)
        {
            throw new PlaytestException(error.InnerException.Message);
        }
        return [.. trials];
    }

    private LevelTrial Try(int number, int winsWanted, Func<LevelSO, int> mostDrops)
    {
        var trial = new LevelTrial(number, "", 0, []);
        while (trial.games < Seeds && trial.wins.Count < winsWanted)
        {
            using Playtester game = Open(
                () =>
                    LevelPool.Parse(json, Mode?.Goals).ElementAtOrDefault(number - 1)
                    ?? throw new PlaytestException($"There is no level {number}."),
                prepare: () => Saves.Core.Data.NoAds = true,
                new PlaytestOptions { Seed = trial.games }
            );
            LevelManager level = game.Level;
            game.Auto(mostDrops(level.activeLevelSO));
            if (level.IsWon)
                trial.wins.Add(level.totalDrag);
            trial = trial with { name = level.activeLevelSO.about, games = trial.games + 1 };
        }
        return trial;
    }

    private (Func<JourneyModeType, GoalRules> Goals, Opener Open)? Mode =>
        pool is not null && Modes.TryGetValue(pool, out var mode) ? mode : null;

    private Playtester Open(Func<LevelSO> level, Action prepare, PlaytestOptions options) =>
        Mode is { } mode ? mode.Open(level, prepare, options) : Playtester.InLevel(level, prepare, options);
}
