/*
 * Runs the live-operations client and passes its results to the rest of the game. OnCreated
 * settles the environment and follows page changes, and OnStarted hands that environment with the
 * clocks and callbacks to the client. When the client reports ready, OnInitialized refreshes the
 * offers, asks for the products that purchasing needs and deals with the push token. After that
 * the client's events call UpdateProfiles or UpdateOffers again, and SetPlacement refreshes the
 * offers at a change of page.
 */
using Tovik.Game.App.Events;
using Tovik.Game.Services.LiveOps;
using Profile = Tovik.Game.Services.LiveOps.Data.Profile;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>The game's one door to live operations: the player's profile, the active offers and the shop's catalogue.</summary>
public sealed class LiveOpsManager : Singleton<LiveOpsManager>
{
    private const string LIVEOPS_ENVIRONMENT_KEY = "liveops_environment";
    private const string CheatDaysKey = "_cheatDaysOffset";
    private const int UpdatePeriodSeconds = 60;

    private readonly LiveOpsSpritesPreload storeItemSprites = new();
    /// <summary>
    /// Days added to both clocks. The clock functions read this field at each call, so a later
    /// increment counts at once if they were installed.
    /// </summary>
    private int cheatDaysOffset;

    public LiveOpsEnvironment Environment { get; private set; } = LiveOpsEnvironment.Production;
    public LiveOpsOffersHolder OffersHolder { get; } = new();
    public bool IsInitialized { get; private set; }

    /// <summary>None while it loads; a counter's update is then skipped.</summary>
    public Profile? MyProfile { get; private set; }
    public bool IsProfileReady => MyProfile is not null;
    public OfferPlacement? lastOfferPlacement { get; private set; }

    private static ILiveOps Client => Outside.LiveOps;

    /// <param name="placement">None where no offer may show.</param>
    public void SetPlacement(OfferPlacement? placement)
    {
        Log.Info($"LiveOps Placement : {placement}");
        lastOfferPlacement = placement;
        // Before the client is ready the placement is only remembered; OnInitialized brings the
        // offers up to date itself.
        if (IsInitialized)
            UpdateOffers();
    }

    public void UpdateOffers() => OffersHolder.UpdateOffers(Client.ActiveOffers, Client.ActiveOfferGroups);

    public FamilyTree.CakeItem? GetFirstPurchaseGift() =>
        Client.Tables.CakeItems.Find(cake => cake.IsFirstPurchaseGift);

    /// <summary>Fetches every pack's picture and the icons of what it holds ahead of time.</summary>
    public void LoadStoreItemSprites()
    {
        foreach (MyStoreItem item in Client.Tables.StoreItems)
            storeItemSprites.PreloadAndTrack([item.Sprite, .. item.Reward.Select(line => line.Item.Icon)]);
    }

    /// <summary>Takes effect with the next start.</summary>
    public void SetEnvironment(LiveOpsEnvironment environment) =>
        StoredSettings.Set(LIVEOPS_ENVIRONMENT_KEY, environment.ToString());

    /// <summary>Moves the client's clock a day on: at once if it was already moved at start-up, else with the next start.</summary>
    public void AddCheatDays() => StoredSettings.Set(CheatDaysKey, ++cheatDaysOffset);

    /// <summary>The profile begins again on the service, and is loaded anew.</summary>
    public void RestartProfile()
    {
        // The restart must come before the load, or the load would bring back the old profile.
        Client.RestartProfile();
        UpdateProfiles();
    }

    public void TrackAbTestData(AbTest test)
    {
        if (test.Status == AbTestStatus.Active && !string.IsNullOrEmpty(test.Name))
            Outside.Analytics.AbCohort(test.Name, test.Variant);
    }

