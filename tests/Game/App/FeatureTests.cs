/*
 * Compares what FeatureSet gathers from GameFeatures.All() with lists written out by hand:
 * screens, managers, covers, the main screen's entries, configuration keys and board scenes.
 * Registered factories are called and the objects they make are compared by type name, while keys
 * and scenes are compared by their own text. Each comparison is of whole sequences, so an entry
 * that is added, removed, renamed, repeated or moved fails its test. A wanted change to a
 * feature's registrations therefore has to be made in the matching list too.
 */
using Tovik.Game;
using Tovik.Game.App.Features;
using Tovik.Game.App.SceneLoading;

namespace Tovik.Tests.Game.App;

/// <summary>The features put the game together in the orders that the frame had them in before it knew no feature.</summary>
public sealed class FeatureTests : WorldTests
{
    /// <summary>
    /// These are class names compared letter by letter, so their spelling has to follow the
    /// classes: "DecoarionUnlockedUI" must stay as it is until the class itself is renamed, and
    /// "TutorialUI" and "TutorialUi" are two different screens. "PassNotice" stands twice in a row
    /// because two registrations make that type; removing one as a duplicate would leave the list
    /// one entry short.
    /// </summary>
    private static readonly string[] ScreenOrder =
    [
        "MainScreenUiManager",
        "MainUIController",
        "SettingsUIController",
        "DataDeletionUIController",
        "PausedUIController",
        "InGameUIController",
        "ComboUIController",
        "BuyBoosterPopUpController",
        "BoosterModeUIController",
        "BoosterTutorialUI",
        "OutOfMovesUI",
        "EnergySystemBuyUi",
        "MoreLivesUIController",
        "OutOfLivesUIController",
        "HeartQuitUI",
        "AreYouSureHeartOutOfMoves",
        "TutorialUI",
        "OtherModesLevelFailedController",
        "JourneyHomePopUpController",
        "ResetLevelModalController",
        "DailyChallengeMainScreenUI",
        "DailyChallengeLevelCompleteUI",
        "DailyChallengeReminder",
        "ChestInfoUI",
        "JourneyUIController",
        "HardModeUIController",
        "JourneyStartUiManager",
        "JourneyLevelSummaryUIController",
        "ChallengeUnlocked",
        "JourneyLevelCompleteUI",
        "JourneyTargetUIController",
        "HardModeLevelCompleteUI",
        "HowToCollectStarsController",
        "BadgeCollectUi",
        "BonusLevelPopUpController",
        "JourneyEndUiManager",
        "JourneyEndNoStarsUIManager",
        "StaticsUI",
        "JourneyCantOpenUi",
        "JourneyModeUnlockWithCoinUi",
        "JourneyModeUnlockedUi",
        "AdventureMapController",
        "SummerEventMap",
        "AdventureLevelCompleteUI",
        "SummerEventTutorial",
        "AdventureStartUIController",
        "SummerEventRewardUI",
        "AdventureEndedUIController",
        "SummerEventTicketUIController",
        "AdventureCompleteUI",
        "SummerEventLevelCompleteUI",
        "AdventureCakeUnlocked",
        "SummerEventLevelFailedController",
        "LevelUPV2Controller",
        "SummerEventGacha",
        "AdventurePackPopUpController",
        "AdventureNoHeartPackPopUp",
        "MetaStartUI",
        "MetaTasksUI",
        "NotEnoughBrush",
        "AreaCompletedUI",
        "MissionUIController",
        "CollectionV2UI",
        "DecorationUiManager",
        "DecoarionUnlockedUI",
        "LeaderBoardUIController",
        "EditProfileController",
        "AdBreakUIController",
        "SkipTicketUIController",
        "CreditUIController",
        "InterOpenUi",
        "AdBlockOverUIController",
        "AdShieldPopUp",
        "AdShieldEnd",
        "AdShieldOverUI",
        "AdShieldInfoUI",
        "BannerClosePanelUIController",
        "BuyCoinUIController",
        "ShopUI",
        "FirstPurchaseBonusInfoPopUp",
        "IAPSuccessUiController",
        "HomeSaleUI",
        "CoinPackOfferUi",
        "OfferPopUpA",
        "OfferPopUpB",
        "ResetGameModalController",
        "GameOverUIController",
        "NewCakeUnlockedUIController",
        "CakeUnlockUiSystem",
        "CakeUnlockWithRvUi",
        "RvCakeUnlockedUi",
        "EliminationCakeUIController",
        "EliminationUIController",
        "TurboModeModalController",
        "SupriseCoinUIController",
        "TrashTutorialController",
        "CalendarPopUpController",
        "DailyRewardUi",
        "ChestUi",
        "PiggyBankBreakUi",
        "RewardUi",
        "PiggyBankUi",
        "PiggyBankLevelUpUI",
        "PiggyBankUnlockUi",
        "SpinWheelUi",
        "DailyGoalUi",
        "WeeklyStreakUI",
        "ChefTreasureBController",
        "ChefTreausereAController",
        "ChefTreasureUnlockedUI",
        "BattlePassUIController",
        "BattlePassRewardsUI",
        "BonusBankUI",
        "PassNotice",
        "PassNotice",
        "BattlePassReminderIAP",
        "ValentinesDayController",
        "ReviewModalUI",
        "NewVersionAlertUI",
        "NoConnectionPopUpController",
        "TutorialUi",
        "ToastrUIController",
        "TransitionUIController",
        "DebugOptionsScreen",
    ];

