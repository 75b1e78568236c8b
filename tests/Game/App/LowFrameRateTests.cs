/*
 * Tests the report of low frame rates by running the game at a chosen rate and counting the
 * low_fps events that reach Outside.Events. SwitchOn prepares the saved setting, RunAt produces
 * the slow frames and Parameters unpacks a report.
 */
using Newtonsoft.Json.Linq;

namespace Tovik.Tests.Game.App;

/// <summary>A stretch of slow frames is reported once, with the mode when one is played, then a minute of quiet.</summary>
public sealed class LowFrameRateTests
{
    /// <summary>
    /// At 10 frames a second the second report comes after 66 s but by 71 s, so the minute of quiet
    /// is followed by a fresh slow stretch. A rate of 20 counts as slow, 25 does not.
    /// </summary>
    [Theory]
    [InlineData(10, 66, 1)]
    [InlineData(10, 71, 2)]
    [InlineData(20, 6, 1)]
    [InlineData(25, 30, 0)]
    public void SlowWindowsAreReportedThenAPauseFollows(int fps, float seconds, int reports)
    {
        using Playtester game = Playtester.AtHome(SwitchOn);
        RunAt(game, fps, seconds);

        var sent = Outside.Events.Named("low_fps").Select(Parameters).ToList();
        Assert.Equal(reports, sent.Count);
        Assert.All(sent, report => Assert.False(report.ContainsKey("game_mode"), "The main screen plays no mode."));
    }

    [Fact]
    public void AReportNamesTheModeBeingPlayed()
    {
        using Playtester game = Playtester.AtHome(SwitchOn);
        game.TapAndSettle("Play");
        RunAt(game, 10, 12);

        // Single also demands that 12 s bring one report only, as the quiet minute is still
        // running.
        JObject report = Parameters(Outside.Events.Named("low_fps").Single());
        Assert.Equal(("normal", 10f), ((string?)report["game_mode"], (float)report["fps"]!));
    }

    [Fact]
    public void TheSettingSavedByTheLastRunDecides()
    {
        using Playtester game = Playtester.AtHome();
        RunAt(game, 5, 10);
        Assert.Empty(Outside.Events.Named("low_fps"));
    }

    private static JObject Parameters(LoggedEvent report) => (JObject)report.Data["parameters"]!;

    private static void SwitchOn()
    {
        Saves.FpsLogger.Data.active = true;
        Saves.FpsLogger.SaveData();
    }

    private static void RunAt(Playtester game, int fps, float seconds)
    {
        // The clock and the world move by the same step, or measured time and played time would
        // drift apart. At 20 frames a second, 6 s make 120 steps.
        for (int frame = 0; frame < seconds * fps; frame++)
        {
            game.Clock.Advance(1.0 / fps);
            game.World.Step(1f / fps);
        }
    }
}
