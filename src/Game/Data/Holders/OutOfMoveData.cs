/*
 * Sets default prices, limits and product ids beside the inherited OutOfMove model, whose own
 * values are reached through Data.
 */
namespace Tovik.Game.Data.Holders;

/// <summary>The ways of going on without moves. Its own fields are settings and are not saved.</summary>
public sealed class OutOfMoveData : BaseGameData<OutOfMove>
{
    public int coinBasePrice = 300;
    public int coinMaxPrice = 660;
    /// <summary>
    /// With the defaults, twelve steps of 30 lead from the base price of 300 to the maximum of 660.
    /// </summary>
    public float coinIncreaseAmount = 30;
    public int maxRvCount = 3;
    /// <summary>
    /// 14400 seconds are four hours.
    /// </summary>
    public int refillSeconds = 14400;
    public bool oneTimeUseInSingleRound;
    public string iapProductId = "coinpack4";
    public string superHammerPackId = "superhammerpackoffer";
    public string adventurousPackId = "adventurouspack";
    public string adventurousNoHeartPackId = "adventurouspacknoheart";
    public string superHammerHaveStateProduct = "coinpack5discounted";
    /// <summary>
    /// The same id as superHammerPackId, but written out on its own, so changing one leaves the
    /// other as it was.
    /// </summary>
    public string superHammerNotHaveStateProduct = "superhammerpackoffer";
    public bool coinActiveForPurchasers = true;
    public bool coinActiveForNonPurchasers = true;
}
