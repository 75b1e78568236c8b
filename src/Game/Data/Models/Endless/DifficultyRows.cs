namespace Tovik.Game.Data.Models.Endless;

/// <summary>A row of a difficulty table, which holds from its score on.</summary>
public interface IScoreRow
{
    int Score { get; }
}

public static class DifficultyRows
{
    /// <summary>The row of the highest threshold reached, or none.</summary>
    public static T? RowFor<T>(this T[] table, int score)
        where T : class, IScoreRow => Array.FindLast(table, row => row.Score <= score);
}

/// <summary>How many kinds new plates are drawn from.</summary>
public sealed record CountsByScore(int Score, int Count) : IScoreRow;

/// <summary>The chance in percent of a two-plate piece, the most in one tray, and the trays to leave between.</summary>
public sealed record ProbabilityByScore(int Score, int Probability, int Max, int WaitForRounds, bool HasCross)
    : IScoreRow;

/// <summary>How many kinds one plate may mix, as texts of "kinds,weight".</summary>
public sealed class MaxDifferentCakeSetting : IScoreRow
{
    public int Score { get; set; }
    public string[] WeightedProbability { get; set; } = [];

    public List<(int Kinds, int Weight)> WeightedProbabilityList =>
        [.. WeightedProbability.Select(Parse).OfType<(int, int)>()];

    internal bool IsReadable() =>
        WeightedProbability is not [] && WeightedProbability.All(text => Parse(text) is not null);

    private static (int, int)? Parse(string text) =>
        text.Split(',') is [var first, var second]
        && int.TryParse(first, out int kinds)
        && int.TryParse(second, out int weight)
            ? (kinds, weight)
            : null;
}
