/*
 * Builds the testers' panel's general buttons and the rows of its key help. All joins the smaller
 * lists for switches, boards, data and screens with entries of its own, in the order written here.
 * Building a list runs none of the actions: each is held as a delegate, and many pass straight on
 * to RemoteDebugger, GameDataDebugger or Ui. The class keeps nothing between presses but the fixed
 * table of boards, so each read of a list makes new option objects.
 */
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Data.Debugging;
using static Tovik.Game.App.State.Instance;
using static Tovik.Game.Board.Grid.BoardManager;

namespace Tovik.Game.App.Testing;

/// <summary>The frame's own options on the testers' panel: the saved switches, the data, the screens and the overlay.</summary>
internal static class FrameOptions
{
    /// <summary>
    /// One constant for the switch entries, so that a slip in one of them cannot put it under a
    /// different name.
    /// </summary>
    private const string Switches = "Remote Debugger Settings";
    private const string NewCakesTitle = "New Cakes are available!";
    private const string NewCakesText = "New Cakes are ready";
    /// <summary>
    /// Handed to the notification manager with both test reminders, which differ only in their
    /// delay.
    /// </summary>
    private const string NewCakesChannel = "newcakeready";

    /// <summary>
    /// The lambdas look up their targets when they run, not when the list is built. The FPS buttons
    /// therefore find whichever overlay is current at that moment and do nothing when there is
    /// none, and the token buttons log the token held at the press rather than an older one.
    /// </summary>
    public static IEnumerable<DebugOption> All =>
        [
            .. SwitchOptions,
            .. BoardOptions,
            new DebugOperation("Banner", "BannerHide", RemoteDebugger.BannerOff, DebugThen.Quit),
            new DebugOperation("RvMode", "NormalInsterstitial", RemoteDebugger.NormalInsterstitial, DebugThen.Quit),
            new DebugOperation(
                "RvMode",
                "PlateAfterInsterstitial",
                RemoteDebugger.PlatesAfterInstertitial,
                DebugThen.Quit
            ),
            new DebugOperation("ScoreModes", "NormalMode", RemoteDebugger.NormalScoreSystem, DebugThen.Quit),
            new DebugOperation("ScoreModes", "CumulativeMode", RemoteDebugger.CumulativeScoreSystem, DebugThen.Quit),
            new DebugOperation("CakeLoop", "CakeLoopOn", RemoteDebugger.CakeLoopOn, DebugThen.Quit),
            new DebugOperation("CakeLoop", "CakeLoopOff", RemoteDebugger.CakeLoopOff, DebugThen.Quit),
            new DebugOperation("LockSlot", "Activate", RemoteDebugger.LockSlotDebugMode, DebugThen.Quit),
            // Taken out of the game; the button stays for the testers' scripts.
            new DebugOperation("TurboModeRemoved", "TurboModeUnlock", () => { }),
            new DebugOperation("SpinWheel", "TimeEnd", RemoteDebugger.SpinWheelTimeEnd),
            new DebugOperation("A Out Of Moves", "OutOfMoves", () => gsm.MoveNext(GameCommand.OutOfMoves)),
            new DebugOperation("DailyReward", "OpenDailyReward", () => Ui.Show(UIType.DailyRewardUi), DebugThen.Close),
            new DebugOperation("Weekly", "ActivateDailyGoal", () => Ui.Show(UIType.DailyGoalUI), DebugThen.Close),
            .. DataOptions,
            .. ScreenOptions,
            new DebugOperation("MediationDebug", "ShowMediationDebug", () => Outside.Mediation.ShowDebugger()),
            new DebugOperation("FPS", "FPSShow", () => FpsLoggerController.Instance?.Open()),
            new DebugOperation("FPS", "FPSHide", () => FpsLoggerController.Instance?.Hide()),
            new DebugOperation("Tokens", "GetInstallationToken", () => LogToken("Your token", Outside.Device.Id)),
            new DebugOperation("Tokens", "GetPushToken", () => LogToken("Your Push token", Outside.Push.DeviceToken)),
        ];

    /// <summary>
    /// These rows only describe keys; adding one binds nothing. The first two take their key from
    /// the component that listens for it, so a change there shows here by itself, while G and F for
    /// the main screen are written out and must be kept in step by hand. F stands twice because
    /// TimeProbe asks for it through TestKeyElsewhere, apart from the main screen's own use.
    /// </summary>
    public static IEnumerable<TestKey> Keys =>
        [
            new(DebugPanelOpener.OpenKey, "Everywhere", "opens this panel"),
            new(TimeProbe.ProbeKey, "Everywhere else", "writes the time now and in two minutes to the log"),
            new(Key.G, "Main screen", "hides the main screen's buttons"),
            new(Key.F, "Main screen", "shows the main screen's buttons again"),
        ];

