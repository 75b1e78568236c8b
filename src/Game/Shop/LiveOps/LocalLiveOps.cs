/*
 * Plays the service's part inside the game: the tables come from a text, while the profile, level,
 * offer starts and video counts live in one saved State. Start takes the clock and the listener,
 * and a frame later BecomeReady reads the tables, works out the offers and reports ready. From
 * then on a timer runs RefreshOffers, which rebuilds the active list from the tables and the saved
 * starts and tells the listener of a change.
 */
using Newtonsoft.Json;
using Tovik.Game.Look.Packs;
using Tovik.Game.Services.LiveOps;
using Profile = Tovik.Game.Services.LiveOps.Data.Profile;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>Live operations from a content file, with the player's state in the data folder. It answers a frame later.</summary>
public sealed class LocalLiveOps : Component, ILiveOps
{
    private const string Service = "live-ops";

    private Func<DateTime> serverClock = () => Clock.UtcNow;
    private Profile? watchedProfile;
    private ILiveOpsDataListener? dataListener;

    /// <summary>Where the data's text comes from.</summary>
    public Func<string> Source { get; init; } = () => Content.ReadText(LiveOpsFile.Name);
    public LiveOpsTables Tables { get; private set; } = new();
    public IReadOnlyList<ActiveOffer> ActiveOffers { get; private set; } = [];
    public IReadOnlyList<OfferGroup> ActiveOfferGroups => Tables.OfferGroups;
    public string UserId => "local";

    private static BaseGameData<State> Stored => Saves.Of<BaseGameData<State>>("LiveOps");

    public void Start(LiveOpsConfig config)
    {
        serverClock = config.ServerClock ?? serverClock;
        dataListener = config.DataListener;
        World.Current.Scenes.Persistent.Host(this);
        Outside.Events.Write(Service, "live_ops_start", new { environment = config.Environment.ToString() });
        After(0, () => BecomeReady(config));
    }

    /// <summary>
    /// Items without a product, such as those with no price, drop out here because OfType skips
    /// nulls.
    /// </summary>
    public void GetProducts(Action<IReadOnlyList<LiveOpsProduct>?> answered) =>
        After(0, () => answered([.. Tables.StoreItems.Select(item => item.Price?.Product).OfType<LiveOpsProduct>()]));

    public void LoadProfile(Action<Profile> loaded)
    {
        // The save handler is attached once for each profile object; without this test every load
        // would attach another.
        if (watchedProfile is null)
        {
            watchedProfile = Stored.Data.Profile;
            watchedProfile.Watch(Stored.SaveData);
        }
        After(0, () => loaded(watchedProfile));
    }

    public void ResolveProfileConflict(bool keepCloudCopy) =>
        Outside.Events.Write(Service, "profile_conflict", new { keepCloudCopy });

    public void RestartProfile()
    {
        // Forgetting the old object makes the next LoadProfile hand out and watch the new one.
        // Whoever still holds the old profile has to load again.
        watchedProfile = null;
        Stored.Data.Profile = new();
        Stored.SaveData();
    }

    public void LoadPicture(string picture, Action<Art?> loaded) =>
        Tween.Call(0, () => loaded(PackPictures.Find(picture)));

    public void RegisterPushToken(string token, Action<bool> answered)
    {
        Outside.Events.Write(Service, "push_registered");
        answered(token != "");
    }

    public void TrackAdRevenue(AdFormat format, double revenue, string placement) =>
        Outside.Events.Write(
            Service,
            "live_ops_ad_revenue",
            new
            {
                type = $"{format}",
                revenue,
                placement,
            }
        );

    public void SetLevel(int level)
    {
        Stored.Data.Level = level;
        Stored.SaveData();
    }

    /// <summary>
    /// The offer's pack is now the player's: the videos counted toward it are spent, and the game hears that its offers
    /// changed, as after any end.
    /// </summary>
    public void OfferTaken(ActiveOffer offer)
    {
        Outside.Events.Write(Service, "offer_taken", new { offer = offer.GameOffer.Id, start = offer.StartTime });
        // Counts are kept by store item, so the next run of an offer with this pack starts from
        // zero videos. Nothing is saved if none were counted.
        if (Stored.Data.WatchedAds.Remove(offer.StoreItem.Id))
            Stored.SaveData();
        After(0, () => dataListener?.OnOffersChanged());
    }

