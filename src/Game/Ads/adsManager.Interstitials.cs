using Tovik.Game.Ads.Shield;
using Tovik.Game.App.State;
using Tovik.Game.Shop;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Ads;

// When a break may carry an interstitial. A caller tests Core.NoAds, asks the gate of its mode's profile, and shows
// only on a yes.
// The gates are not pure: a no may start a load, spend a count of the ad shield or open the shield's offer.
public sealed partial class adsManager
{
    private const string IntersCountKey = "watchedIntersCount";

    private Action<bool>? interCallback;

    public int watchedIntersCount { get; private set; }

    // The earliest time of each gate that waits, in seconds since the start; modes that share a gate share its time.
    private readonly Dictionary<InterstitialGate, float> nextTimes = [];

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
        foreach (InterstitialGate gate in WaitingGates())
            nextTimes[gate] = gate.FirstGap(Settings, watchedIntersCount);
    }

    /// <summary>Pushes every mode's time on after an ad, once its gate has widened its gap.</summary>
    public void SetInterstitialTimer()
    {
        InterstitialGate[] gates = WaitingGates();
        foreach (InterstitialGate gate in gates)
            gate.AfterAd(Settings);
        foreach (InterstitialGate gate in gates)
            nextTimes[gate] = Math.Max(NextTime(gate), Time.Now + gate.GapOf(Settings));
    }

    /// <summary>Whether the current mode has waited long enough, in time and in moves, for a break.</summary>
    public bool InterstitialTimeReached() => InterstitialTimeReached(gameMode);

    public bool InterstitialTimeReached(GameMode mode) => TimeReached(ModeProfile.Of(mode).Interstitials);

    public bool AllIntersDisabled() => Core.NoAds || IAPManagerV2.Existing?.InterstitialsDisabled() == true;

    public bool isInterstitialReady() => loaders[AdUnits.Interstitial].IsReady;

    /// <summary>The current mode's gate.</summary>
    public bool IsInterstitialReady(string placement) => IsInterstitialReady(placement, gameMode);

    public bool IsInterstitialReady(string placement, GameMode mode) => Gate(placement, InterstitialTimeReached(mode));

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

    private static InterstitialGate[] WaitingGates() =>
        [
            .. Enum.GetValues<GameMode>()
                .Select(mode => ModeProfile.Of(mode).Interstitials)
                .Where(g => g.Waits)
                .Distinct(),
        ];

    private float NextTime(InterstitialGate gate) => nextTimes.GetValueOrDefault(gate);

    private bool TimeReached(InterstitialGate gate) =>
        Time.Now > NextTime(gate)
        && (!gate.WaitsForMoves || Core.moveCountForInterstitial > Settings.interBetweenMinMove);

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
