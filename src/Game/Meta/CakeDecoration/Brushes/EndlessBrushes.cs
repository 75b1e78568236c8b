using Tovik.Game.Data.Pending;

namespace Tovik.Game.Meta.CakeDecoration.Brushes;

/// <summary>
/// The brushes that an endless game earns by its final score. They are owed from the frame that forgets the game and
/// paid as the game-over screen is collected, or at the next start when it never was.
/// </summary>
public static class EndlessBrushes
{
    public const string Kind = "brush";
    private const string Source = "GameOver";

    /// <summary>The counters wait for the reward's flight before they count up.</summary>
    public const float CounterDelay = 1.2f;

    /// <summary>The least final score for each brush, from the first up.</summary>
    private static readonly int[] Thresholds = [500, 900, 1400];

    public static RewardPayer Payer => new(Kind, reward => Saves.CakeDecoration.EarnBrush(reward.Amount, CounterDelay));

    public static int For(int score) => Thresholds.Count(least => score >= least);

    /// <summary>Books what the score earns, when it earns any; says the booking.</summary>
    public static int? Book(int score) =>
        For(score) is > 0 and var brushes ? Saves.Pending.Book(Kind, brushes, Source) : null;
}
