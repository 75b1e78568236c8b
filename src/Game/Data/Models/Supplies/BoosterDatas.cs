namespace Tovik.Game.Data.Models.Supplies;

/// <summary>The player's stock of one booster.</summary>
public sealed class BoosterDatas
{
    public int Count;
    public int UsedInLevelCount;
    public bool IsLock = true;
    public int BuyCount;
    public int OtherModesBuyCount;
}
