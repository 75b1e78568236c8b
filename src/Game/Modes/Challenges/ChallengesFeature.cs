/*
 * Plugs the bonus levels into the app by overriding the lists that Feature declares: buttons,
 * screens, managers, scene, config keys, mode profile and debug options. Buttons are given as
 * factories, so no widget exists until one is called. Play itself runs elsewhere: the board scene
 * registered here is built by HardModeManager, which takes its level from HardModeSystem.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using Tovik.Game.Modes.Challenges.Screens;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Modes.Challenges;

/// <summary>The bonus levels: what they bring to the frame.</summary>
public sealed class ChallengesFeature : Feature
{
    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [
            new(55, new(() => new hardmodeButtonController(isInGame: false), HomeSpot.LeftSide)),
            new(65, new(() => new BonusLevelButtonController(IsMainUI: true), HomeSpot.RightSide)),
        ];

    /// <summary>
    /// The same two buttons as on the home screen, with both flags turned over: isInGame becomes
    /// true while IsMainUI becomes false, since they ask opposite questions.
    /// </summary>
    public override IEnumerable<Placed<Func<Widget>>> PauseEntries =>
        [
            new(10, () => new hardmodeButtonController(isInGame: true)),
            new(20, () => new BonusLevelButtonController(IsMainUI: false)),
        ];

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<HardModeUIController>(242),
            Screen<ChallengeUnlocked>(244),
            Screen<HardModeLevelCompleteUI>(246),
            Screen<BonusLevelPopUpController>(248),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<HardModeSystem>(215)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers =>
        [Manager<BonusPopupActivator>(42), Manager<BonusBubbleInPlay>(44)];

    /// <summary>
    /// ChallengesProfile names this same HardBoard path in its scenes, so a change of path must
    /// reach both. BuildScene asks HardModeSystem for the bonus level as it runs.
    /// </summary>
    public override IEnumerable<CustomSceneSO> Scenes =>
        [BoardScene.Of(ScenePaths.HardBoard, HardModeManager.BuildScene)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(190, "hardLevelsConfig", Record<RemoteConfigInit.HardModeData>),
            Key(690, "hardModeBoosters", CheckBoosters),
        ];

    public override ModeProfile Profile => ChallengesProfile.Profile;

    public override IEnumerable<DebugOption> DebugOptions => HardModeDebugOptions.All;
}
