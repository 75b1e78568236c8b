/*
 * Starts the ad mediation and routes its events. OnCreated listens to two channels: AdsReady runs
 * Init, which hooks the mediation's events and starts the first loads, and LoadingEnded runs
 * SetTimes, which sets the first interstitial times. After that, load results go to the unit's
 * loader, while display and closing events update counts and times and end a waiting interstitial
 * request.
 */
using Tovik.Game.Ads.AdFree;
using Tovik.Game.App.Events;

namespace Tovik.Game.Ads;

/// <summary>The only door between the game and the ad mediation. This file has its start, its loads and its events.</summary>
public sealed partial class adsManager : Singleton<adsManager>
{
    private const float AdOpenedLingerSeconds = 2;

    /// <summary>
    /// The banner has no entry, as it loads through AdLoader.AfterBid. Handlers of mediation events
    /// therefore look units up with GetValueOrDefault, while direct indexing is for the three units
    /// listed below.
    /// </summary>
    private readonly Dictionary<AdUnit, AdLoader> loaders;
    private bool isInitialized;

    public adsManager() =>
        loaders = new()
        {
            [AdUnits.Interstitial] = new(this, AdUnits.Interstitial, AdUnits.InterstitialSlot),
            [AdUnits.Rewarded] = new(this, AdUnits.Rewarded, AdUnits.RewardedSlot),
            [AdUnits.AppOpen] = new(this, AdUnits.AppOpen, loadsWhenReady: true),
        };

    /// <summary>Set from opening an ad until shortly after the return, so that its pause is not taken for an absence.</summary>
    public bool adOpened { get; private set; }

    private static IAdMediation Mediation => Outside.Mediation;
    private static Core Core => Saves.Core.Data;
    private static bool IsAdFreeTime => NoAdsTimeManager.Instance.CheckNoAdsTimer();

    /// <summary>Called once, when the mediation is ready.</summary>
    public void Init()
    {
        Log.Info("ads init");
        // Must come before the loads below, since Load drops a request while this is false.
        isInitialized = true;
        Mediation.Loaded += OnAdLoaded;
        Mediation.LoadFailed += OnAdLoadFail;
        Mediation.Displayed += OnAdDisplayed;
        Mediation.DisplayFailed += OnAdDisplayFailed;
        Mediation.Hidden += OnAdHiddenEvent;
        Mediation.RewardReceived += OnRewardedAdReceivedRewardEvent;
        Mediation.Clicked += AdReports.OnAdsClickedEvent;
        Mediation.RevenuePaid += AdReports.OnAdRevenuePaidEvent;
        Mediation.CreateBanner(AdUnits.Banner, bannerBackgroundColor);
        loadInterstitial();
        loadRewarded();
        loadAppOpenAd();
    }

    public void loadInterstitial() => Load(AdUnits.Interstitial);

    public void loadRewarded() => Load(AdUnits.Rewarded);

    public void loadAppOpenAd() => Load(AdUnits.AppOpen);

    /// <summary>A no starts a load, unless ad-free time is the reason.</summary>
    public bool isOpenInterstitialReady() => !IsAdFreeTime && IsReadyElseLoad(AdUnits.AppOpen);

    /// <summary>
    /// Checks neither ad-free time nor readiness; isOpenInterstitialReady does both.
    /// </summary>
    public void showOpenInterstitial(string placement) => Mediation.Show(AdUnits.AppOpen, placement);

    public void openAdpaters() => Mediation.ShowDebugger();

    public void DebugNoAdsDisable()
    {
        Core.NoAds = false;
        Saves.Core.SaveData();
    }

    protected override void OnCreated()
    {
        Log.Info("ads awake");
        Channels.Current.AdsReady.AddListener(Init);
        Channels.Current.LoadingEnded.AddListener(SetTimes);
    }

    protected override void OnDestroyed()
    {
        Channels.Current.AdsReady.RemoveListener(Init);
        Channels.Current.LoadingEnded.RemoveListener(SetTimes);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && adOpened)
            After(AdOpenedLingerSeconds, SetAdOpened);
    }

    private void SetAdOpened() => adOpened = false;

    private void Load(AdUnit unit)
    {
        if (isInitialized)
            loaders.GetValueOrDefault(unit)?.Load();
    }

    /// <summary>
    /// A no holds only for now: the load it starts can turn a later call into a yes.
    /// </summary>
    private bool IsReadyElseLoad(AdUnit unit)
    {
        if (loaders[unit].IsReady)
            return true;
        Load(unit);
        return false;
    }

    private void OnAdLoaded(AdInfo ad) => loaders.GetValueOrDefault(ad.Unit)?.OnLoaded();

    private void OnAdLoadFail(AdInfo ad) => loaders.GetValueOrDefault(ad.Unit)?.OnLoadFailed();

    /// <summary>
    /// Both branches count the ad and push the interstitial times on, so a rewarded video also
    /// delays the next interstitial. Other units change nothing here.
    /// </summary>
    private void OnAdDisplayed(AdInfo ad)
    {
        if (ad.Unit == AdUnits.Interstitial)
            OnInterstitialDisplayed();
        else if (ad.Unit == AdUnits.Rewarded)
            OnRewardedDisplayed();
    }

    /// <summary>The ad-open flag stays up, as after a skip ticket: only the next return to the game lowers it.</summary>
    private void OnAdDisplayFailed(AdInfo ad)
    {
        // Ends the request first, so that the game goes on without waiting for the replacement
        // load.
        EndRequest(ad.Unit);
        Load(ad.Unit);
    }

    private void OnAdHiddenEvent(AdInfo ad)
    {
        EndRequest(ad.Unit);
        // Runs after any unit closes. An interstitial needs no load here, because its own began
        // when it was displayed.
        loadRewarded();
    }

    /// <summary>
    /// Only an interstitial leaves something to end: a waiting callback or a paused game. A video
    /// pays through RewardReceived, so its closing alone pays nothing.
    /// </summary>
    private void EndRequest(AdUnit unit)
    {
        if (unit == AdUnits.Interstitial)
            EndInterstitial();
    }

    /// <summary>
    /// Stores the new count and returns it for the caller's property: 4 becomes 5 in both.
    /// </summary>
    private static int CountWatched(string key, int before)
    {
        StoredSettings.Set(key, before + 1);
        return before + 1;
    }
}
