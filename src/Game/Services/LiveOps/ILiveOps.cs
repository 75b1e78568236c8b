using Profile = Tovik.Game.Services.LiveOps.Data.Profile;

namespace Tovik.Game.Services.LiveOps;

/// <summary>The live-operations client. It answers and notifies on the main thread.</summary>
public interface ILiveOps
{
    /// <summary>Empty until the client is ready.</summary>
    LiveOpsTables Tables { get; }
    IReadOnlyList<ActiveOffer> ActiveOffers { get; }
    IReadOnlyList<OfferGroup> ActiveOfferGroups { get; }
    string UserId { get; }

    void Start(LiveOpsConfig config);

    /// <param name="answered">Gets none when the list could not be had.</param>
    void GetProducts(Action<IReadOnlyList<LiveOpsProduct>?> answered);

    void LoadProfile(Action<Profile> loaded);

    void ResolveProfileConflict(bool keepCloudCopy);

    /// <param name="loaded">Always called; with none when there is no such picture.</param>
    void LoadPicture(string picture, Action<Art?> loaded);

    void RegisterPushToken(string token, Action<bool> answered);

    void TrackAdRevenue(AdFormat format, double revenue, string placement);

    void SetLevel(int level);
}

public enum LiveOpsEnvironment
{
    Development,
    Stage,
    Production,
}

public enum LiveOpsProgress
{
    LoadedFromCache,
    Initialized,
}

/// <param name="OnReady">Gets the error's text, or none after a clean start.</param>
public sealed record LiveOpsConfig(
    LiveOpsEnvironment Environment,
    int UpdatePeriodSeconds,
    ILiveOpsDataListener DataListener,
    ILiveOpsListener Listener,
    Action<LiveOpsProgress> OnProgress,
    Action<string?> OnReady
)
{
    /// <summary>The game's id and public key at the service; a function, so that printing the record shows neither.</summary>
    public Func<(string GameId, string PublicKey)>? Identity { get; init; }

    /// <summary>None leaves the client on its own clocks.</summary>
    public Func<DateTime>? AdminClock { get; init; }
    public Func<DateTime>? ServerClock { get; init; }
}

public interface ILiveOpsDataListener
{
    void OnProfileConflict();

    /// <summary>An offer or an offer group was activated or deactivated.</summary>
    void OnOffersChanged();

    void OnDataObjectsInitialized();

    void OnUserProfilesLoaded();

    void OnAbTestStarted(AbTest test);
}

public interface ILiveOpsListener
{
    void OnDailyRewardAvailable(DailyBonus bonus, int day);
}
