namespace Tovik.Game.Data.Models.Gifts;

/// <summary>How far each chest and the wheel have gone through their loot lists.</summary>
public sealed class ChestReward
{
    public int basicChestLevel;
    public int metalChestLevel;
    public int bronzeChestLevel;
    public int goldChestLevel;
    public int dCMetalChestLevel;
    public int dCBronzeChestLevel;
    public int dCGoldChestLevel;
    public bool firstSpin;
    public int spinWheel;
    public int spinAmount;
    public int dailyReward;
    public int dailyGift;
    public bool oldUsersChecks;
    public bool isInited;
}
