using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Patrick.Screens;

namespace Tovik.Game.Modes.Patrick;

/// <summary>The clover event: what it brings to the frame.</summary>
public sealed class PatrickFeature : Feature
{
    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(66, new(() => new PatrickEventButton(), HomeSpot.RightSide))];

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<PatrickEventMap>(260),
            Screen<PatrickEventTutorial>(260),
            Screen<PatrickEventRewardUI>(260),
            Screen<PatrickEventLevelCompleteUI>(260),
            Screen<PatrickEventLevelFailedController>(260),
        ];

    /// <summary>The player who has just joined is told how the event works among the greetings of the main screen.</summary>
    public override IEnumerable<Placed<UiOrder>> StartupPopups => [new(50, new(UIType.PatrickEventTutorial))];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<PatrickEventSystem>(218)];

    public override IEnumerable<CustomSceneSO> Scenes =>
        [BoardScene.Of(ScenePaths.PatrickBoard, PatrickEventManager.BuildScene)];

    public override ModeProfile Profile => PatrickModeProfile.Profile;
}
