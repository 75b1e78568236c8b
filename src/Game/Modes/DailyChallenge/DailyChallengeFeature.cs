/*
 * Declares what the daily challenge adds to the app, as lists of factories and callbacks that the
 * shared frame reads through the Feature overrides. The lists hold delegates, so reading one
 * builds no button or scene yet. The scene entry hands over to DailyChallengeManager.BuildScene,
 * which relies on the day already chosen in DailyChallengeSystem. Config values flow the other
 * way, from remote settings into saved data that the mode consults while it runs.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using Tovik.Game.Modes.DailyChallenge.Screens;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>The daily challenge: what it brings to the frame.</summary>
public sealed class DailyChallengeFeature : Feature
{
    public override IEnumerable<Placed<Action>> Reminders => [new(40, RemindOfNewDay)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(50, new(() => new DCButtonController(), HomeSpot.LeftSide))];

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<DailyChallengeMainScreenUI>(210),
            Screen<DailyChallengeLevelCompleteUI>(220),
            Screen<DailyChallengeReminder>(230),
            Screen<ChestInfoUI>(240),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [
            Manager<DailyChallengeSystem>(190),
            Manager<DailyChallengeSystemManager>(200),
            Manager<DailyChallengeReminderManager>(210),
        ];

    public override IEnumerable<CustomSceneSO> Scenes =>
        [BoardScene.Of(ScenePaths.DailyBoard, DailyChallengeManager.BuildScene)];

    /// <summary>
    /// The two flags go straight into Saves.Core.Data, and nothing here writes that file.
    /// DailyChallengeManager.RetryVideoPlacement reads dailySecondRv from there, so a new value
    /// counts from its next read.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(230, "dailySecondRv", value => Saves.Core.Data.dailySecondRv = value.Bool),
            Key(300, "dailyChallengePopUpSettings", Record<DailyChallengeRemainingConfig>),
            Key(490, "dailyChallengeUnlockAllStatus", value =>
                Saves.Core.Data.dailyChallengeUnlockAllStatus = value.Bool
            ),
            Key(620, "dailyChallengeSettings", Record<RemoteConfigInit.DailyChallenge>),
            Key(680, "dailyChallengeModeBoosters", CheckBoosters),
        ];

    public override ModeProfile Profile => DailyChallengeProfile.Profile;

    /// <summary>A new challenge comes at midnight.</summary>
    private static void RemindOfNewDay()
    {
        // Measured on the player's local clock. At 22:30:00, 81000 seconds of the day have passed
        // and 5400 remain. The cast drops the fraction, so the result is at least 1 even in the
        // day's last second.
        int untilMidnight = TimeHelper.SecondsPerDay - (int)Clock.LocalNow.TimeOfDay.TotalSeconds;
        NotificationManager.CreateNotification(
            "New daily challenge active!",
            "Come and play it!",
            untilMidnight,
            "dailyChallenge"
        );
    }

    public override IEnumerable<DebugOption> DebugOptions => DailyChallengeDebugOptions.All;
}
