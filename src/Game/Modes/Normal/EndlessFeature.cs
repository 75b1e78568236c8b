/*
 * Registers what the endless game adds to the app: reward payers, screens, the score manager, the
 * board scene, a high-score cover, remote settings, the mode's exit action and the testers' tools.
 * It holds no state; its properties are lists and factories for the frame to read. Screens, covers
 * and the game itself are given as functions, so that listing them creates none of them.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Features;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using Tovik.Game.Modes.Normal.Elimination;
using Tovik.Game.Modes.Normal.Ending;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Modes.Normal.Surprise;
using Tovik.Game.Modes.Normal.TrashBin;
using Tovik.Game.Modes.Normal.Turbo;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Modes.Normal;

/// <summary>The endless game: what it brings to the frame.</summary>
public sealed class EndlessFeature : Feature
{
    public override IEnumerable<RewardPayer> Payers => [NewCakeLoot.Payer];

    /// <summary>
    /// GameOverUIController and EliminationUIController subscribe to their events in InitUI, so
    /// without an entry here a lost game or a retired cake would bring up no popup.
    /// </summary>
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<ResetGameModalController>(440),
            Screen<GameOverUIController>(450),
            Screen<NewCakeUnlockedUIController>(460),
            Screen<CakeUnlockUiSystem>(470),
            Screen<CakeUnlockWithRvUi>(480),
            Screen<RvCakeUnlockedUi>(490),
            Screen<EliminationCakeUIController>(500),
            Screen<EliminationUIController>(510),
            Screen<TurboModeModalController>(520),
            Screen<SupriseCoinUIController>(530),
            Screen<TrashTutorialController>(540),
        ];

    /// <summary>
    /// The game-over popup, the reset popup and the debug options reach this manager through
    /// ScoreManager.Instance.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<ScoreManager>(180)];

    /// <summary>
    /// The GameManager is built in the scene's callback, not when this list is read. Code that may
    /// run without a board, such as EndlessDebugOptions, therefore goes through
    /// GameManager.Existing and accepts null.
    /// </summary>
    public override IEnumerable<CustomSceneSO> Scenes =>
        [BoardScene.Of(ScenePaths.NormalBoard, scene => scene.Host(new GameManager(scene)))];

    public override IEnumerable<Placed<Cover>> Covers => [new(20, new(ScreenLayer.Overlay, () => new NewHighScore()))];

    /// <summary>
    /// Plain switches are written straight into Saves.Core.Data, while groups of settings go
    /// through Record with their own type. The switch newCakeUnlockActive reaches far: when it is
    /// false, the game-over screen pays no coins and its button reads Continue. The key boardSize
    /// is listed twice, and only the entry at 710 applies it.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(10, "boardSize", value => _ = value.Int),
            Key(30, "gameDifficultyAdjustments", ApplyDifficulty),
            Key(60, "normalModeLevels", Record<LockSlotSettings>),
            Key(80, "cakeAnimationSettings", Record<RemoteConfigInit.CakeAnimationSettings>),
            Key(120, "chefsTreasureSettings", Record<EndlessTreasreSettings>),
            Key(130, "inGameSupriseSettings", Record<SupriseDataSettings>),
            Key(170, "newCakeUnlockPriceEquation", Record<CakePriceSettings>),
            Key(250, "newCakeUnlockActive", value => Saves.Core.Data.newCakeUnlockActive = value.Bool),
            Key(280, "ghostModeToggle", value => Saves.Core.Data.ghostModeToggle = value.Bool),
            Key(500, "cakeUnlockReward", value => Saves.Core.Data.cakeUnlockReward = value.Bool),
            Key(520, "mergeReward", value => Saves.Core.Data.mergeReward = value.Bool),
            Key(600, "rvCakeUnlock", Record<RvCakeUnlockSettings>),
            Key(610, "turboModeData", Record<RemoteConfigInit.TurboModeData>),
            Key(640, "trashSettings", Record<trashSettings>),
            Key(710, "boardSize", ApplyBoardSize),
        ];

    /// <summary>The popups that wait for the main screen look again once the endless game is left.</summary>
    public override IEnumerable<KeyValuePair<GameMode, Action>> Exits =>
        [new(GameMode.Normal, () => Channels.Current.LeftNormalMode.TriggerEvent())];

    public override ModeProfile Profile => EndlessProfile.Profile;

    /// <summary>
    /// The options are built anew at each read. The score a tester typed survives that, because it
    /// is kept in the World's shared state and not in the option.
    /// </summary>
    public override IEnumerable<DebugOption> DebugOptions => EndlessDebugOptions.All;

    /// <summary>
    /// These entries hold a key and its description but no action, so adding one here does not make
    /// the key do anything.
    /// </summary>
    public override IEnumerable<TestKey> TestKeys => EndlessDebugOptions.Keys;
}