    /// <summary>
    /// Holds the managers registered under Managers; those registered under ScreenManagers have
    /// their own list below. Moving a manager from one group to the other means changing both
    /// lists. Names that look alike, such as "DailyChallengeSystem" and
    /// "DailyChallengeSystemManager", are separate types with a place each.
    /// </summary>
    private static readonly string[] ManagerOrder =
    [
        "FPSLogger",
        "MigrateData",
        "GameTimeManager",
        "InventoryManager",
        "OwedRewards",
        "RemoteConfigInit",
        "MainThreadDispatcher",
        "adsManager",
        "SkipTicketChangeScript",
        "NoAdsTimeManager",
        "CreditSystemManager",
        "CustomMetricsManager",
        "InterOpenManager",
        "ExperienceSystem",
        "CosmeticManager",
        "DailyGoalManager",
        "cosmeticGameController",
        "DailyGiftManager",
        "NotificationManager",
        "MissionSystem",
        "GameModeManager",
        "IAPManagerV2",
        "LiveOpsManager",
        "ScoreManager",
        "DailyChallengeSystem",
        "DailyChallengeSystemManager",
        "JourneySystem",
        "BadgeManager",
        "AdventureSystem",
        "CakeDecorationSystem",
        "DailyChallengeReminderManager",
        "HardModeSystem",
        "SummerEventSystem",
        "HeartSystemManager",
        "PiggyBankManager",
        "ChefsTreasureManager",
        "BattlePasManager",
        "ColorBlindController",
    ];

    /// <summary>
    /// Compared with features.ScreenManagers and not with the screens, which are in ScreenOrder.
    /// </summary>
    private static readonly string[] ScreenSceneOrder =
    [
        "BoosterManager",
        "UIInitializer",
        "PopupActivatorFlowController",
        "UiOpenOrder",
        "BonusPopupActivator",
        "BonusBubbleInPlay",
        "BackKey",
        "DebugPanelOpener",
        "AdShieldManager",
        "DailyGoalInPlay",
        "TimeProbe",
        "AdShieldLoader",
        "PiggyHeaderButton",
        "CoinPackOfferWatch",
        "LiveOpsIAPPopUpActivator",
        "cosmeticButton",
        "OfferButtonsInGame",
        "AdventureBubbleInGame",
        "AdventureTabAtStart",
        "GameOverBrushes",
    ];

    /// <summary>
    /// Each entry joins the layer that the cover is placed above and the type that its factory
    /// makes, so "Overlay TextButton" is a plain TextButton above the overlay. The layers alternate
    /// in the list: it follows the merged registrations and is not grouped by layer, so sorting it
    /// would break the test.
    /// </summary>
    private static readonly string[] CoverOrder =
    [
        "Popup RewardOpenController",
        "Overlay NewHighScore",
        "Overlay MovementUi",
        "Transition DebugCornerButton",
        "Overlay TextButton",
        "Transition FpsLoggerController",
    ];

