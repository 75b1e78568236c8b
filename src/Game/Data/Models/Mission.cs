namespace Tovik.Game.Data.Models;

public enum MissionStatus
{
    Passive,
    Active,
    Ready,
    Completed,
}

public sealed class Mission
{
    public MissionItem[]? MissionItems;

    public sealed class MissionItem
    {
        public int CurrentCount;
        public MissionStatus CurrentStatus;
    }
}
