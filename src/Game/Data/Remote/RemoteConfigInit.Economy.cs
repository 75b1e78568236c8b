/*
 * Defines the JSON shapes of the keys for prices, hearts, energy and refills, and writes each into
 * its model. Record parses a key's text and calls Apply, which either copies fields by name or
 * assigns them one by one where names differ or a missing value must keep the old one. Some of
 * these classes save their model at once, while others change only the loaded data. Player
 * progress is left alone, except for the energy given on the first play.
 */
namespace Tovik.Game.Data.Remote;

// The records of the keys about what play costs.
public sealed partial class RemoteConfigInit
{
    public sealed class boosterPriceSettings : IRecord
    {
        [Within(0)]
        public int[]? allBoosterPrices;

        [Within(0)]
        public int[]? SuperHammerPrices;

        /// <summary>
        /// Each list is taken or kept as a whole: a JSON with only allBoosterPrices leaves
        /// superHammerPrices unchanged. Nothing is saved here.
        /// </summary>
        public void Apply()
        {
            var to = Saves.BoosterPrices.Data;
            to.boosterPrices = allBoosterPrices ?? to.boosterPrices;
            to.superHammerPrices = SuperHammerPrices ?? to.superHammerPrices;
        }
    }

    public sealed class BoosterEconomyDataSettings : IRecord
    {
        [Within(0)]
        public int coinBasePrice = 300;

        /// <summary>
        /// Differs from the model's own starting value of 369; a key that omits it therefore raises
        /// the cap to 1000.
        /// </summary>
        [Within(0)]
        public int coinMaxPrice = 1000;

        [Within(0)]
        public int coinIncreaseAmount = 30;
        public int maxRvCount = 3;

        [Within(0, ValueRanges.LongestPeriodSeconds)]
        public int refillSeconds = 14400;
        public string iapProductId = "coinpack4";
        public bool showCoinButton = true;

        /// <summary>
        /// The model's currentCount, isFirst and experimentValue have no counterpart here, so they
        /// survive the copy.
        /// </summary>
        public void Apply()
        {
            Namesakes.Copy(this, Saves.BoosterEconomy.Data);
            Saves.BoosterEconomy.SaveData();
        }
    }

    public sealed class CakePriceSettings : IRecord
    {
        public bool Active;
        public float BasePrice = 19.2f;
        public float Friction = 1;
        public float Offset = 30;

        /// <summary>
        /// Overwrites all four values in memory, with the defaults above for those the key omits,
        /// and requests no save.
        /// </summary>
        public void Apply() => Namesakes.Copy(this, Saves.CakeUnlockPrice.Data);
    }

    public sealed class FailedPriceSettings : IRecord
    {
        public float BasePrice;
        public float Friction;
        public float Offset;
        /// <summary>
        /// Starts empty, not null, so a key without multipliers clears the model's list.
        /// </summary>
        public string[] ScoreMultipliers = [];

        public void Apply() => Namesakes.Copy(this, Saves.FailedPrice.Data);
    }

    public sealed class HeartSystemDataSettings : IRecord
    {
        public bool dailyChallengesActive;
        public bool challengingLevelsActive;
        public bool adventureModeActive;

        [Within(1, ValueRanges.LongestPeriodSeconds)]
        public int EarnHeartTime = 1200;
        public int MaxHeartCount = 5;

        [Within(0)]
        public int HeartBuyPrice = 200;

        [Within(0)]
        public int TryAgainPrice = 100;
        public string ExperimentValue = "base";
        public string IapProductId = "coinpack4";
        public bool ShowCoinButton = true;
        public bool ShowRvButton = true;

        public void Apply()
        {
            // The product id must be excluded by name, because the copy ignores letter case and
            // would otherwise write it to iapProductId. Lowering MaxHeartCount from 5 to 3 does
            // not trim a stock of 5, since CurrentHeartCount is not touched.
            Namesakes.Copy(this, Saves.Hearts.Data, except: nameof(IapProductId));
            Saves.Hearts.SaveData();
        }
    }

    public sealed class OutOfMoveConfig : IRecord
    {
        public string? experimentValue;
        /// <summary>
        /// The numbers here have no stated default, so any that the key omits is applied as 0.
        /// </summary>
        public int coinBasePrice;
        public int coinMaxPrice;
        public float coinIncreaseAmount;
        public int maxRvCount;
        public int refillSeconds;
        public string? iapProductId;
        public string? superHammerHaveStateProduct;
        public string? superHammerNotHaveStateProduct;
        public bool oneTimeUseInSingleRound;
        /// <summary>
        /// Both purchaser switches start true, so a key that does not mention them leaves coins
        /// available to both groups.
        /// </summary>
        public bool coinActiveForPurchasers = true;
        public bool coinActiveForNonPurchasers = true;

        /// <summary>
        /// Only the three product ids fall back to their present values when null; numbers and
        /// switches are always overwritten. The target is the holder itself, not a Data model, and
        /// it saves itself at the end.
        /// </summary>
        public void Apply()
        {
            var to = Saves.OutOfMove;
            to.coinBasePrice = coinBasePrice;
            to.coinMaxPrice = coinMaxPrice;
            to.coinIncreaseAmount = coinIncreaseAmount;
            to.maxRvCount = maxRvCount;
            to.refillSeconds = refillSeconds;
            to.iapProductId = iapProductId ?? to.iapProductId;
            to.superHammerHaveStateProduct = superHammerHaveStateProduct ?? to.superHammerHaveStateProduct;
            to.superHammerNotHaveStateProduct = superHammerNotHaveStateProduct ?? to.superHammerNotHaveStateProduct;
            to.oneTimeUseInSingleRound = oneTimeUseInSingleRound;
            to.coinActiveForPurchasers = coinActiveForPurchasers;
            to.coinActiveForNonPurchasers = coinActiveForNonPurchasers;
            to.SaveData();
        }
    }

    public sealed class EnergySystemSettings : IRecord
    {
        public bool EnergyActive;

        [Within(0)]
        public int PriceStarts = 100;

        [Within(0)]
        public float PriceIncrementValue = 0.3f;

        [Within(0)]
        public int MaxPriceIncrementValue = 5;

        [Within(0)]
        public int MaxEnergyCount = 30;

        [Within(0)]
        public int RvEnergyGiveCount = 10;

        [Within(0)]
        public int CoinEnergyGiveCount = 30;

        [Within(0, ValueRanges.LongestPeriodSeconds)]
        public int EnergyRefillSeconds = 90;

        /// <summary>
        /// EnergyActive is left out of the copy because the model calls it active, and a field
        /// without a namesake would throw.
        /// </summary>
        public void Apply()
        {
            var to = Saves.Energy.Data;
            Namesakes.Copy(this, to, except: nameof(EnergyActive));
            to.active = EnergyActive;
            // Fills the stock once: a new player's 50 becomes 30 with the default maximum, and
            // firstPlay turns false. Later loads skip this, so energy already spent is not given
            // back. It must precede the save, which keeps the count and the flag together.
            if (to.firstPlay)
                (to.currentCount, to.firstPlay) = (MaxEnergyCount, false);
            Saves.Energy.SaveData();
        }
    }
}