    /// <summary>The home page's entries, drawn in this order; those on a side stack down its column.</summary>
    private static readonly string[] HomeOrder =
    [
        "Page NoAdsTimeBubbleController",
        "Page SkipTicketTextController",
        "Page FreeCoinsButton",
        "LeftSide SpinWheelButton",
        "LeftSide ChefsTreasureButton",
        "LeftSide BattlePassButton",
        "RightSide PiggyBankShow",
        "LeftSide DailyGiftButtonController",
        "LeftSide DailyRewardOpenButton",
        "LeftSide HomeSaleButton",
        "LeftSide DCButtonController",
        "LeftSide MainAdventureButtonContoller",
        "LeftSide CakeDecorationMainButton",
        "LeftSide hardmodeButtonController",
        "RightSide LiveOpsIAPButtonActivator",
        "RightSide AdShieldButton",
        "RightSide BonusLevelButtonController",
        "RightSide SummerEventButton",
        "RightSide DailyGoalMainMenu",
        "RightSide WeeklyStreakButtonController",
    ];

    /// <summary>The header's entries by name, or by kind where they have none, before the settings.</summary>
    private static readonly string[] HeaderOrder = ["ExperienceSystemProgress", "Coins", "Leaderboard"];

    /// <summary>Then come the loot tables' keys, then the board size again once everything that reads it is set.</summary>
    private static readonly string[] KeysBeforeTheLoot =
    [
        "boardSize",
        "adBreakCoinRv",
        "gameDifficultyAdjustments",
        "adIdSettings",
        "defaultInterAdUnitIdIOS",
        "normalModeLevels",
        "boosterPrices",
        "cakeAnimationSettings",
        "disableIntersOnIAP",
        "fpsLoggerSettings",
        "decorationSettings",
        "chefsTreasureSettings",
        "inGameSupriseSettings",
        "freeCoinSettins",
        "adsSettings",
        "adShieldSettings",
        "newCakeUnlockPriceEquation",
        "failedPriceEquation",
        "hardLevelsConfig",
        "heartSystemSettings",
        "boosterEconomyConfig",
        "bannerShow",
        "dailySecondRv",
        "outOfMovesIsActive",
        "newCakeUnlockActive",
        "weeklyContestActive",
        "showAdventureIfUserEngaged",
        "ghostModeToggle",
        "spinWheelConfig",
        "dailyChallengePopUpSettings",
        "outOfMoveSettings",
        "coinPackOfferPopUp",
        "piggyBank",
        "adventureSettings",
        "normalModeMetaSettings",
        "chineeseNewYearSettings",
        "valentinesBattlePass",
        "stPatricsBattlePass",
        "easterBattlePassSettings",
        "summerBattlePass",
        "coinMultiplierActive",
        "updatedVersions",
        "adsCreditSystemActive",
        "adsCreditSystemActive",
        "adsCreditSystemProducts",
        "defaultEnergySaver",
        "soundsEnabledDefault",
        "hapticsEnabledDefault",
        "dailyChallengeUnlockAllStatus",
        "cakeUnlockReward",
        "outOfMovesFirstRvOffer",
        "mergeReward",
        "adventureMinXp",
        "hideFreeCoinsOnPurchase",
        "requestReviewPromptScore",
        "requestReviewPromptStepScore",
        "missionsAvailable",
        "journeyAvailable",
        "energySystemVariables",
        "rvCakeUnlock",
        "turboModeData",
        "dailyChallengeSettings",
        "bakerySettings",
        "trashSettings",
        "journeySettings",
        "journeyModeBoosters",
        "normalModeBoosters",
        "dailyChallengeModeBoosters",
        "hardModeBoosters",
    ];

    /// <summary>
    /// "boardSize" is also the first key of all, so the full sequence holds it twice, once at each
    /// end of the settings that lie between. "experiment_name" closes the sequence.
    /// </summary>
    private static readonly string[] KeysAfterTheLoot = ["boardSize", "experiment_name"];

