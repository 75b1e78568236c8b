/*
 * Mixes the settings of a timed mode with its running state. It starts locked and inactive, with
 * buyWithRv on and buyWithCoin off, and a longer duration for a purchase than for the first use.
 */
namespace Tovik.Game.Data.Models.Endless;

public sealed class TurboMode
{
    public bool IsLock = true;
    public bool isFirstUse = true;
    public float Second;
    public float TotalSecond;
    public int currentPriceIncrementValue;
    public bool active;
    public bool buyWithRv = true;
    public bool buyWithCoin;
    public int priceStarts = 100;
    public float priceIncrementValue = 0.3f;
    public int maxPriceIncrementValue = 5;
    public int durationOfFirstUse = 30;
    public int durationOfBuy = 120;
    public int experience = 50;
}
