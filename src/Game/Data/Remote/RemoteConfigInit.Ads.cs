namespace Tovik.Game.Data.Remote;

// The records of the keys about ads and offers.
public sealed partial class RemoteConfigInit
{
    public sealed class AdIdSettings : IRecord
    {
        public bool isActive;
        public string high_floor_ad_unit = new AdId().high_floor_ad_unit;
        public string medium_floor_ad_unit = new AdId().medium_floor_ad_unit;
        public string main_no_floor_ad_unit = new AdId().main_no_floor_ad_unit;
        public string? defaultInterAdUnitIdIOS;

        public void Apply()
        {
            var to = Saves.AdId.Data;
            to.isActive = isActive;
            to.high_floor_ad_unit = high_floor_ad_unit;
            to.medium_floor_ad_unit = medium_floor_ad_unit;
            to.main_no_floor_ad_unit = main_no_floor_ad_unit;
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
        public int insterstitialExpeirence = 300;
        public int hardModeMinIntersTimer = 30;
        public bool waitForPlates;
        public bool enableLevelUpAds;
        public bool enableCakeUnlockedAds;

        public void Apply()
        {
            var to = Saves.AdsSettings.Data;
            to.interstitialExpeirence = interstitialExpeirence;
            to.interStartTime = interStartTime;
            to.interBeetweenTime = interBeetweenTime;
            to.firstSessionFirstIntersTimer = firstSessionFirstIntersTimer;
            to.interBetweenDelay = interBetweenDelay;
            to.interBetweenMaxDelay = interBetweenMaxDelay;
            to.interBetweenMinDelay = interBetweenMinDelay;
            to.interBetweenMinMove = interBetweenMinMove;
            to.journeyMinIntersTimer = journeyMinIntersTimer;
            to.dailyChallengeMinIntersTimer = dailyChallengeMinIntersTimer;
            to.insterstitialExpeirence = insterstitialExpeirence;
            to.hardModeMinIntersTimer = hardModeMinIntersTimer;
            to.waitForPlates = waitForPlates;
            to.enableLevelUpAds = enableLevelUpAds;
            to.enableCakeUnlockedAds = enableCakeUnlockedAds;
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
            var to = Saves.AdShield.Data;
            to.isActive = isActive;
            to.EndshowNoAds = EndshowNoAds;
            to.endOfferRvMinutes = endOfferRvMinutes;
            to.rv_premium = rv_premium;
            to.ratio_threshold = ratio_threshold;
            to.resetSchedule = resetSchedule;
            to.skipType = skipType;
            to.finishPopType = finishPopType;
            Saves.AdShield.SaveData();
        }
    }

    public sealed class InterRemoveSetting : IRecord
    {
        public string? experimentName;
        public bool active;
        public int disableDuration;

        public void Apply()
        {
            var to = Saves.InterRemove.Data;
            to.active = active;
            to.disableDuration = disableDuration;
        }
    }

    public sealed class CoinPackOfferConfig : IRecord
    {
        public string? experimentValue;
        public int showsAfterXRv;
        public string? iapPack;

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