    /// <summary>
    /// Uses the same constants as the game, so a changed path text goes unnoticed here. What is
    /// held fast is which scenes the modes describe and in what order, for example each map
    /// straight after the board of its mode.
    /// </summary>
    private static readonly string[] BoardScenes =
    [
        ScenePaths.NormalBoard,
        ScenePaths.DailyBoard,
        ScenePaths.HardBoard,
        ScenePaths.JourneyBoard,
        ScenePaths.JourneyMap,
        ScenePaths.AdventureBoard,
        ScenePaths.AdventureMap,
        ScenePaths.SummerBoard,
        ScenePaths.Decoration,
    ];

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no set is shared
    /// between tests. C# runs this initializer before the constructor of WorldTests, so building
    /// the set must not depend on anything that constructor prepares. The factories are called
    /// later, in the test bodies, when it has run.
    /// </summary>
    private readonly FeatureSet features = new(GameFeatures.All());

    /// <summary>
    /// The four lists are checked one after another and the first difference ends the test, so
    /// after mending one list run it again to see whether the others hold.
    /// </summary>
    [Fact]
    public void ScreensManagersAndCoversKeepTheirOrder()
    {
        // A registration is only a factory, so its type is known once the object has been made.
        // Every screen's constructor therefore runs here, without a launched game, and has to
        // manage with what WorldTests sets up. GetType gives the class of the object itself, even
        // where the factory is declared to return a base type.
        Assert.Equal(ScreenOrder, features.Screens.Select(make => make().GetType().Name));
        Assert.Equal(ManagerOrder, features.Managers.Select(make => make().GetType().Name));
        Assert.Equal(ScreenSceneOrder, features.ScreenManagers.Select(make => make().GetType().Name));
        // The layer is part of the compared text, so a cover moved to another layer fails even if
        // its place in the order stays the same.
        Assert.Equal(CoverOrder, features.Covers.Select(cover => $"{cover.Above} {cover.Make().GetType().Name}"));
    }

    /// <summary>
    /// Covers the three places on the main screen that features add to: the page with its side
    /// columns, the header and the settings.
    /// </summary>
    [Fact]
    public void TheMainScreenShowsTheFeaturesEntriesInTheirOrder()
    {
        // The order is checked across all spots together. Swapping "LeftSide BattlePassButton"
        // with "RightSide PiggyBankShow" fails the test, although neither column would change its
        // own order.
        Assert.Equal(HomeOrder, features.HomeEntries.Select(entry => $"{entry.Spot} {entry.Make().GetType().Name}"));
        // Makes each entry in a first step and names it in a second, so that a factory is called
        // once and not again for the fallback. Only a null name falls back to the type's name.
        Assert.Equal(
            HeaderOrder,
            features.HeaderEntries.Select(make => make()).Select(entry => entry.Name ?? entry.GetType().Name)
        );
        // Exactly one entry is expected, so a second feature that adds itself to the settings has
        // to be listed here.
        Assert.Equal(["NoAdsButton"], features.SettingsEntries.Select(make => make().GetType().Name));
    }

    /// <summary>
    /// Joins three parts into one sequence. The middle part is read from LootTables, so a new loot
    /// table needs no new name here, but its key has to be registered in the position that the
    /// table has in All. Keys that occur twice count as two steps: "adsCreditSystemActive" is
    /// expected twice in a row, and "boardSize" both first and again after the loot. Taking out a
    /// repeat changes the sequence and fails the test.
    /// </summary>
    [Fact]
    public void TheConfigurationKeysKeepTheirSteps() =>
        Assert.Equal(
            [.. KeysBeforeTheLoot, .. LootTables.Instance.All.Select(table => table.VariableKey), .. KeysAfterTheLoot],
            features.ConfigKeys.Select(key => key.Key)
        );

    /// <summary>
    /// Compares only the paths, in the order in which the features' scenes are merged; nothing is
    /// loaded.
    /// </summary>
    [Fact]
    public void TheModesDescribeTheirBoards() => Assert.Equal(BoardScenes, features.Scenes.Select(scene => scene.Path));
}
