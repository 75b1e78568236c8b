namespace Tovik.Game.Data.Holders;

public sealed class AdventureData : BaseGameData<Adventure>
{
    public int levelTest;
    public int collectedBrush;

    /// <summary>The new total, and the seconds that counters wait before they show it.</summary>
    public event Action<int, float>? onBrushChanged;

    public void EarnBrush(int value, float delay)
    {
        Data.totalPaintCount += value;
        SaveData();
        BrushChanged(Data.totalPaintCount, delay);
    }

    public void SpendBrush(int value, float delay) => EarnBrush(-value, delay);

    public void BrushChanged(int brush, float delay) => onBrushChanged?.Invoke(brush, delay);
}
