using Tovik.Game.Data.Remote;

namespace Tovik.Game.App.Startup;

/// <summary>The loading screen. It starts the outside services and runs its bar; it waits for none of them.</summary>
public sealed class menuManager : Widget, ISettles
{
    private const float BarDelay = 0.1f;
    private const float FirstPhaseShare = 0.3f;
    private const float FirstPhaseSeconds = 2;
    private const float LastPhaseSeconds = 1;
    private const float LastPhaseSecondsWhenConfigured = 0.3f;

    private readonly ProgressBar loadingSlider = new(760, 76, Tone.Gold);
    private readonly Caption percentext = new("%0", 60);
    private readonly Caption loadingTxt = new Caption("Baking...", 64).Hidden();

    public menuManager()
    {
        (Stretch, Art) = (Axes.Both, WallpaperArt.Berry);
        Add(new Logo().At(Anchors.Centre, 0, -120));
        Add(new Column(loadingTxt, loadingSlider, percentext).At(Anchors.Bottom, 0, -170));
        loadingSlider.ValueChanged += value => percentext.Text = $"%{(int)(value * 100)}";
    }

    public event Action? OnLoaded;

    public bool IsSettled => false;

    private static bool IsConfigured => RemoteConfigInit.Instance.remoteConfigSetted;

    public static void CheckBateryStatus(bool status) => World.Current.TargetFrameRate = status ? 30 : 60;

    public void updateFakeTxt(float angle) => loadingTxt.Text = $"{Maths.RoundToInt(angle / 360 * 100)}%";

    /// <summary>Ends loading.</summary>
    public void openEndless()
    {
        Outside.Analytics.SetCountryWhitelist(Saves.Core.Data.whitelistCountries);
        FeedbackController.Instance.SetDefaultSettings();
        if (!IsConfigured)
            RemoteConfigInit.Instance.MigrateCakeUnlockSystem();
        Outside.Vendor.SetUserId(Outside.Device.Id);
        Outside.CrashReports.SetUserId(Outside.Device.Id);
        OnLoaded?.Invoke();
        CustomSceneManager.Instance.LoadScene(ScenePaths.Screens, LoadSceneMode.Single);
        // WIRE(ads): adsManager.SetTimes()
    }

    protected override void OnStarted()
    {
        CheckBateryStatus(Saves.Settings.Data.calculatedBatterySaver);
        // WIRE(ads): AdMuteSettings: mute the mediation's ads when Saves.Settings.Data.calculatedSoundStatus is off
        InitSDKs();
        loadingTxt.Active = true;
        StartRoutine(RunBar());
    }

    private static void InitSDKs()
    {
        if (Outside.Social.IsInitialized)
            InitCallback();
        else
            Outside.Social.Init(InitCallback);
        // WIRE(ads): subscribe OnSdkInitialized to the mediation; initialise pre-bidding; set the mediation's key, "eifc", user id, verbose logging
    }

    private static void InitCallback()
    {
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Log.Warning("The social service could not be initialised.");
    }

    private static void OnSdkInitialized()
    {
        Outside.Attribution.Start(Outside.App.AttributionToken, verbose: World.Current.Options.Debug);
        // WIRE(ads): adsManager.Init()
        Outside.Push.Initialize(Outside.App.PushAppId);
    }

    private IEnumerator<Wait> RunBar()
    {
        yield return Wait.Seconds(BarDelay);
        Log.Info($"menuManager::: started at : {Time.Now}");
        Tween firstPhase = loadingSlider.ValueTo(FirstPhaseShare, FirstPhaseSeconds);
        Outside.Analytics.GameStart();
        yield return Wait.For(firstPhase);

        Log.Info($"RemoteConfigInit::: remote config setted : {IsConfigured}");
        yield return Wait.For(
            loadingSlider.ValueTo(1, IsConfigured ? LastPhaseSecondsWhenConfigured : LastPhaseSeconds)
        );

        Log.Info($"RemoteConfigInit::: remote config setted OnComplete : {IsConfigured}");
        Tween.Call(0, OnSdkInitialized); // WIRE(ads): in place of this line, start the mediation, which reports that it is ready in a later frame
        openEndless();
    }
}
