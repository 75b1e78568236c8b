using Tovik.Game.App.Testing;
using Tovik.Game.Data.Debugging;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Services.LiveOps.Data;
using Profile = Tovik.Game.Services.LiveOps.Data.Profile;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>
/// The live operations' options on the testers' panel: the environment, a fresh profile, the clock, and the profile's
/// counters. A counter is left alone while no profile is loaded.
/// </summary>
internal static class LiveOpsDebugOptions
{
    private const string Category = "LiveOps";
    private const double AdRevenue = 0.1;
    private const string AdPlacement = "debug";

    private static LiveOpsManager Manager => LiveOpsManager.Instance;

    public static IEnumerable<DebugOption> All =>
        [
            .. Enum.GetValues<LiveOpsEnvironment>()
                .Select(environment => new DebugOperation(
                    Category,
                    $"SwitchTo{environment}",
                    () => SwitchTo(environment),
                    DebugThen.Quit
                )),
            Operation("ResetLiveOpsData", Manager.RestartProfile),
            Operation("LiveOpsAddDays", Manager.AddCheatDays),
            Operation("LiveOpsAddLevel", () => LiveOpsProfile.SetLevel(++World.Current.Shared<LevelSet>().Level)),
            Operation("AddExperienceLevel", () => Change(profile => profile.Properties.ExperienceLevel += 1)),
            Operation("Add100Experience", () => Change(profile => profile.Properties.ExperiencePoint += 100)),
            Operation("Add1000Experience", () => Change(profile => profile.Properties.ExperiencePoint += 1000)),
            Operation("AddIntersitial", () => TrackRevenue(AdFormat.Interstitial)),
            Operation("AddRewarded", () => TrackRevenue(AdFormat.Rewarded)),
            .. Counters("NormalMode", profile => profile.NormalMode),
            .. Counters("ChallengingLevels", profile => profile.ChallengingLevelsMode),
            .. Counters("AdventureMode", profile => profile.AdventureMode),
        ];

    private static DebugOperation Operation(string name, Action run) => new(Category, name, run);

    private static IEnumerable<DebugOption> Counters(string mode, Func<Profile, Progression> of) =>
        [
            Operation($"{mode}AddCompleted", () => Change(profile => of(profile).CompleteCount += 1)),
            Operation($"{mode}AddFail", () => Change(profile => of(profile).FailCount += 1)),
        ];

    /// <summary>
    /// Another environment is another player: the profile begins again and the local data goes with it; only the
    /// environment's name is written after, for the next start.
    /// </summary>
    private static void SwitchTo(LiveOpsEnvironment environment)
    {
        Manager.RestartProfile();
        GameDataDebugger.ClearAllData(keepsWriting: true);
        Manager.SetEnvironment(environment);
    }

    private static void Change(Action<Profile> change)
    {
        if (Manager.MyProfile is { } profile)
            change(profile);
    }

    private static void TrackRevenue(AdFormat format) => Outside.LiveOps.TrackAdRevenue(format, AdRevenue, AdPlacement);

    /// <summary>The last level given to the service from the panel, since the game started.</summary>
    private sealed class LevelSet
    {
        public int Level { get; set; }
    }
}
