/*
 * Holds the heart stock, its prices and the modes that use hearts.
 */
namespace Tovik.Game.Data.Models.Supplies;

public sealed class HeartSystem
{
    public bool dailyChallengesActive;
    public bool challengingLevelsActive;
    public bool adventureModeActive;
    public bool ShowCoinButton = true;
    public bool ShowRvButton = true;

    /// <summary>Seconds for one heart.</summary>
    [Within(1, ValueRanges.LongestPeriodSeconds)]
    public int EarnHeartTime = 1200;

    [Within(0)]
    public int MaxHeartCount = 5;

    /// <summary>
    /// Configuration has no field for this, so applying it leaves the player's hearts alone.
    /// </summary>
    [Within(0)]
    public int CurrentHeartCount;

    [Within(0)]
    public int HeartBuyPrice = 200;
    public bool Initialized;

    [Within(0)]
    public int TryAgainPrice = 100;
    public string ExperimentValue = "base";
    /// <summary>
    /// The heart configuration reads a product id too, but does not copy it here.
    /// </summary>
    public string iapProductId = "coinpack4";

    public bool anyActiveMode => dailyChallengesActive || challengingLevelsActive || adventureModeActive;
}
