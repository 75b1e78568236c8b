namespace Tovik.Game.Services;

public sealed record AdUnit(AdFormat Format, string Id);

/// <summary>What the mediation tells about one ad.</summary>
public sealed record AdInfo(AdUnit Unit, string Placement = "")
{
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }
}

/// <summary>Loads and shows ads. Loads and failures are always answered in a later frame.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action<AdInfo>? Loaded;
    event Action<AdInfo>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo>? DisplayFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? RevenuePaid;

    /// <summary>Comes before <see cref="Hidden"/>, and only for a video that was watched to its end.</summary>
    event Action<AdInfo>? RewardReceived;
    event Action<AdInfo>? Hidden;

    string PlatformName { get; }
    string CountryCode { get; }
    bool IsInGdprRegion { get; }
    bool Muted { get; set; }
    float BannerHeight { get; }

    void Configure(string sdkKey, string userId, bool verbose);
    void SetExtraParameter(string name, string value);
    void SetExtraParameter(AdUnit unit, string name, object value);
    void Start();

    void Load(AdUnit unit);
    bool IsReady(AdUnit unit);
    void Show(AdUnit unit, string placement);

    /// <summary>Makes the banner at the bottom centre, hidden, or gives the existing one a new placement.</summary>
    void CreateBanner(AdUnit unit, Color background, string placement = "");
    void ShowBanner(AdUnit unit);
    void HideBanner(AdUnit unit);

    void ShowConsentDialog();
    void ShowDebugger();
}
