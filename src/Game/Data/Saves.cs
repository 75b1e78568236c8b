/*
 * Gives the rest of the game one shared, loaded object for each save file. The named properties
 * hold nothing themselves: each call goes through Of, which looks the name up on the current
 * world's Shelf and, on a miss, creates the holder, loads it and shelves it. A holder's name is
 * both its key on the shelf and its file name without the extension. Two properties may therefore
 * share a class, but not a name.
 */
using Tovik.Game.Data.Legacy;
using Tovik.Game.Data.Pending;

namespace Tovik.Game.Data;

/// <summary>
/// The current world's save holders, each loaded on first use. A feature with a holder of its own opens it the same
/// way: <c>Saves.Of&lt;MyData&gt;()</c>.
/// </summary>
public static class Saves
{
    /// <summary>
    /// With no name given, the file is named after the class, CoreData.json here, so renaming a
    /// holder class points it at a different file.
    /// </summary>
    public static CoreData Core => Of<CoreData>();
    public static SettingsData Settings => Of<SettingsData>();
    public static ProfileData Profile => Of<ProfileData>();
    public static ScoreData Score => Of<ScoreData>();
    public static DifficultyAdjustmentsData Difficulty => Of<DifficultyAdjustmentsData>();
    public static RemoteConfigOverrideData DebugOverrides => Of<RemoteConfigOverrideData>();
    /// <summary>
    /// This is the holder class, not the record of the same name nested in RemoteConfigInit.
    /// </summary>
    public static FPSLoggerSettings FpsLogger => Of<FPSLoggerSettings>();
    public static AirPlaneModeData AirPlaneMode => Of<AirPlaneModeData>();

    public static AdIdData AdId => Of<AdIdData>();
    public static AdShieldData AdShield => Of<AdShieldData>();
    public static AdsSettingsData AdsSettings => Of<AdsSettingsData>();
    public static CreditSystemData Credits => Of<CreditSystemData>();
    public static NoAdsDataTime NoAdsTime => Of<NoAdsDataTime>();
    public static InterRemoveData InterRemove => Of<InterRemoveData>();
    public static CustomMetricsData CustomMetrics => Of<CustomMetricsData>();
    public static CoinPackOfferData CoinPackOffer => Of<CoinPackOfferData>();

    public static BoosterEconomyData BoosterEconomy => Of<BoosterEconomyData>();
    public static BoosterPriceData BoosterPrices => Of<BoosterPriceData>();
    public static EnergySystemData Energy => Of<EnergySystemData>();
    public static HeartSystemData Hearts => Of<HeartSystemData>();
    public static OutOfMoveData OutOfMove => Of<OutOfMoveData>();
    public static FailedPriceData FailedPrice => Of<FailedPriceData>();
    public static CakeUnlockPriceData CakeUnlockPrice => Of<CakeUnlockPriceData>();
    public static TurboModeData TurboMode => Of<TurboModeData>();
    public static TrashData Trash => Of<TrashData>();
    public static SupriseData Suprise => Of<SupriseData>();
    public static CakeAnimationSettingsData CakeAnimation => Of<CakeAnimationSettingsData>();
    public static LockSlotData LockSlots => Of<LockSlotData>();

    public static CakeData SpecialCakes => Of<CakeData>();
    public static BakeryRC Bakery => Of<BakeryRC>();
    public static MissionData Missions => Of<MissionData>();
    public static JourneyData Journey => Of<JourneyData>();
    public static HardModeData HardMode => Of<HardModeData>();
    public static DailyChallengeRemainingData DailyChallengeRemaining => Of<DailyChallengeRemainingData>();
    public static AdventureData Adventure => Of<AdventureData>();
    public static AdventureRemoteData AdventureRemote => Of<AdventureRemoteData>();
    /// <summary>
    /// Same class as Adventure, kept apart by its own name. Without the name, both properties would
    /// return one object and share one file.
    /// </summary>
    public static AdventureData CakeDecoration => Of<AdventureData>("CakeDecorationData");
    public static CakeDecorationRemoteData CakeDecorationRemote => Of<CakeDecorationRemoteData>();
    public static CosmeticGeneralSettings Cosmetics => Of<CosmeticGeneralSettings>();

    public static PendingRewards Pending => Of<PendingRewards>();

    public static PiggyBankData PiggyBank => Of<PiggyBankData>();
    public static DailyGiftData DailyGift => Of<DailyGiftData>();
    public static WeeklyRewardData WeeklyReward => Of<WeeklyRewardData>();
    public static DailyFreeCoinData DailyFreeCoin => Of<DailyFreeCoinData>();
    public static ChestRewardData ChestReward => Of<ChestRewardData>();
    public static ChefTreasureData ChefTreasure => Of<ChefTreasureData>();

