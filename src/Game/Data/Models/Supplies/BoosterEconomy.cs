/*
 * Holds the price, video and refill settings for boosters, plus a current count.
 */
namespace Tovik.Game.Data.Models.Supplies;

public sealed class BoosterEconomy
{
    public string experimentValue = "base";

    [Within(0)]
    public int coinBasePrice = 300;

    /// <summary>
    /// Applying the booster configuration overwrites this, with 1000 if the key leaves the field
    /// out.
    /// </summary>
    [Within(0)]
    public int coinMaxPrice = 369;

    [Within(0)]
    public int coinIncreaseAmount = 30;
    public int maxRvCount = 3;

    [Within(0, ValueRanges.LongestPeriodSeconds)]
    public int refillSeconds = 14400;
    public int currentCount = 3;
    public bool isFirst;
    public string iapProductId = "coinpack4";
    public bool showCoinButton = true;
}
