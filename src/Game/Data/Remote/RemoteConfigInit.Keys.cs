using Tovik.Game.Play.Boosters;

namespace Tovik.Game.Data.Remote;

public sealed partial class RemoteConfigInit
{
    /// <summary>The value of one key, which knows where its members go and whether they are saved.</summary>
    private interface IRecord
    {
        void Apply();
    }

    /// <summary>Every key, in the order of application. The main save is written by a few of the steps only.</summary>
    private (string Key, Action<ConfigValue> Apply)[] Keys() =>
        [
            ("boardSize", value => _ = value.Int),
            ("adBreakCoinRv", value => Core.AdBreakCoinRv = value.Int),
            ("gameDifficultyAdjustments", ApplyDifficulty),
            ("adIdSettings", Record<AdIdSettings>),
            ("defaultInterAdUnitIdIOS", ApplyDefaultAdUnit),
            ("normalModeLevels", Record<LockSlotSettings>),
            ("boosterPrices", Record<boosterPriceSettings>),
            ("cakeAnimationSettings", Record<CakeAnimationSettings>),
            ("disableIntersOnIAP", Record<InterRemoveSetting>),
            ("fpsLoggerSettings", Record<FPSLoggerSettings>),
            ("decorationSettings", Record<DecorationSettings>),
            ("chefsTreasureSettings", Record<EndlessTreasreSettings>),
            ("inGameSupriseSettings", Record<SupriseDataSettings>),
            ("freeCoinSettins", Record<DailyFreeCoinSettings>),
            ("adsSettings", Record<AdsSettings>),
            ("adShieldSettings", Record<AdShieldSettings>),
            ("newCakeUnlockPriceEquation", Record<CakePriceSettings>),
            ("failedPriceEquation", Record<FailedPriceSettings>),
            ("hardLevelsConfig", Record<HardModeData>),
            ("heartSystemSettings", Record<HeartSystemDataSettings>),
            ("boosterEconomyConfig", Record<BoosterEconomyDataSettings>),
            ("bannerShow", value => Core.bannerShow = value.Bool),
            ("dailySecondRv", value => Core.dailySecondRv = value.Bool),
            ("outOfMovesIsActive", value => Core.outOfMovesIsActive = value.Bool),
            ("newCakeUnlockActive", value => Core.newCakeUnlockActive = value.Bool),
            ("weeklyContestActive", value => Core.weeklyContestActive = value.Bool),
            ("showAdventureIfUserEngaged", value => Core.showAdventureIfUserEngaged = value.Bool),
            ("ghostModeToggle", value => Core.ghostModeToggle = value.Bool),
            ("spinWheelConfig", Record<SpinWheelConfig>),
            ("dailyChallengePopUpSettings", Record<DailyChallengeRemainingConfig>),
            ("outOfMoveSettings", Record<OutOfMoveConfig>),
            ("coinPackOfferPopUp", Record<CoinPackOfferConfig>),
            ("piggyBank", Record<PiggyBankConfig>),
            ("adventureSettings", ApplyAdventures),
            ("normalModeMetaSettings", ApplyCakeDecoration),
            ("chineeseNewYearSettings", value => value.Json<BattlePassSettings>().ApplyToSeason(Saves.MainPass)),
            ("valentinesBattlePass", value => value.Json<BattlePassSettings>().ApplyToSeason(Saves.ValentinesPass)),
            ("stPatricsBattlePass", value => value.Json<BattlePassSettings>().ApplyToPatrick(Saves.PatrickPass)),
            ("easterBattlePassSettings", value => value.Json<BattlePassSettings>().ApplyToSeason(Saves.EasterPass)),
            ("summerBattlePass", value => value.Json<BattlePassSettings>().ApplyToSummer(Saves.SummerPass)),
            ("coinMultiplierActive", value => Core.CoinMultiplierStatus = value.Bool),
            ("updatedVersions", value => Core.versions = SaveJson.Read<string[]>(value.Text)),
            ("adsCreditSystemActive", value => Saves.Credits.Data.CreditSystemActive = value.Bool),
            ("adsCreditSystemActive", value => Saves.NoAdsTime.Data.NoAdsTimeActive = value.Bool),
            ("adsCreditSystemProducts", value =>
                Saves.NoAdsTime.Data.productIds = SaveJson.Read<List<string>>(value.Text)
            ),
            ("defaultEnergySaver", value => Saves.Settings.Data.defaultbaterySaver = value.Bool),
            ("soundsEnabledDefault", value => Saves.Settings.Data.defaultSoundStatus = value.Bool),
            ("hapticsEnabledDefault", value => Saves.Settings.Data.defaultVibrateStatus = value.Bool),
            ("dailyChallengeUnlockAllStatus", value => Core.dailyChallengeUnlockAllStatus = value.Bool),
            ("cakeUnlockReward", value => Core.cakeUnlockReward = value.Bool),
            ("outOfMovesFirstRvOffer", value => Core.outOfMovesFirstRvOffer = value.Bool),
            ("mergeReward", value => Core.mergeReward = value.Bool),
            ("adventureMinXp", value => Core.adventureMinXp = value.Int),
            ("hideFreeCoinsOnPurchase", value => Core.hideFreeCoinsOnPurchase = value.Bool),
            ("requestReviewPromptScore", value => Core.RequestScore = value.Int),
            ("requestReviewPromptStepScore", value => Core.NextReviewRequestRange = value.Int),
            ("missionsAvailable", value => Core.missionsAvailable = value.Bool),
            ("journeyAvailable", value => Core.journeyAvailable = value.Bool),
            ("energySystemVariables", Record<EnergySystemSettings>),
            ("rvCakeUnlock", Record<RvCakeUnlockSettings>),
            ("turboModeData", Record<TurboModeData>),
            ("dailyChallengeSettings", Record<DailyChallenge>),
            ("bakerySettings", value => Replace(Saves.Bakery, value)),
            ("trashSettings", Record<trashSettings>),
            ("journeySettings", Record<JourneySettings>),
            ("journeyModeBoosters", CheckBoosters),
            ("normalModeBoosters", value => BoosterConfig.Instance.SetUsableBoosters(value.Json<ItemType[]>())),
            ("dailyChallengeModeBoosters", CheckBoosters),
            ("hardModeBoosters", CheckBoosters),
            .. LootTables.Instance.All.Select(LootKey),
            ("boardSize", ApplyBoardSize),
            ("experiment_name", ReportExperiment),
        ];

