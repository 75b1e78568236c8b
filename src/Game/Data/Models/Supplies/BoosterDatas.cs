namespace Tovik.Game.Data.Models.Supplies;

/// <summary>The player's stock of one booster.</summary>
public sealed class BoosterDatas
{
    [Within(0)]
    public int Count;

    [Within(0)]
    public int UsedInLevelCount;
    public bool IsLock = true;

    [Within(0)]
    public int BuyCount;

    [Within(0)]
    public int OtherModesBuyCount;

    /// <summary>Adds to the stock, or takes from it, stopping at the largest count rather than turning round.</summary>
    public void Change(int change) => Count = int.CreateSaturating((long)Count + change);
}