    /// <summary>
    /// DebuggerActive and EnergySystem only call their setters, and SaveSettings is the separate
    /// button that calls SaveChanges. The two NewCake entries go through FreshWith, so pressing
    /// either one also clears the player's data.
    /// </summary>
    private static IEnumerable<DebugOption> SwitchOptions =>
        [
            new DebugOperation(Switches, "DebuggerActiveOn", () => RemoteDebugger.DebuggerSystemStatus(true)),
            new DebugOperation(Switches, "DebuggerActiveOff", () => RemoteDebugger.DebuggerSystemStatus(false)),
            new DebugOperation(Switches, "EnergySystemOn", () => RemoteDebugger.EnergySystemStatus(true)),
            new DebugOperation(Switches, "EnergySystemOff", () => RemoteDebugger.EnergySystemStatus(false)),
            new DebugOperation(Switches, "NewCakeOldVersionOn", () =>
                FreshWith(() => RemoteDebugger.NewCakeOldVersion(true))
            ),
            new DebugOperation(Switches, "NewCakeNewVersionOn", () =>
                FreshWith(() => RemoteDebugger.NewCakeOldVersion(false))
            ),
            new DebugOperation(
                Switches,
                "NoAdsActive",
                () =>
                {
                    // The debugger itself is switched on along with the no-ads switch, so this one
                    // button sets up both.
                    RemoteDebugger.DebuggerSystemStatus(true);
                    RemoteDebugger.NoAdsTimeStatus(true);
                    // Comes after both switches so that the save takes them in. This entry saves
                    // for itself, and the tester need not press SaveSettings as well.
                    RemoteDebugger.SaveChanges();
                },
                DebugThen.Close
            ),
            new DebugOperation(Switches, "SaveSettings", RemoteDebugger.SaveChanges, DebugThen.Quit),
        ];

    /// <summary>
    /// Pairs each button's name with the size that it starts. BoardOptions makes one button per
    /// row, so a further board needs only a row here.
    /// </summary>
    private static readonly (string Name, BoardSize Size)[] Boards =
    [
        ("Board4X6", BoardSize.board_4x6),
        ("Board3X3", BoardSize.board_3x3),
        ("Board3X4", BoardSize.board_3x4),
        ("Board4X5", BoardSize.board_4x5),
    ];

    /// <summary>Each a fresh start on a board of its size.</summary>
    private static IEnumerable<DebugOption> BoardOptions =>
        Boards.Select(board => new DebugOperation("Board", board.Name, () =>
            GameDataDebugger.StartOnBoard((int)board.Size)
        ));

    /// <summary>
    /// DataReset clears everything and ends with DebugThen.Quit. The reminder buttons carry no such
    /// step and leave the data alone.
    /// </summary>
    private static IEnumerable<DebugOption> DataOptions =>
        [
            new DebugOperation(
                "Data",
                "DataReset",
                () =>
                {
                    // Called without keepsWriting, unlike the clearing in FreshWith, which has a
                    // switch to set afterwards.
                    GameDataDebugger.ClearAllData();
                    // The heart timer is cleared by a call of its own, in addition to the general
                    // clearing.
                    RemoteDebugger.HeartSystemTimerClear();
                },
                DebugThen.Quit
            ),
            new DebugOperation("Data", "TestNotificationTenSecons", () => RemindOfNewCakes(10)),
            new DebugOperation("Data", "TestNotificationTwoMinutes", () => RemindOfNewCakes(120)),
        ];

    /// <summary>
    /// HideInGameUI and ShowInGameUI change only the screen's alpha, 0 or 1. The screen is not
    /// closed, so the second button brings back the same one.
    /// </summary>
    private static IEnumerable<DebugOption> ScreenOptions =>
        [
            new DebugOperation("UI", "ShowCakeUnlockV2Ui", ShowNewCakeCards, DebugThen.Close),
            new DebugOperation("UI", "ShowPiggy", () => Ui.Show(UIType.PiggyBank), DebugThen.Close),
            new DebugOperation("UI", "ShowPiggyUnlockUi", () => Ui.Show(UIType.PiggyBankUnlock), DebugThen.Close),
            new DebugOperation("UI", "ShowDailyReward", () => Ui.Show(UIType.DailyRewardUi)),
            new DebugOperation("UI", "HideInGameUI", () => Ui.Get(UIType.InGameUI).Alpha = 0),
            new DebugOperation("UI", "ShowInGameUI", () => Ui.Get(UIType.InGameUI).Alpha = 1),
        ];

    /// <summary>
    /// The new cakes' cards belong to the endless game and the home page, whichever mode was played last: over another
    /// mode's level they would never deal their buttons, and the level would stand with nothing to press.
    /// </summary>
    private static void ShowNewCakeCards()
    {
        // Either condition is enough: the home page allows the cards even when the last mode
        // played was another one. When neither holds, the call does nothing.
        if (gameMode == GameMode.Normal || Ui.IsShown(UIType.MainScreenUI))
            Ui.Show(UIType.CakeUnlockedUIV2);
    }

    /// <summary>All data goes, then the switch is set on the fresh start.</summary>
    private static void FreshWith(Action set)
    {
        // Clearing has to come first, or it would wipe the switch that the action is about to set.
        GameDataDebugger.ClearAllData(keepsWriting: true);
        set();
    }

    /// <summary>
    /// The delay is in seconds: the two buttons pass 10 and 120, the latter being two minutes.
    /// </summary>
    private static void RemindOfNewCakes(int seconds) =>
        NotificationManager.CreateNotification(NewCakesTitle, NewCakesText, seconds, NewCakesChannel);

    /// <summary>A token is a credential: the log shows only enough of its end to tell two apart.</summary>
    private static void LogToken(string what, string? token) => Log.Info($"{what}: {Masked(token)}");

    /// <summary>
    /// A token of four characters or fewer gives "(none)", just as null does, since its last four
    /// would be the whole of it. For example, "abcdefgh" becomes "…efgh".
    /// </summary>
    public static string Masked(string? token) => token is { Length: > 4 } ? $"…{token[^4..]}" : "(none)";
}