    public int AdWatchedFor(MyStoreItem item)
    {
        // A pack without an entry counts as 0, so its first video stores and returns 1.
        int watched = AdsWatchedFor(item) + 1;
        Stored.Data.WatchedAds[item.Id] = watched;
        Stored.SaveData();
        Outside.Events.Write(Service, "ad_watched", new { item = item.Id, watched });
        return watched;
    }

    public int AdsWatchedFor(MyStoreItem item) => Stored.Data.WatchedAds.GetValueOrDefault(item.Id);

    private void BecomeReady(LiveOpsConfig config)
    {
        // A failed read does not stop the start: the tables stay as they were, and the error goes
        // to OnReady at the end.
        string? error = ReadTables();
        // Zero stands for not yet recorded. This must precede RefreshOffers, since offers that
        // wait some days count from this moment, and from 0 they would all seem long due.
        if (Stored.Data.FirstSeen == 0)
        {
            Stored.Data.FirstSeen = Now();
            Stored.SaveData();
        }
        // Done before the callbacks, because the listener and OnReady read ActiveOffers straight
        // away.
        RefreshOffers();
        config.OnProgress(LiveOpsProgress.LoadedFromCache);
        config.DataListener.OnUserProfilesLoaded();
        config.DataListener.OnDataObjectsInitialized();
        config.OnProgress(LiveOpsProgress.Initialized);
        config.OnReady(error);
        After(0, () => Tables.AbTests.ForEach(config.DataListener.OnAbTestStarted));
        // The offers were worked out just now, so the first repeat waits a full period.
        Every(config.UpdatePeriodSeconds, Update, firstAfter: config.UpdatePeriodSeconds);

        void Update()
        {
            if (RefreshOffers())
                config.DataListener.OnOffersChanged();
        }
    }

    /// <returns>What went wrong, or none.</returns>
    private string? ReadTables()
    {
        try
        {
            // Assigned only once parsing has succeeded. JSON and file errors become a message;
            // other exceptions pass on.
            Tables = LiveOpsFile.Parse(Source());
            return null;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return $"{LiveOpsFile.Name}: {error.Message}";
        }
    }

    /// <returns>Whether an offer began or ended.</returns>
    private bool RefreshOffers()
    {
        IReadOnlyList<ActiveOffer> before = ActiveOffers;
        ActiveOffers = [.. Tables.Offers.Select(RunOf).OfType<ActiveOffer>().Where(offer => offer.SecondsLeft > 0)];
        // Each refresh builds new ActiveOffer objects, so the result rests on how they compare for
        // equality, and on their order.
        return !before.SequenceEqual(ActiveOffers);
    }

    /// <summary>The offer's latest run, started now if it is due; none before its first.</summary>
    private ActiveOffer? RunOf(GameOffer offer)
    {
        State state = Stored.Data;
        long? lastStart = state.OfferStarts.TryGetValue(offer.Id, out long start) ? start : null;
        // The higher of the two levels counts: a stored 5 and a profile at 8 give 8.
        int level = Math.Max(state.Level, state.Profile.Properties.ExperienceLevel);
        DateTime now = Clock.ToLocal(serverClock());
        // A due start replaces the saved one and is written at once, so a restart finds the same
        // run. For an offer of 24 hours with 48 hours of rest, the next start falls due 72 hours
        // after the last.
        if (OfferSchedule.DueStart(offer, lastStart, state.FirstSeen, level, now) is { } due)
        {
            state.OfferStarts[offer.Id] = start = due;
            Stored.SaveData();
        }
        // Here start is the new or the saved time. An offer that has never started has no entry
        // and gives none. Now is passed as a function, so the run can ask the current clock later.
        return state.OfferStarts.ContainsKey(offer.Id) ? new ActiveOffer(offer, start, Now) : null;
    }

    private long Now() => TimeHelper.TimeToEpoch(serverClock());

    private sealed class State
    {
        public int Level { get; set; }

        /// <summary>When the player first came, in seconds since 1970.</summary>
        public long FirstSeen { get; set; }
        public Profile Profile { get; set; } = new();
        /// <summary>
        /// Offer id to the start of its latest run, in seconds since 1970; a new run overwrites the
        /// one before.
        /// </summary>
        public Dictionary<int, long> OfferStarts { get; init; } = [];

        /// <summary>Videos watched toward a pack that costs videos, by its store item.</summary>
        public Dictionary<string, int> WatchedAds { get; init; } = [];
    }
}
