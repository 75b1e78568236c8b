/*
 * Drives the loading screen from start to the change of scene. OnStarted applies the saved frame
 * rate and ad sound, starts the outside services, then runs either FillCake or RunBar. Both
 * routines go by time, shortened when the remote configuration is in, and both end in openEndless,
 * which loads the scene of all screens. The services report back through callbacks that run apart
 * from the routine.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.Data.Remote;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.App.Startup;

/// <summary>The loading screen. It starts the outside services and runs its bar; it waits for none of them.</summary>
public sealed class menuManager : Widget, ISettles
{
    private const int UsualFrameRate = 60;
    private const int BatterySaverFrameRate = 30;
    private const float BarDelay = 0.1f;
    private const float FirstPhaseShare = 0.3f;
    private const float FirstPhaseSeconds = 2;
    private const float LastPhaseSeconds = 1;
    private const float LastPhaseSecondsWhenConfigured = 0.3f;

    private readonly Logo logo = new();
    private readonly ProgressBar loadingSlider = new(760, 76, Tone.Gold);
    private readonly Caption percentext = new("%0", 60);
    private readonly Caption loadingTxt = new Caption("Baking...", 64).Hidden();

    public menuManager()
    {
        Stretch = Axes.Both;
        Art = WallpaperArt.Berry;
        Add(logo.At(Anchors.Centre, 0, -120));
        Add(new Column(loadingTxt, loadingSlider, percentext).At(Anchors.Bottom, 0, -170));
        // The cast cuts off decimals, so 0.456 reads "%45".
        loadingSlider.ValueChanged += value => percentext.Text = $"%{(int)(value * 100)}";
    }

    public event Action? OnLoaded;

    public bool IsSettled => false;

    /// <summary>
    /// Read afresh at each use, as the configuration can arrive while the bar is running.
    /// </summary>
    private static bool IsConfigured => RemoteConfigInit.Instance.remoteConfigSetted;

    /// <summary>The configured interstitial units, highest price floor first; none while they are switched off.</summary>
    private static string[] FloorUnitIds =>
        Saves.AdId.Data is { isActive: true } ids
            ? [ids.high_floor_ad_unit, ids.medium_floor_ad_unit, ids.main_no_floor_ad_unit]
            : [];

    /// <summary>
    /// Used at loading and again by the Battery Saver switch; true lowers the target from 60 to 30
    /// frames.
    /// </summary>
    public static void CheckBateryStatus(bool status) =>
        World.Current.TargetFrameRate = status ? BatterySaverFrameRate : UsualFrameRate;

    /// <summary>
    /// The status means "sound on", hence the negation.
    /// </summary>
    public static void AdMuteSettings(bool status) => Outside.Mediation.Muted = !status;

    public static void InterstitialExtraParameterChanges()
    {
        foreach (string id in FloorUnitIds)
            Outside.Mediation.SetExtraParameter(new AdUnit(AdFormat.Interstitial, id), "disable_auto_retries", "true");
    }

    public static void ExtraParamterSet()
    {
        // The pattern needs at least one id, so nothing is sent while the units are switched off.
        // Otherwise the ids go out as one string, "high,medium,main".
        if (FloorUnitIds is [_, ..] ids)
            Outside.Mediation.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', ids));
    }

    /// <summary>
    /// Turns degrees into a rounded percentage: 120 of 360 gives "33%".
    /// </summary>
    public void updateFakeTxt(float angle) => loadingTxt.Text = $"{Maths.RoundToInt(angle / 360 * 100)}%";

    /// <summary>Ends loading.</summary>
    public void openEndless()
    {
        Outside.Analytics.SetCountryWhitelist(Saves.Core.Data.whitelistCountries);
        FeedbackController.Instance.SetDefaultSettings();
        // Without a remote configuration by now, the cake unlock migration is started from here,
        // before the screens are loaded.
        if (!IsConfigured)
            RemoteConfigInit.Instance.MigrateCakeUnlockSystem();
        Outside.Vendor.SetUserId(Outside.Device.Id);
        Outside.CrashReports.SetUserId(Outside.Device.Id);
        // Listeners hear of this before the scene change is asked for; the LoadingEnded channel is
        // triggered after it.
        OnLoaded?.Invoke();
        CustomSceneManager.Instance.LoadScene(ScenePaths.Screens, LoadSceneMode.Single);
        Channels.Current.LoadingEnded.TriggerEvent();
    }

    protected override void OnStarted()
    {
        Log.Info("- pre start 0");
        // The saved settings are applied before the services start, so ad sound is already set
        // when mediation is configured.
        CheckBateryStatus(Saves.Settings.Data.calculatedBatterySaver);
        Log.Info("- pre start 1");
        AdMuteSettings(Saves.Settings.Data.calculatedSoundStatus);
        Log.Info("- pre start 2");
        InitSDKs();
        Log.Info("- pre start 3");
        loadingTxt.Active = true;
        // Chooses the indicator: the filling cake or the progress bar.
        StartRoutine(Outside.App.LoadsWithCake ? FillCake() : RunBar());
    }

    private static void InitSDKs()
    {
        Log.Info("- pre 0");
        // An already initialised service gets the callback's work at once; otherwise it follows
        // Init.
        if (Outside.Social.IsInitialized)
            InitCallback();
        else
            Outside.Social.Init(InitCallback);
        Log.Info("- pre 1 OnSdkInitializedEvent");
        // Subscribed before Configure, so that the event cannot be raised before anyone listens.
        Outside.Mediation.Initialized += OnSdkInitialized;
        Outside.PreBidding.Initialize(
            new PreBiddingOptions(Outside.App.PreBiddingKey, Outside.Mediation.PlatformName)
            {
                TestMode = true,
                Logging = true,
                GeoLocation = true,
                RichMediaVersions = ["1.0", "2.0", "3.0"],
            }
        );
        Outside.Mediation.Configure(Outside.App.MediationKey, Outside.Device.Id, verbose: true);
        Outside.Mediation.SetExtraParameter("eifc", Outside.App.MediationEifc);
    }

    private static void InitCallback()
    {
        // Checked again because the callback by itself does not prove success.
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Log.Warning("The social service could not be initialised.");
    }

    /// <summary>
    /// Runs when mediation reports that it is initialised, which may be before or after the loading
    /// routine ends. Attribution is started before AdsReady tells the listeners.
    /// </summary>
    private static void OnSdkInitialized()
    {
        Outside.Attribution.Start(Outside.App.AttributionToken, verbose: World.Current.Options.Debug);
        Log.Info("- pre 2");
        Channels.Current.AdsReady.TriggerEvent();

        // The push service's app id is a setting of the build, and stays out of the log.
        Log.Info("- pre signal 3");
        Outside.Push.Initialize(Outside.App.PushAppId);
    }

    private IEnumerator<Wait> FillCake()
    {
        // The bar and its caption give way to the cake; loadingTxt changes from "Baking..." to the
        // percentage that updateFakeTxt writes.
        loadingSlider.Active = percentext.Active = false;
        unlockItem cake = logo.EmptyCake();
        // Hooked up before the fill starts, so the ads start from the cake's own event; RunBar
        // calls Start itself.
        cake.OnCakeFilled += Outside.Mediation.Start;
        Outside.Analytics.GameStart();
        yield return Wait.For(new CakeLoader(cake, updateFakeTxt).startFakeLoaing());
        openEndless();
    }

    /// <summary>
    /// Takes about 3.1 seconds (0.1 + 2 + 1), or 2.4 when the configuration has arrived by the end
    /// of the first phase.
    /// </summary>
    private IEnumerator<Wait> RunBar()
    {
        yield return Wait.Seconds(BarDelay);
        Log.Info($"menuManager::: started at : {Time.Now}");
        // The tween is kept in a variable so that the game start is reported before the wait for
        // it begins.
        Tween firstPhase = loadingSlider.ValueTo(FirstPhaseShare, FirstPhaseSeconds);
        Outside.Analytics.GameStart();
        yield return Wait.For(firstPhase);

        Log.Info($"RemoteConfigInit::: remote config setted : {IsConfigured}");
        yield return Wait.For(
            loadingSlider.ValueTo(1, IsConfigured ? LastPhaseSecondsWhenConfigured : LastPhaseSeconds)
        );

        Log.Info($"RemoteConfigInit::: remote config setted OnComplete : {IsConfigured}");
        Outside.Mediation.Start();
        openEndless();
    }
}
