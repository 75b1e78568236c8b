using Newtonsoft.Json.Linq;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Scoring;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

public sealed class EndlessReportTests
{
    private const int Small = 2;

    /// <summary>A 3 by 3 board on which nothing merges, with only its middle free.</summary>
    private const string OneCellLeft =
        Given.Tray + ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_0_1_4x60,0_2_1_4x60,0_0_2_3x60,0_1_2_4x60,0_2_2_3x60";

    private static Score Scores => Saves.Score.Data;

    [Theory]
    [InlineData(80, 80, "analytics:high_score vendor:high_score analytics:level_fail")]
    [InlineData(80, 500, "analytics:level_fail")]
    public void AGameThatRunsOutOfRoomReportsHowItEnded(int score, int best, string reports)
    {
        using var game = Playtester.OnBoard(OneCellLeft, Small);
        int level = Saves.Core.Data.UnlockedCake - 1;
        game.Drop(0, 1, 1);
        (Scores.score, Scores.AllTimeHighScore) = (score, best);
        game.Settle();
        Assert.Equal(GameState.OutOfMoves, gsm.CurrentState);

        game.TapAndSettle("Close");

        Assert.True(Ui.IsShown(UIType.GameOverUI));
        string[] ending = ["level_step", "high_score", "level_fail", "level_fail_1"];
        IEnumerable<string> sent = Outside
            .Events.Read()
            .Where(e => ending.Contains(e.Name))
            .Select(e => $"{e.Service}:{e.Name}");
        Assert.Equal(
            $"analytics:level_step {reports} analytics:level_fail_1 attribution:level_fail_1",
            string.Join(' ', sent)
        );
        JObject step = Outside.Events.Named("level_step").Single().Data;
        Assert.Equal(
            ("coremission", "Lose Progress", $"level_{level}", $"level_{level}", score),
            (
                (string?)step["MissionType"],
                (string?)step["MissionName"],
                (string?)step["Collection1"],
                (string?)step["Collection2"],
                (int?)step["Score"]
            )
        );
        JObject fail = Outside.Events.Named("level_fail").Single().Data;
        Assert.Equal((level, score, 1), ((int?)fail["Level"], (int?)fail["Score"], Saves.Core.Data.FailCount));
        Assert.NotNull(fail["Extra"]?["booster_used"]?["hammer"]);
        Assert.NotNull(fail["Extra"]?["total_rounds"]);
        Assert.Null(fail["Extra"]?["space_left"]);
    }

    /// <summary>The reset is on disk from the press, yet the restart it reports still counts the plates of its game.</summary>
    [Fact]
    public void AResetFromThePauseMenuReportsTheGameItEnds()
    {
        using Playtester game = Playtester.OnBoard(ExtrasTests.Board);
        game.Drop(0, 1, 0);
        game.Settle();
        int rounds = Saves.Core.Data.TotalDish;
        Assert.NotEqual(0, rounds);

        game.Tap("Pause");
        game.TapWhenReady("Restart");
        game.TapWhenReady("Reset");
        game.Wait(2);
        game.Settle();

        JObject restart = Outside.Events.Named("level_restart").Single().Data;
        Assert.Equal((0, rounds), ((int?)restart["Score"], (int?)restart["Extra"]?["total_rounds"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewCakeEndsOneLevelAndStartsTheNext(bool cards)
    {
        using Playtester game = Playtester.InEndlessGame();
        Core core = Saves.Core.Data;
        core.newCakeUnlockActive = cards;
        int cakes = core.UnlockedCake + 1;
        ScoreManager.Instance.SetScore(200);
        GameManager.Instance.ShowScore();
        game.Settle();

        string[] unlock = ["level_complete", "level_start", "cake_unlocked", "NewCakeUnlocked"];
        List<LoggedEvent> sent = [.. Outside.Events.Read().SkipWhile(e => e.Name != "level_complete")];
        Assert.Equal(
            "level_complete level_start cake_unlocked NewCakeUnlocked",
            string.Join(' ', sent.Select(e => (string?)e.Data["rewardName"] ?? e.Name).Where(unlock.Contains))
        );
        Assert.Equal(
            (cakes - 1, cakes, 1),
            ((int?)sent[0].Data["Level"], (int?)sent[1].Data["Level"], core.CakeUnlockTryCount)
        );
        Assert.Equal(cakes, (int?)sent.Single(e => e.Name == "cake_unlocked").Data["cake_index"]);
        Assert.Contains(sent, e => e.Name == "high_score");
    }
}
