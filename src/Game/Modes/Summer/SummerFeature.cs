using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Modes.Summer.PrizeMachine;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Game.Modes.Summer;

/// <summary>The summer event: what it brings to the frame.</summary>
public sealed class SummerFeature : Feature
{
    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(68, new(() => new SummerEventButton(), HomeSpot.RightSide))];

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<SummerEventMap>(254),
            Screen<SummerEventTutorial>(255),
            Screen<SummerEventRewardUI>(256),
            Screen<SummerEventTicketUIController>(257),
            Screen<SummerEventLevelCompleteUI>(258),
            Screen<SummerEventLevelFailedController>(259),
            Screen<SummerEventGacha>(261),
        ];

    /// <summary>The player who has just joined is told how the event works among the greetings of the main screen.</summary>
    public override IEnumerable<Placed<UiOrder>> StartupPopups => [new(55, new(UIType.SummerEventTutorial))];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<SummerEventSystem>(217)];

    public override IEnumerable<CustomSceneSO> Scenes =>
        [BoardScene.Of(ScenePaths.SummerBoard, SummerEventManager.BuildScene)];

    public override IEnumerable<ItemGrant> Grants =>
        [new(ItemType.SummerEventCakePack, count => SummerEventSystem.Instance.AddGachaTicket(count))];

    /// <summary>The testers' panel lists it with the bonus levels, whose board the summer levels play.</summary>
    public override IEnumerable<DebugOption> DebugOptions =>
        [
            new DebugOperation("HardMode", "SummerLevelComplete", () =>
                SummerEventManager.Existing?.DebugLevelComplete()
            ),
        ];

    public override IEnumerable<RewardPayer> Payers => [PrizeDraw.Payer];

    public override ModeProfile Profile => SummerModeProfile.Profile;
}
