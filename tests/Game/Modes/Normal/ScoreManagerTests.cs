/*
 * Checks which score milestones reach analytics and which best scores survive a long absence, by
 * setting scores in a running game and reading the event log and the saves.
 */
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Services.StandIns;

namespace Tovik.Tests.Game.Modes.Normal;

public class ScoreManagerTests
{
    [Fact]
    public void MilestonesAreSentOneAtATimeAndOnlyOnce()
    {
        using var game = Playtester.AtHome();
        // A score of 80 is past both 30 and 50, yet one call sends one milestone; the 50 has to
        // wait for a later call.
        ScoreManager.Instance.SetScore(80);
        Assert.Equal(["score_30"], Sent());

        ScoreManager.ResetScore();
        foreach (int points in (int[])[55, 0, 0])
            ScoreManager.Instance.SetScore(points);

        Assert.Equal(["score_30", "score_50"], Sent());

        static IEnumerable<string> Sent() =>
            Outside
                .Events.Read()
                .Where(entry => entry.Service == LocalVendorAnalytics.Service && entry.Name.StartsWith("score_"))
                .Select(entry => entry.Name);
    }

    [Fact]
    public void OnlyThePeriodsThatRanOutLoseTheirBest()
    {
        using var game = Playtester.AtHome();
        ScoreManager.Instance.SetScore(120);

        // Eight days outlast the day and the week but not the month.
        game.Restart(TimeSpan.FromDays(8).TotalSeconds);
        game.Settle();
        game.Wait(2);

        Score scores = Saves.Score.Data;
        Assert.Equal(
            (0, 0, 120, 120),
            (scores.DailyHighScore, scores.WeeklyHighScore, scores.MonthlyHighScore, scores.AllTimeHighScore)
        );
        Assert.True(Timers.DailyHighScore.CheckIsActive());
    }
}
