namespace Tovik.Game.Data.Models;

/// <summary>One month of daily challenges: an entry for each day, and for each chest of its track.</summary>
public sealed class DailyChallengeMonthData : ICheckedModel
{
    public const int Days = 31;
    public const int Chests = 3;

    public bool[] isLevelsComplete = new bool[Days];
    public bool[] isRewardsCollected = new bool[Chests];
    public bool[] isRwWatchedInLevelStart = new bool[Days];
    public int[] attempts = new int[Days];

    public string? FindFault() =>
        (isLevelsComplete.Length, isRwWatchedInLevelStart.Length, attempts.Length, isRewardsCollected.Length)
            is (>= Days, >= Days, >= Days, >= Chests)
            ? null
            : "A month needs an entry for every day and chest.";
}
