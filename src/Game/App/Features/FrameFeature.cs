/*
 * Declares the screens, managers, covers, startup popups and configuration keys that the frame
 * itself brings, in the same form as any other feature. FeatureSet puts an instance of it ahead of
 * the features it is handed, merges each placed list with theirs and sorts by place, so the
 * numbers here are weighed against those of other features, and at equal places these entries come
 * first. The placed lists are built anew at each read, while the screens, managers and widgets in
 * them are made only when their factories are called.
 */
using Tovik.Game.App.Flights;
using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Popups;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Settings;
using Tovik.Game.App.Startup;
using Tovik.Game.App.Testing;
using Tovik.Game.App.Toasts;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.App.Features;

/// <summary>The frame's own part: the main screen, settings, the notices and the way between scenes.</summary>
internal sealed class FrameFeature : Feature
{
    /// <summary>
    /// The data managers all share this place and keep the order of PlayerData.Managers, because
    /// the sort is stable; the logger, at 10 - 5 = 5, comes before them.
    /// </summary>
    private const int DataPlace = 10;

    /// <summary>
    /// Only the order of the numbers counts, so a feature's screen at place 400 would be made
    /// between those at 390 and 580.
    /// </summary>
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
            Screen<DebugOptionsScreen>(650),
        ];

    public override IEnumerable<Placed<Func<Widget>>> HeaderEntries =>
        [new(20, () => new CoinButton(MainTopAreaUI.GoToShop) { Silent = true })];

    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [
            // Before the configuration, which comes with the data: the setting saved by the last run decides.
            Manager<FPSLogger>(DataPlace - 5),
            .. PlayerData.Managers.Select(make => new Placed<Func<Component>>(DataPlace, make)),
            Manager<MainThreadDispatcher>(50),
            Manager<NotificationManager>(130),
            Manager<GameModeManager>(150),
            Manager<ColorBlindController>(230),
        ];

    /// <summary>
    /// UiOpenOrder takes an argument, so it can't go through Manager&lt;T&gt;. Its factory reads
    /// FeatureSet.Current when called, which needs Register to have run, and copies the popups of
    /// every feature into a fixed list at that moment.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> ScreenManagers =>
        [
            Manager<UIInitializer>(20),
            Manager<PopupActivatorFlowController>(30),
            new(40, () => new UiOpenOrder([.. FeatureSet.Current.StartupPopups])),
            Manager<BackKey>(45),
            Manager<DebugPanelOpener>(50),
            Manager<TimeProbe>(55),
        ];

    public override IEnumerable<Placed<UiOrder>> StartupPopups =>
        [new(40, new(UIType.NewVersionAlert)), .. SeasonalPopups()];

    /// <summary>The card comes last, after whatever else greets the player on the day.</summary>
    private static IEnumerable<Placed<UiOrder>> SeasonalPopups()
    {
        // Checked whenever StartupPopups is read, against the local clock; out of season nothing
        // is yielded and the version alert is the frame's only popup.
        if (ValentinesDayController.IsInSeason(Clock.LocalNow))
            yield return new(60, new(UIType.ValentinesDayUi));
    }

    /// <summary>
    /// MovementUi provides itself to the world as it enters, so MovementUi.Instance relies on this
    /// cover having been made.
    /// </summary>
    public override IEnumerable<Placed<Cover>> Covers =>
        [
            new(30, new(ScreenLayer.Overlay, () => new MovementUi())),
            new(40, new(ScreenLayer.Menu, () => new DebugCornerButton())),
            new(50, new(ScreenLayer.Transition, () => new FpsLoggerController().Pinned(Anchors.TopRight, -110, 170))),
        ];

    public override IEnumerable<DebugOption> DebugOptions => FrameOptions.All;

    public override IEnumerable<TestKey> TestKeys => FrameOptions.Keys;

    /// <summary>
    /// Each action writes its setting only when the key is applied; Record and ReportExperiment
    /// come from the static import of RemoteConfigInit.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(100, "fpsLoggerSettings", Record<RemoteConfigInit.FPSLoggerSettings>),
            Key(420, "updatedVersions", value => Saves.Core.Data.versions = SaveJson.Read<string[]>(value.Text)),
            Key(460, "defaultEnergySaver", value => Saves.Settings.Data.defaultbaterySaver = value.Bool),
            Key(470, "soundsEnabledDefault", value => Saves.Settings.Data.defaultSoundStatus = value.Bool),
            Key(480, "hapticsEnabledDefault", value => Saves.Settings.Data.defaultVibrateStatus = value.Bool),
            Key(550, "requestReviewPromptScore", value => Saves.Core.Data.RequestScore = value.Int),
            Key(560, "requestReviewPromptStepScore", value => Saves.Core.Data.NextReviewRequestRange = value.Int),
            Key(720, "experiment_name", ReportExperiment),
        ];
}