    private static void Record<T>(ConfigValue value)
        where T : class, IRecord => value.Json<T>().Apply();

    private static void Replace<T>(BaseGameData<T> holder, ConfigValue value)
        where T : class, new()
    {
        holder.Data = value.Json<T>();
        holder.SaveData();
    }

    private void ApplyDifficulty(ConfigValue value)
    {
        Replace(Saves.Difficulty, value);
        MigrateCakeUnlockSystem();
    }

    private static void ApplyDefaultAdUnit(ConfigValue value)
    {
        Saves.AdId.Data.defaultInterAdUnitIdIOS = value.Text;
        Saves.AdId.SaveData();
    }

    private static void ApplyAdventures(ConfigValue value)
    {
        if (value.Json<AdventureRemoteConfig>().version != Saves.AdventureRemote.Data.version)
            Replace(Saves.AdventureRemote, value);

        // Adventures are withdrawn, whatever "adventureIsActive" says; only a debug override brings them back.
        Saves.Adventure.Data.isActive = Saves.Adventure.Data.isUnlocked = false;
        Saves.Adventure.SaveData();
    }

    private static void ApplyCakeDecoration(ConfigValue value)
    {
        CakeDecorationRemoteConfig received = value.Json<CakeDecorationRemoteConfig>();
        CakeDecorationRemoteConfig stored = Saves.CakeDecorationRemote.Data;
        Saves.CakeDecoration.Data.isActive = received.isActive;
        if (received.version == stored.version)
            return;
        stored.metaDataList = received.metaDataList;
        stored.version = received.version;
        Saves.CakeDecorationRemote.SaveData();
        Saves.CakeDecoration.SaveData();
    }

    /// <summary>Every mode offers the endless game's boosters; the other lists only have to be readable.</summary>
    private static void CheckBoosters(ConfigValue value) => SaveJson.Read<ItemType[]>(value.Text);

    private static (string, Action<ConfigValue>) LootKey(RemoteConfigChestSO table) =>
        (table.VariableKey, value => value.Json<RemoteConfigChest>().ApplyTo(table));

    /// <summary>A new size waits until the saved board is gone.</summary>
    private static void ApplyBoardSize(ConfigValue value)
    {
        Core.NewBoardSize = value.Int;
        if (Core.PlayerString == Core.NoBoard)
            Core.BoardSize = value.Int;
        Saves.Core.SaveData();
    }

    private static void ReportExperiment(ConfigValue name)
    {
        if (name.Text.Length > 0)
            Outside.Analytics.AbCohort(name.Text, ConfigValue.Of("experiment_cohort").Text);
        Log.Info("step 0 before MainUIController");
    }
}
