/*
 * Defines the JSON shapes of the ad and offer keys and writes each into its saved model. Record
 * parses the text into one of these classes and calls its Apply. Most then use Namesakes.Copy,
 * which matches fields by name and throws when the model has no such field, so a rename must be
 * made on both sides. A field missing from the JSON keeps its initial value here, and that value
 * is what gets copied.
 */
namespace Tovik.Game.Data.Remote;

// The records of the keys about ads and offers.
public sealed partial class RemoteConfigInit
{
    public sealed class AdIdSettings : IRecord
    {
        public bool isActive;
        /// <summary>
        /// Taken from a new AdId, so a unit missing from the JSON goes back to the built-in id, not
        /// to the one last saved.
        /// </summary>
        public string high_floor_ad_unit = new AdId().high_floor_ad_unit;
        public string medium_floor_ad_unit = new AdId().medium_floor_ad_unit;
        public string main_no_floor_ad_unit = new AdId().main_no_floor_ad_unit;
        public string? defaultInterAdUnitIdIOS;

        public void Apply()
        {
            // The excluded unit is left as it is, since ApplyDefaultAdUnit writes it from a key of
            // its own.
            Namesakes.Copy(this, Saves.AdId.Data, except: nameof(defaultInterAdUnitIdIOS));
            Saves.AdId.SaveData();
        }
    }

    public sealed class AdsSettings : IRecord
    {
        public string experimentValue = "base";
        public int interstitialExpeirence = 60;
        public int interStartTime = 60;
        public int interBeetweenTime = 60;
        public int firstSessionFirstIntersTimer = 60;
        public int interBetweenDelay = 10;
        public int interBetweenMaxDelay = 120;
        public int interBetweenMinDelay = 60;
        public int interBetweenMinMove = 13;
        public int journeyMinIntersTimer = 1;
        public int dailyChallengeMinIntersTimer = 60;
        /// <summary>
        /// A separate setting from interstitialExpeirence above; the copy ignores letter case but
        /// not spelling, so each needs its own namesake.
        /// </summary>
        public int insterstitialExpeirence = 300;
        public int hardModeMinIntersTimer = 30;
        public bool waitForPlates;
        public bool enableLevelUpAds;
        public bool enableCakeUnlockedAds;

        public void Apply()
        {
            Namesakes.Copy(this, Saves.AdsSettings.Data, except: nameof(experimentValue));
            Saves.AdsSettings.SaveData();
        }
    }

    public sealed class AdShieldSettings : IRecord
    {
        public bool isActive;
        public bool EndshowNoAds;
        public int endOfferRvMinutes = 5;
        public float rv_premium = 0.2f;
        public float ratio_threshold = 3;
        public AdShield.ResetSchedule resetSchedule;
        public AdShield.SkipType skipType;
        public AdShield.FinishPopType finishPopType;

        public void Apply()
        {
            Namesakes.Copy(this, Saves.AdShield.Data);
            Saves.AdShield.SaveData();
        }
    }

    public sealed class InterRemoveSetting : IRecord
    {
        public string? experimentName;
        public bool active;
        public int disableDuration;

        /// <summary>
        /// Changes the model in memory without requesting a save.
        /// </summary>
        public void Apply() => Namesakes.Copy(this, Saves.InterRemove.Data, except: nameof(experimentName));
    }

    public sealed class CoinPackOfferConfig : IRecord
    {
        public string? experimentValue;
        public int showsAfterXRv;
        public string? iapPack;

        /// <summary>
        /// A missing pack keeps the present one, but a missing showsAfterXRv is written as 0.
        /// </summary>
        public void Apply()
        {
            var to = Saves.CoinPackOffer;
            to.showsAfterXRv = showsAfterXRv;
            to.iapPack = iapPack ?? to.iapPack;
        }
    }

    public sealed class RvCakeUnlockSettings : IRecord
    {
        public bool Active = true;
        public int Expeirence = 9;
        public int WatchMaxCount = 3;

        /// <summary>
        /// Assigned by hand because the names differ from those in the main save, which is then
        /// saved.
        /// </summary>
        public void Apply()
        {
            var to = Core;
            to.rvCakeUnlockAvailable = Active;
            to.rvCakeUnlockExperience = Expeirence;
            to.rvCakeUnlockWatchMaxCount = WatchMaxCount;
            Saves.Core.SaveData();
        }
    }
}
