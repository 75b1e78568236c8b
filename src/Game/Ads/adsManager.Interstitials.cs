using Tovik.Game.Ads.Shield;
using Tovik.Game.Shop;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Ads;

// When a break may carry an interstitial. A caller tests Core.NoAds, asks its mode's gate, and shows only on a yes.
// The gates are not pure: a no may start a load, spend a count of the ad shield or open the shield's offer.
public sealed partial class adsManager
{
    private const string IntersCountKey = "watchedIntersCount";

    private Action<bool>? interCallback;

    public int watchedIntersCount { get; private set; }

    // The earliest times, in seconds since the start.
    public float nextInterstitialTime { get; private set; }
    public float nextJourneyInterstitialTime { get; private set; }
    public float nextDailyChallengeInterstitialTime { get; private set; }
    public float nexthardModeInterstitialTime { get; private set; }

    /// <summary>Adventures never wait.</summary>
    public float nextadventureModeInterstitialTime => 0;

    public bool EnableLevelUpAds => Settings.enableLevelUpAds;
    public bool EnableCakeUnlockedAds => Settings.enableCakeUnlockedAds;

    private static AdsSettings Settings => Saves.AdsSettings.Data;

    /// <summary>The break before an interstitial pays the coins that the configuration sets, and keeps the wallet.</summary>
    /// <returns>The coins paid; none below one.</returns>
    public static int PayBreak()
    {
        int coins = Saves.Core.Data.AdBreakCoinRv;
        if (coins >= 1)
            Saves.Core.EarnCoin(coins, EconomyTop.AdBreak);
        Saves.Core.SaveData();
        return coins;
    }

    /// <summary>Sets the first times of the run.</summary>
    public void SetTimes()
    {
        watchedRvCount = StoredSettings.GetInt(RvCountKey);
        watchedIntersCount = StoredSettings.GetInt(IntersCountKey);
        nextInterstitialTime =
            watchedIntersCount == 0 ? Settings.firstSessionFirstIntersTimer : Settings.interStartTime;
        nextJourneyInterstitialTime = Settings.journeyMinIntersTimer;
        nextDailyChallengeInterstitialTime = Settings.dailyChallengeMinIntersTimer;
        nexthardModeInterstitialTime = Settings.hardModeMinIntersTimer;
    }

    /// <summary>Pushes every mode's time on after an ad; the endless game's gap grows each time.</summary>
    public void SetInterstitialTimer()
    {
        int gap = Math.Min(Settings.interBeetweenTime + Settings.interBetweenDelay, Settings.interBetweenMaxDelay);
        Settings.interBeetweenTime = Math.Max(gap, Settings.interBetweenMinDelay);
        nextInterstitialTime = Push(nextInterstitialTime, Settings.interBeetweenTime);
        nextJourneyInterstitialTime = Push(nextJourneyInterstitialTime, Settings.journeyMinIntersTimer);
        nextDailyChallengeInterstitialTime = Push(
            nextDailyChallengeInterstitialTime,
            Settings.dailyChallengeMinIntersTimer
        );
        nexthardModeInterstitialTime = Push(nexthardModeInterstitialTime, Settings.hardModeMinIntersTimer);

        static float Push(float time, int gap) => Math.Max(time, Time.Now + gap);
    }

    public bool EndlessInterstitialTimeReached() =>
        Time.Now > nextInterstitialTime && Core.moveCountForInterstitial > Settings.interBetweenMinMove;

    public bool AllIntersDisabled() => Core.NoAds || IAPManagerV2.Existing?.InterstitialsDisabled() == true;

    public bool isInterstitialReady() => loaders[AdUnits.Interstitial].IsReady;

    public bool isEndlessInterstitialReady(string placement) => Gate(placement, EndlessInterstitialTimeReached());

    public bool isJourneyInterstitialReady(string placement) => Gate(placement, Time.Now > nextJourneyInterstitialTime);

    public bool isDailyChallengeInterstitialReady(string placement) =>
        Gate(placement, Time.Now > nextDailyChallengeInterstitialTime);

    public bool ishardModeReadyInterstitialReady(string placement) =>
        Gate(placement, Time.Now > nexthardModeInterstitialTime);

    public bool isDailyAdventureInterstitialReady(string placement) =>
        Gate(placement, Time.Now > nextadventureModeInterstitialTime);

    /// <summary>Shows at once, without any check. A paused game resumes when the ad closes or fails.</summary>
    public void showInterstitial(string placement)
    {
        adOpened = true;
        Mediation.Show(AdUnits.Interstitial, placement);
    }

    /// <summary>Always calls back: false at once for a player who gets no ads, else true when the way is free.</summary>
    public void ShowInterWithCallBack(string placement, Action<bool> callback)
    {
        if (IsAdFreeTime || Core.NoAds)
            callback(false);
        else if (!isInterstitialReady())
            callback(true);
        else
        {
            interCallback = callback;
            showInterstitial(placement);
        }
    }

    private bool Gate(string placement, bool isTime) =>
        !IsAdFreeTime
        && IsReadyElseLoad(AdUnits.Interstitial)
        && isTime
        && !AdShieldManager.Instance.HoldsBack(placement);

    private void OnInterstitialDisplayed()
    {
        CustomMetricsManager.Instance.CheckWatchInsterstialEvent();
        watchedIntersCount = CountWatched(IntersCountKey, watchedIntersCount);
        AdReports.InterstitialShown(watchedIntersCount);
        Core.moveCountForInterstitial = 0;
        SetInterstitialTimer();
        loadInterstitial();
    }

    private void EndInterstitial()
    {
        Action<bool>? callback = interCallback;
        interCallback = null;
        // A screen that asked to be called back may still be open, and resumes play itself.
        if (callback is not null)
            Log.Guard(() => callback(true));
        else
            gsm.Unpause();
    }
}
