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
