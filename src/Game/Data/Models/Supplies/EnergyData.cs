/*
 * Holds the energy stock with its price and refill settings, which configuration overwrites by
 * matching field names.
 */
namespace Tovik.Game.Data.Models.Supplies;

public sealed class EnergyData
{
    public bool isFirstTry = true;
    public bool DefaultPlatesOver;
    /// <summary>
    /// While true, the next energy configuration sets currentCount to its maximum and clears this,
    /// so the refill happens once.
    /// </summary>
    public bool firstPlay = true;

    [Within(0)]
    public int currentCount = 50;
    public int currentPriceIncrementValue;
    public bool isFree;
    public int firstPlateCount = 30;
    public bool active;

    [Within(0)]
    public int priceStarts = 100;
    public float priceIncrementValue = 0.3f;
    public int maxPriceIncrementValue = 5;
    public int maxEnergyCount = 30;

    [Within(0)]
    public int rvEnergyGiveCount = 10;

    [Within(0)]
    public int coinEnergyGiveCount = 30;
    public int energyRefillSeconds = 90;
}
