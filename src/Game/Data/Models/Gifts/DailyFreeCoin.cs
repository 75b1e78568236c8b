/*
 * Keeps the refill settings and a running count; 18000 seconds is 5 hours.
 */
namespace Tovik.Game.Data.Models.Gifts;

public sealed class DailyFreeCoin
{
    /// <summary>Seconds between refills.</summary>
    public int frequency = 18000;
    public int count = 5;
    public int currentCount;
    public bool isFirst;
}
