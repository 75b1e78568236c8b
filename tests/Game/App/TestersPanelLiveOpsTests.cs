/*
 * Taps the live operations' entries of the testers' panel in a played game and checks what
 * LiveOpsManager, the stored settings and the core save hold afterwards. Both tests open the panel
 * from the main screen and later restart the game, so that their last checks read what a new start
 * finds and not what the running session remembers.
 */
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Tests.Game.App;

/// <summary>The live operations' options: another environment is another player, and the profile's counters.</summary>
public sealed class TestersPanelLiveOpsTests
{
    private static readonly PlaytestOptions Debug = new() { Debug = true };

    [Fact]
    public void SwitchingTheEnvironmentWipesTheDataAndTheNextStartUsesIt()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.Tap("LiveOpsAddLevel");
        game.Tap("SwitchToStage");
        game.Step();
        Assert.True(game.HasQuit);

        game.Restart();
        game.Settle();
        Assert.Equal(LiveOpsEnvironment.Stage, LiveOpsManager.Instance.Environment);
        Assert.Equal("Stage", StoredSettings.GetString("liveops_environment"));
        Assert.False(Saves.Core.Data.isTutorialComplete, "The player of another environment starts afresh.");
    }

    [Fact]
    public void TheProfilesCountersMoveAndARestartedProfileBeginsAgain()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.TapThrough(
            "NormalModeAddCompleted",
            "NormalModeAddCompleted",
            "AdventureModeAddFail",
            "Add1000Experience"
        );
        game.Settle();
        var profile = LiveOpsManager.Instance.MyProfile!;
        // Exact totals, so each counter has to start at zero: two completions give 2, one fail
        // gives 1.
        Assert.Equal(
            (2, 1, 1000),
            (profile.NormalMode.CompleteCount, profile.AdventureMode.FailCount, profile.Properties.ExperiencePoint)
        );

        game.TapAndSettle("ResetLiveOpsData");
        // Fetched from the manager again, so the check holds whether the reset clears the profile
        // or replaces it.
        Assert.Equal(0, LiveOpsManager.Instance.MyProfile!.NormalMode.CompleteCount);
        game.Restart();
        game.Settle();
        Assert.Equal(0, LiveOpsManager.Instance.MyProfile!.NormalMode.CompleteCount);
    }
}