    /// <summary>
    /// The main pass uses the class name, BattlePassData, and the event passes each add a name of
    /// their own.
    /// </summary>
    public static BattlePassData MainPass => Of<BattlePassData>();
    public static BattlePassData ValentinesPass => Of<BattlePassData>("ValentinesBattlePassData");
    public static BattlePassData PatrickPass => Of<BattlePassData>("PatrickBattlePassData");
    public static BattlePassData EasterPass => Of<BattlePassData>("EasterBattlePassData");
    public static BattlePassData SummerPass => Of<BattlePassData>("SummerBattlePassData");
    /// <summary>
    /// Each read builds a new array and opens those of the five passes that are not open yet, so
    /// keep the result when looping over it repeatedly.
    /// </summary>
    public static BattlePassData[] BattlePasses => [MainPass, ValentinesPass, PatrickPass, EasterPass, SummerPass];

    /// <summary>The timers opened so far, in that order; see <see cref="Timers"/>.</summary>
    public static IReadOnlyList<TimeData> OpenTimers => World.Current.Shared<Shelf>().Timers;

    /// <summary>
    /// An item type that is not a booster throws in BoosterFileName, before any holder is created.
    /// </summary>
    public static BoosterData Booster(ItemType type) => Of<BoosterData>(BoosterFileName(type));

    /// <summary>The name of a booster's stock file, without its extension.</summary>
    public static string BoosterFileName(ItemType type) =>
        type switch
        {
            ItemType.breakerBooster => "HammerData",
            ItemType.refreshBooster => "RefreshData",
            ItemType.replaceBooster => "DragData",
            ItemType.superBreakerBooster => "SuperHammerData",
            ItemType.rocketBooster => "RocketData",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a booster."),
        };

    /// <summary>The progress of the cake kind with this lasting name.</summary>
    public static CakeItemData Cake(string name) => Of<CakeItemData>($"Cake_{name}");

    /// <summary>The holder of the file named after its class.</summary>
    public static T Of<T>()
        where T : SaveHolder, new() => Of<T>(NameOf<T>.Value);

    /// <summary>The holder of <paramref name="name"/>.json; <paramref name="setUp"/> runs when it is opened.</summary>
    public static T Of<T>(string name, Action<T>? setUp = null)
        where T : SaveHolder, new()
    {
        // The shelf is fetched on each call because it belongs to the current world; a holder kept
        // in a static field would outlive its world.
        Shelf shelf = World.Current.Shared<Shelf>();
        // The cast throws InvalidCastException if the name was first opened with an unrelated
        // class. Names are compared with their letter case.
        if (shelf.Holders.TryGetValue(name, out SaveHolder? open))
            return (T)open;

        // The file name is set during construction because LoadData, called below, may need it to
        // find the file.
        var holder = new T { FileName = name + SaveFiles.Extension };
        // Checked before loading, and without regard to letter case, so a new holder cannot take a
        // file name that the migration claims.
        if (MigrateData.OldFiles.Contains(holder.FileName, StringComparer.OrdinalIgnoreCase))
            throw new ArgumentException(
                $"{holder.FileName} is an old save, which the migration would take.",
                nameof(name)
            );
        // Loading comes before shelving: if it throws, the shelf is unchanged and the next call
        // tries again. LoadData must not ask for its own name through Of, since the holder is not
        // on the shelf yet and the calls would never end.
        holder.LoadData();
        shelf.Holders.Add(name, holder);
        // Timers are listed as well as shelved, which gives OpenTimers their order of opening.
        if (holder is TimeData timer)
            shelf.Timers.Add(timer);
        // Runs after shelving, so the callback can itself ask for this holder. It runs only for
        // the call that opens the holder: a second Of with the same name returns early and ignores
        // its own setUp.
        setUp?.Invoke(holder);
        return holder;
    }

    /// <summary>
    /// World.Current.Shared supplies the instance, so the dictionary and the timer list belong to a
    /// world and not to this static class.
    /// </summary>
    private sealed class Shelf
    {
        /// <summary>
        /// Keyed by name without the extension: the booster stock "HammerData" is the holder of
        /// HammerData.json.
        /// </summary>
        public Dictionary<string, SaveHolder> Holders { get; } = [];
        public List<TimeData> Timers { get; } = [];
    }

    /// <summary>The runtime forgets a type's name at a collection, and would allocate it again a frame later.</summary>
    private static class NameOf<T>
    {
        /// <summary>
        /// A generic class has separate static fields for each T, so every holder class gets its
        /// own value. Name leaves out the namespace, so two holder classes with the same short name
        /// would collide on the shelf.
        /// </summary>
        public static readonly string Value = typeof(T).Name;
    }
}
