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

    /// <summary>The player's profile begins again empty, for testers; it is loaded anew after.</summary>
    void RestartProfile();

    /// <param name="loaded">Always called; with none when there is no such picture.</param>
    void LoadPicture(string picture, Action<Art?> loaded);

    void RegisterPushToken(string token, Action<bool> answered);

    void TrackAdRevenue(AdFormat format, double revenue, string placement);

    void SetLevel(int level);

    /// <summary>The player took an offer: bought it, claimed it or paid for it with coins or videos.</summary>
    void OfferTaken(ActiveOffer offer);

    /// <summary>A video was watched toward a pack that costs videos.</summary>
    /// <returns>How many have been watched toward it so far.</returns>
    int AdWatchedFor(MyStoreItem item);

    /// <summary>How many videos have been watched toward a pack that costs videos.</summary>
    int AdsWatchedFor(MyStoreItem item);
}