    protected override void OnCreated()
    {
        Channels.Current.PageOpened += SetPlacement;
        // With no stored choice Production stays. A stored text that names no defined environment
        // gives Development; a bare number parses even if no member has that value, which is why
        // IsDefined is asked too.
        if (StoredSettings.Has(LIVEOPS_ENVIRONMENT_KEY))
            Environment =
                Enum.TryParse(StoredSettings.GetString(LIVEOPS_ENVIRONMENT_KEY), out LiveOpsEnvironment stored)
                && Enum.IsDefined(stored)
                    ? stored
                    : LiveOpsEnvironment.Development;
        Log.Info($"LIVEOPS : Environment switced to {Environment}");
    }

    protected override void OnDestroyed() => Channels.Current.PageOpened -= SetPlacement;

    protected override void OnStarted()
    {
        lastOfferPlacement = OfferPlacement.MainScreenHome;
        Init();
    }

    private void Init()
    {
        // Must be read before the config is built, because the test for more than zero decides
        // there whether the clocks are replaced. A stored 2 puts both clocks two days ahead, and
        // one more AddCheatDays makes it three without a restart; a stored 0 passes no clocks.
        cheatDaysOffset = StoredSettings.GetInt(CheatDaysKey);
        var events = new LiveOpsDataEvents();
        events.OnProfilesUpdated += UpdateProfiles;
        events.OnProfilesLoaded += UpdateProfiles;
        events.OnOffersUpdated += UpdateOffers;
        Client.Start(
            new LiveOpsConfig(
                Environment,
                UpdatePeriodSeconds,
                events,
                new LiveOpsEventsExample(),
                LogProgress,
                OnInitialized
            )
            {
                Identity = () => (Outside.App.LiveOpsGameId, Outside.App.LiveOpsPublicKey),
                AdminClock = cheatDaysOffset > 0 ? () => Clock.LocalNow.AddDays(cheatDaysOffset) : null,
                ServerClock = cheatDaysOffset > 0 ? () => Clock.UtcNow.AddDays(cheatDaysOffset) : null,
            }
        );
    }

    private static void LogProgress(LiveOpsProgress progress) =>
        Log.Info(progress == LiveOpsProgress.LoadedFromCache ? "LIVEOPS: LOADED FROM CACHE" : "LIVEOPS: INITIALIZED");

    private void OnInitialized(string? error)
    {
        if (error is not null)
            Log.Warning($"LIVEOPS: INIT ERROR : {error}");
        // Means that the start has finished, not that it succeeded: an error is logged and the
        // same steps follow with whatever the client holds.
        IsInitialized = true;
        UpdateOffers();
        Client.GetProducts(HandOverCatalogue);
        Log.Info("LIVEOPS: OnInitialized");
        LiveOpsPushMessaging.HandleToken();
    }

    private static void HandOverCatalogue(IReadOnlyList<LiveOpsProduct>? products)
    {
        // No product list means that purchasing is not initialized from here. Otherwise it gets
        // the service's products together with the game's own entries for the store items.
        if (products is not null)
            IAPManagerV2.Instance.InitializePurchasing(
                [.. products.Select(LiveOpsMapper.MapToStoreProduct)],
                [.. Client.Tables.StoreItems.Select(LiveOpsMapper.MapToLocalProduct)]
            );
    }

    private void UpdateProfiles()
    {
        // Cleared first so that IsProfileReady is false until the answer comes, and nobody goes on
        // writing to the profile that is being replaced.
        MyProfile = null;
        Client.LoadProfile(profile =>
        {
            MyProfile = profile;
            SetHeartSystemData(profile);
            Log.Info($"id {Client.UserId}");
        });
    }

    /// <summary>
    /// The player's save decides these three switches: they are copied from it over the loaded
    /// profile after each load.
    /// </summary>
    private static void SetHeartSystemData(Profile profile)
    {
        HeartSystem hearts = Saves.Hearts.Data;
        profile.AdventureMode.HeartSystemToggle = hearts.adventureModeActive;
        profile.ChallengingLevelsMode.HeartSystemToggle = hearts.challengingLevelsActive;
        profile.DailyChallengeMode.HeartSystemToggle = hearts.dailyChallengesActive;
    }
}
