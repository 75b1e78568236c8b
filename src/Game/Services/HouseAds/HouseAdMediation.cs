/*
 * Plays the part of an ad network with the game's own cakes. Load queues a unit, FinishLoading
 * makes it ready or fails it, and Show uses up the ready ad, presents a HouseAd and raises the
 * events that Close completes. The banner takes a path of its own, without loading. Failures and
 * load results are raised through a tween call of zero delay, not inside the caller's own call,
 * and the two Failing sets decide which formats fail.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.Toasts;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Services.HouseAds;

/// <summary>Fills every request with an ad for the game's own cakes.</summary>
public sealed class HouseAdMediation : IAdMediation
{
    /// <summary>
    /// With 10 cakes the picks run 7, 4, 1, 8 and so on. Each cake gets its turn only while the
    /// catalogue's count is not a multiple of 7.
    /// </summary>
    private const int CatalogueStride = 7;
    private const string Service = "mediation";
    private const string GdprCountries =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    /// <summary>
    /// Units are records, so two with the same format and id count as one in both sets.
    /// </summary>
    private readonly HashSet<AdUnit> loading = [];
    private readonly HashSet<AdUnit> ready = [];
    private HouseBanner? banner;
    private string bannerPlacement = "";
    /// <summary>
    /// Counted up before each pick and shared by full-screen ads and banners.
    /// </summary>
    private int adsShown;

    public event Action? Initialized;
    public event Action<AdInfo>? Loaded;
    public event Action<AdInfo>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    /// <summary>The formats whose loads fail.</summary>
    public HashSet<AdFormat> FailingLoads { get; } = [];

    /// <summary>The formats that load but cannot be displayed.</summary>
    public HashSet<AdFormat> FailingDisplays { get; } = [];

    /// <summary>The full-screen ad that is on now.</summary>
    public AdInfo? Showing { get; private set; }
    public bool IsBannerShown => banner?.Active == true;

    public string PlatformName => "house";
    public string CountryCode => Outside.Device.Region;
    public bool IsInGdprRegion => GdprCountries.Split(' ').Contains(CountryCode);
    public bool Muted { get; set; }
    public float BannerHeight => HouseBanner.StripHeight;

    /// <summary>
    /// Only the fact of the call is logged: the key and the user id stay out, as do the values of
    /// the parameters below.
    /// </summary>
    public void Configure(string sdkKey, string userId, bool verbose) => Record("mediation_configure");

    public void SetExtraParameter(string name, string value) => Record("mediation_parameter", new { name });

    public void SetExtraParameter(AdUnit unit, string name, object value) =>
        Record("ad_unit_parameter", new { name, format = $"{unit.Format}" });

    public void Start() => Tween.Call(0, () => Initialized?.Invoke());

    /// <summary>
    /// A unit already loading is not queued again, so repeated calls before the answer bring one
    /// answer.
    /// </summary>
    public void Load(AdUnit unit)
    {
        if (loading.Add(unit))
            Tween.Call(0, () => FinishLoading(unit));
    }

    public bool IsReady(AdUnit unit) => ready.Contains(unit);

    public void Show(AdUnit unit, string placement)
    {
        AdInfo ad = Describe(unit, placement);
        // The order of the tests decides what is lost. While another ad is on, the ready one is
        // kept for later; a format in FailingDisplays has its ready ad used up by the failed
        // attempt.
        if (Showing is not null || !ready.Remove(unit) || FailingDisplays.Contains(unit.Format))
        {
            Tween.Call(0, () => DisplayFailed?.Invoke(ad));
            return;
        }
        Showing = ad;
        HouseAd.Present(unit.Format, NextCake(), () => Clicked?.Invoke(ad), watched => Close(ad, watched));
        if (!Muted)
            FeedbackController.Instance.SpecialOffer.PlayFeedbacks();
        Displayed?.Invoke(ad);
        RevenuePaid?.Invoke(ad);
    }

    /// <summary>
    /// A second call keeps the existing banner, shown or hidden, and changes only its colour and
    /// placement.
    /// </summary>
    public void CreateBanner(AdUnit unit, Color background, string placement = "")
    {
        banner ??= HouseBanner.Create();
        banner.Color = background;
        bannerPlacement = placement;
    }

    public void ShowBanner(AdUnit unit)
    {
        AdInfo ad = Describe(unit, bannerPlacement);
        // A banner must be created before it is shown. It has no separate display failure, so a
        // format in either set is answered with LoadFailed.
        if (banner is null || FailingLoads.Contains(unit.Format) || FailingDisplays.Contains(unit.Format))
        {
            Tween.Call(0, () => LoadFailed?.Invoke(ad));
            return;
        }
        banner.Show(NextCake());
        RevenuePaid?.Invoke(ad);
    }

    public void HideBanner(AdUnit unit) => banner?.Active = false;

    public void ShowConsentDialog() => Tell("Our ads use none of your personal data.");

    public void ShowDebugger() => Tell($"Ads loaded: {string.Join(", ", ready.Select(unit => unit.Format))}");

    private void FinishLoading(AdUnit unit)
    {
        // Taken out of loading before the events, so that a handler can call Load for the same
        // unit at once. Whether the load fails is decided here, not when it was asked for.
        loading.Remove(unit);
        bool fails = FailingLoads.Contains(unit.Format);
        if (!fails)
            ready.Add(unit);
        (fails ? LoadFailed : Loaded)?.Invoke(Describe(unit, ""));
    }

    private void Close(AdInfo ad, bool watched)
    {
        // Cleared before the events, so that a handler can show the next ad from inside them.
        Showing = null;
        if (watched)
            Log.Guard(() => RewardReceived?.Invoke(ad));
        Hidden?.Invoke(ad);
    }

    /// <summary>In turn, not by chance: an ad must not change the next deal.</summary>
    private CakeScriptableObject NextCake() =>
        CakeCatalogue.All[++adsShown * CatalogueStride % CakeCatalogue.All.Count];

    private AdInfo Describe(AdUnit unit, string placement) =>
        new(unit, placement) { NetworkName = PlatformName, NetworkPlacement = "cakes" };

    private static void Tell(string text) =>
        Ui.Get<ToastrUIController>().SetAndShow(new ToastrScriptableObject(text, Theme.Icon("ad-shield")));

    private static void Record(string name, object? data = null) => Outside.Events.Write(Service, name, data);
}
