namespace Tovik.Game.Data.Models.Endless;

public enum TestPlatform
{
    Android,
    IOS,
}

/// <summary>The endless board's locked cells.</summary>
public sealed class LockSlotModel
{
    public bool isDataInited;
    public List<UnlockData> levelUnlockData = [];
    public List<SlotLevel> lockSlotsLevels = [];
    public List<SlotLevel> fourXSixLevels = [];
    public List<SlotLevel> fourXFiveLevels = [];
    public int level;
    public bool isActive;
    public bool debugMode;
    public int activateAfterExp = 150;
    public bool isUnlocked = true;
    public bool platformDebug;
    public TestPlatform testPlatform;

    /// <summary>The board size that the state was built for.</summary>
    public int lastBoard;
}
