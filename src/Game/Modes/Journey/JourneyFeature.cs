/*
 * Gathers what the journey mode adds to the game: screens, managers, scenes, remote settings, its
 * profile and its debug options. Each property builds its list anew when read, except that the
 * profile is one shared object. Screens, managers and settings carry a number with each entry,
 * while scenes pair a path with the method that builds them.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Screens;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Modes.Journey;

/// <summary>The journeys: maps of levels with stars and badges, their screens and their board.</summary>
public sealed class JourneyFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<JourneyUIController>(241),
            Screen<JourneyStartUiManager>(242),
            Screen<JourneyLevelSummaryUIController>(243),
            Screen<JourneyLevelCompleteUI>(244),
            Screen<JourneyTargetUIController>(245),
            Screen<HowToCollectStarsController>(246),
            Screen<BadgeCollectUi>(247),
            Screen<JourneyEndUiManager>(248),
            Screen<JourneyEndNoStarsUIManager>(249),
            Screen<JourneyCantOpenUi>(251),
            Screen<JourneyModeUnlockWithCoinUi>(252),
            Screen<JourneyModeUnlockedUi>(253),
        ];

    /// <summary>
    /// JourneyManager reaches JourneySystem through Instance as the board is built, while the map
    /// reaches BadgeManager through Existing and skips the unlocking when there is none.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [Manager<JourneySystem>(202), Manager<BadgeManager>(204)];

    /// <summary>
    /// The board's builder may host no level: with no journey left it unloads the mode.
    /// </summary>
    public override IEnumerable<CustomSceneSO> Scenes =>
        [
            BoardScene.Of(ScenePaths.JourneyBoard, JourneyManager.BuildScene),
            new(ScenePaths.JourneyMap, JourneyMapScene.Build),
        ];

    /// <summary>
    /// The availability flag is written straight into the core save's data.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(580, "journeyAvailable", value => Saves.Core.Data.journeyAvailable = value.Bool),
            Key(650, "journeySettings", Record<RemoteConfigInit.JourneySettings>),
            Key(660, "journeyModeBoosters", CheckBoosters),
        ];

    public override ModeProfile Profile => JourneyProfile.Profile;

    public override IEnumerable<DebugOption> DebugOptions => JourneyDebugOptions.All;
}
