namespace Tovik.Game.Data.Models;

public enum MissionStatus
{
    Passive,
    Active,
    Ready,
    Completed,
}

/// <summary>A missing entry is one mission with no progress yet.</summary>
[GapsAreEntries]
public sealed class Mission
{
    public MissionItem[]? MissionItems;

    public sealed class MissionItem
    {
        public int CurrentCount;
        public MissionStatus CurrentStatus;
    }
}
