/*
 * Builds the screens, group by group, into one flat array whose order carries meaning. Create
 * spreads the groups one after another, so a screen's place follows from its group's place and its
 * own place within the group. Each call constructs new screens with their whole widget trees, so a
 * second call would give a second, separate set. To add a screen, put it in the group where its
 * initialisation and drawing order fit.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Settings;
using Tovik.Game.App.Toasts;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Meta.Leaderboard;
using Tovik.Game.Meta.Profiles;
using Tovik.Game.Modes.DailyChallenge.Screens;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Normal.Elimination;
using Tovik.Game.Modes.Normal.Ending;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Modes.Normal.Surprise;
using Tovik.Game.Modes.Normal.TrashBin;
using Tovik.Game.Modes.Normal.Turbo;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Energy;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Play.LevelPopups;
using Tovik.Game.Play.OutOfMoves;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.Reveal;
using Tovik.Game.Rewards.Wheel;
using Tovik.Game.Shop;

namespace Tovik.Game.App.Screens;

/// <summary>Every screen of the game, once.</summary>
internal static class ScreenCatalogue
{
    /// <summary>Screens are initialised in this order, and those below the popups are also drawn in it.</summary>
    public static UIController[] Create() =>
        [
            .. MainMenu(),
            .. AroundTheBoard(),
            .. Hearts(),
            .. Levels(),
            .. DailyChallenge(),
            .. Player(),
            .. Advertising(),
            .. Shopping(),
            .. EndlessGame(),
            .. Prizes(),
            .. Notices(),
        ];

    /// <summary>
    /// These four take indexes 0 to 3, so they are initialised before the board's screens, which
    /// start at index 4.
    /// </summary>
    private static UIController[] MainMenu() =>
        [new MainScreenUiManager(), new MainUIController(), new SettingsUIController(), new DataDeletionUIController()];

    /// <summary>
    /// Where two of these share a layer below the popups, the later one is drawn over the earlier,
    /// so swapping lines can change what covers what.
    /// </summary>
    private static UIController[] AroundTheBoard() =>
        [
            new PausedUIController(),
            new InGameUIController(),
            new ComboUIController(),
            new BuyBoosterPopUpController(),
            new BoosterModeUIController(),
            new BoosterTutorialUI(),
            new OutOfMovesUI(),
            new EnergySystemBuyUi(),
        ];

    /// <summary>
    /// For screens on the popup layer or above, the order here settles initialisation only: Show
    /// moves them to the front of their layer, whatever their index.
    /// </summary>
    private static UIController[] Hearts() =>
        [new MoreLivesUIController(), new OutOfLivesUIController(), new HeartQuitUI(), new AreYouSureHeartOutOfMoves()];

    /// <summary>
    /// TutorialUI here and TutorialUi among the notices are two different types, told apart only by
    /// the case of the last letter.
    /// </summary>
    private static UIController[] Levels() =>
        [
            new TutorialUI(),
            new OtherModesLevelFailedController(),
            new JourneyHomePopUpController(),
            new ResetLevelModalController(),
        ];

    private static UIController[] DailyChallenge() =>
        [
            new DailyChallengeMainScreenUI(),
            new DailyChallengeLevelCompleteUI(),
            new DailyChallengeReminder(),
            new ChestInfoUI(),
        ];

    private static UIController[] Player() =>
        [
            new StaticsUI(),
            new LevelUPV2Controller(),
            new MissionUIController(),
            new LeaderBoardUIController(),
            new EditProfileController(),
        ];

    /// <summary>
    /// InitUI runs while the registry is still being filled, so a screen here can't look up another
    /// there, not even one listed earlier.
    /// </summary>
    private static UIController[] Advertising() =>
        [
            new AdBreakUIController(),
            new SkipTicketUIController(),
            new CreditUIController(),
            new InterOpenUi(),
            new AdBlockOverUIController(),
            new AdShieldPopUp(),
            new AdShieldEnd(),
            new AdShieldOverUI(),
            new AdShieldInfoUI(),
            new BannerClosePanelUIController(),
        ];

    private static UIController[] Shopping() =>
        [new BuyCoinUIController(), new ShopUI(), new FirstPurchaseBonusInfoPopUp(), new IAPSuccessUiController()];

    private static UIController[] EndlessGame() =>
        [
            new ResetGameModalController(),
            new GameOverUIController(),
            new NewCakeUnlockedUIController(),
            new CakeUnlockUiSystem(),
            new CakeUnlockWithRvUi(),
            new RvCakeUnlockedUi(),
            new EliminationCakeUIController(),
            new EliminationUIController(),
            new TurboModeModalController(),
            new SupriseCoinUIController(),
            new TrashTutorialController(),
        ];

    private static UIController[] Prizes() => [new ChestUi(), new RewardUi(), new SpinWheelUi()];

    /// <summary>
    /// The transition comes last in the array, but it covers the rest because of its layer,
    /// ScreenLayer.Transition, and not because of its place here. Its InitUI subscribes to the
    /// event that the screens' scene has loaded, and it is the one that sets itself active in its
    /// constructor.
    /// </summary>
    private static UIController[] Notices() =>
        [
            new ValentinesDayController(),
            new ReviewModalUI(),
            new NewVersionAlertUI(),
            new NoConnectionPopUpController(),
            new TutorialUi(),
            new ToastrUIController(),
            new TransitionUIController(),
        ];
}
