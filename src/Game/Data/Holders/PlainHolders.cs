/*
 * Gives each model a holder type of its own, so that code can name, pass and store it apart from
 * the others. The state is the model in the inherited Data, and SaveData stores it; nothing here
 * adds fields, defaults or events. A holder that needs a starting value for its model sets Data in
 * a constructor, as CosmeticGeneralSettings and JourneyData do.
 */
namespace Tovik.Game.Data.Holders;

// The holders that add nothing to their model.

public sealed class AdIdData : BaseGameData<AdId>;

public sealed class AdsSettingsData : BaseGameData<AdsSettings>;

public sealed class AdventureRemoteData : BaseGameData<AdventureRemoteConfig>;

public sealed class AirPlaneModeData : BaseGameData<AirPlaneModeDataModel>;

public sealed class BakeryRC : BaseGameData<BakerySettings>;

public sealed class BoosterData : BaseGameData<BoosterDatas>;

public sealed class BoosterEconomyData : BaseGameData<BoosterEconomy>;

public sealed class BoosterPriceData : BaseGameData<BoosterPrices>;

public sealed class CakeDecorationRemoteData : BaseGameData<CakeDecorationRemoteConfig>;

/// <summary>
/// One holder serves one cake, so many exist at once. MigrateData caps the model's currentCakeCount
/// at CakeItem.PiecesToUnlock at every start.
/// </summary>
public sealed class CakeItemData : BaseGameData<CakeItem>;

public sealed class CakeUnlockPriceData : BaseGameData<CakePrice>;

public sealed class ChefTreasureData : BaseGameData<ChefTreasure>;

public sealed class ChestRewardData : BaseGameData<ChestReward>;

public sealed class CreditSystemData : BaseGameData<CreditSystem>;

public sealed class CustomMetricsData : BaseGameData<CustomMetrics>;

public sealed class DailyFreeCoinData : BaseGameData<DailyFreeCoin>;

public sealed class DailyGiftData : BaseGameData<Models.Gifts.DailyGift>;

public sealed class DifficultyAdjustmentsData : BaseGameData<DifficultyAdjustments>;

/// <summary>
/// The names cross here: EnergyData is the model and EnergySystemData its holder.
/// </summary>
public sealed class EnergySystemData : BaseGameData<EnergyData>;

public sealed class FailedPriceData : BaseGameData<FailedPrice>;

public sealed class FPSLoggerSettings : BaseGameData<FPSLoggerSettingsModel>;

public sealed class InterRemoveData : BaseGameData<InterRemove>;

public sealed class MissionData : BaseGameData<Mission>;

public sealed class NoAdsDataTime : BaseGameData<NoAdsTime>;

public sealed class ProfileData : BaseGameData<Profile>;

public sealed class RemoteConfigOverrideData : BaseGameData<DebugVariables>;

/// <summary>
/// MigrateData moves scores above zero from Core into the Score model and leaves -1 behind, so that
/// a later start does not move them again.
/// </summary>
public sealed class ScoreData : BaseGameData<Score>;

public sealed class SettingsData : BaseGameData<Settings>;

public sealed class SupriseData : BaseGameData<Suprise>;

public sealed class TrashData : BaseGameData<Trash>;

public sealed class TurboModeData : BaseGameData<TurboMode>;

public sealed class WeeklyRewardData : BaseGameData<WeeklyReward>;
