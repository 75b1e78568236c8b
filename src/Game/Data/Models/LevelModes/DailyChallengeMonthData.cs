using System.Runtime.Serialization;

namespace Tovik.Game.Data.Models.LevelModes;

/// <summary>One month of daily challenges: an entry for each day, and for each chest of its track.</summary>
public sealed class DailyChallengeMonthData
{
    public const int Days = 31;
    public const int Chests = 3;

    public bool[] isLevelsComplete = new bool[Days];
    public bool[] isRewardsCollected = new bool[Chests];
    public bool[] isRwWatchedInLevelStart = new bool[Days];
    public int[] attempts = new int[Days];

    /// <summary>A file with too few entries keeps those that it has.</summary>
    [OnDeserialized]
    private void FillUp(StreamingContext context)
    {
        Lengthen(ref isLevelsComplete, Days);
        Lengthen(ref isRewardsCollected, Chests);
        Lengthen(ref isRwWatchedInLevelStart, Days);
        Lengthen(ref attempts, Days);

        static void Lengthen<T>(ref T[] entries, int least) =>
            Array.Resize(ref entries, Math.Max(entries.Length, least));
    }
}
