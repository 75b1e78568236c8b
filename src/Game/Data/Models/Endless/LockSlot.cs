namespace Tovik.Game.Data.Models.Endless;

public enum LockSlotType
{
    /// <summary>Opened by a video.</summary>
    rvSlot,

    /// <summary>Opens at a score.</summary>
    scoreSlot,
}

public class LockSlot
{
    public int positionX;
    public int positionY;
    public LockSlotType lockSlotType;
    public int unlocksAt;
}

/// <summary>A locked cell of the running game.</summary>
public sealed class UnlockData : LockSlot
{
    public bool isUnlock;
}

/// <summary>The cells that one game starts with locked.</summary>
public sealed class SlotLevel
{
    public List<LockSlot> lockSlots = [];
}
