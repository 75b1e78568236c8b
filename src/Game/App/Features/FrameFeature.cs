using Tovik.Game.App.Flights;
using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Settings;
using Tovik.Game.App.Startup;
using Tovik.Game.App.Toasts;

namespace Tovik.Game.App.Features;

/// <summary>The frame's own part: the main screen, settings, the notices and the way between scenes.</summary>
internal sealed class FrameFeature : Feature
{
    private const int DataPlace = 10;

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<MainScreenUiManager>(10),
            Screen<MainUIController>(20),
            Screen<SettingsUIController>(30),
            Screen<DataDeletionUIController>(40),
            Screen<PausedUIController>(50),
            Screen<BannerClosePanelUIController>(390),
            Screen<ValentinesDayController>(580),
            Screen<ReviewModalUI>(590),
            Screen<NewVersionAlertUI>(600),
            Screen<NoConnectionPopUpController>(610),
            Screen<TutorialUi>(620),
            Screen<ToastrUIController>(630),
            Screen<TransitionUIController>(640),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [
            .. PlayerData.Managers.Select(make => new Placed<Func<Component>>(DataPlace, make)),
            Manager<MainThreadDispatcher>(50),
            Manager<NotificationManager>(130),
            Manager<GameModeManager>(150),
            Manager<ColorBlindController>(230),
        ];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers =>
        [
            Manager<UIInitializer>(20),
            Manager<PopupActivatorFlowController>(30),
            new(40, () => new UiOpenOrder(new UiOrder(UIType.NewVersionAlert))),
        ];

    public override IEnumerable<Placed<Cover>> Covers => [new(30, new(ScreenLayer.Overlay, () => new MovementUi()))];
}
