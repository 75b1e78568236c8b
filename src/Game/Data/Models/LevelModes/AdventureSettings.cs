/*
 * Records one adventure's outcome and progress as plain values. The status and the flags are
 * stored separately, so code that changes one must update the others.
 */
namespace Tovik.Game.Data.Models.LevelModes;

public enum AdventureStatus
{
    /// <summary>
    /// The zero value, and so the status of new progress.
    /// </summary>
    Default,
    Completed,
    Failed,
}

/// <summary>The progress of one adventure.</summary>
public sealed class AdventureSettings
{
    public bool giveReward;
    public int lastReachedMilestone;
    public AdventureStatus adventureStatus;
    public int cakePartStep;
    public bool isPlayed;
    public int order;
    public bool isFailed;
    public bool isStarted;
}
