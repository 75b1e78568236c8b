namespace Tovik.Game.Modes.Normal.Scoring;

/// <summary>Keeps the endless game's score and its bests: of all time, and of the running day, week and month.</summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    private sealed record Period(Func<TimeData> Timer, Field<int> Best, Field<bool> Raised);

    private delegate ref T Field<T>(Score scores);

    /// <summary>In the order of <see cref="HighScoreType"/>.</summary>
    private static readonly Period[] Periods =
    [
        new(() => Timers.DailyHighScore, s => ref s.DailyHighScore, s => ref s.DailyHighScoreRaised),
        new(() => Timers.WeeklyHighScore, s => ref s.WeeklyHighScore, s => ref s.WeeklyHighScoreRaised),
        new(() => Timers.MonthlyHighScore, s => ref s.MonthlyHighScore, s => ref s.MonthlyHighScoreRaised),
    ];

    // csharpier-ignore
    private static readonly Milestones ScoreMilestones = new("score", "score",
        30, 50, 70, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 15000, 12500, 10000, 7500, 5000, 2500, 1000);

    /// <summary>This game has raised the best of the day, the week or the month.</summary>
    public bool isHighScore { get; private set; }

    private static Score Scores => Saves.Score.Data;

    /// <summary>Forgets the endless board and its score; the caller saves the board.</summary>
    public static void ForgetGame()
    {
        Saves.Core.Data.ResetGame();
        ResetScore();
    }

    public static void ResetScore()
    {
        Scores.score = Scores.lastCakeUnlockedScore = 0;
        Saves.Score.SaveData();
    }

    public static void PassDay() => Timers.DailyHighScore.PassTime();

    public static void PassWeek() => Timers.WeeklyHighScore.PassTime();

    public static void PassMonth() => Timers.MonthlyHighScore.PassTime();

    /// <summary>Opens the high-score popup if the value reaches the period's best, once a game.</summary>
    public static void SetandOpenHighScores(int value, HighScoreType type)
    {
        if (
            Periods.ElementAtOrDefault((int)type) is { } period
            && value >= period.Best(Scores)
            && !period.Raised(Scores)
        )
            HighScoreRaised(type, value);
    }

    public static void HighScoreRaised(HighScoreType type, int value)
    {
        if (World.Current.Scenes.Find<NewHighScore>(includeInactive: true) is { Active: false } popup)
        {
            popup.SetUI(type);
            popup.Active = true;
        }
        Period period = Periods[(int)type];
        period.Raised(Scores) |= value >= period.Best(Scores);
    }

    /// <summary>Adds points.</summary>
    public void SetScore(int value)
    {
        Scores.score = int.CreateSaturating((long)Scores.score + value);
        Scores.AllTimeHighScore = Math.Max(Scores.AllTimeHighScore, Scores.score);
        foreach (Period period in Periods.Where(period => period.Best(Scores) < Scores.score))
        {
            period.Best(Scores) = Scores.score;
            isHighScore = true;
        }
        Saves.Score.SaveData();
        ScoreMilestones.ReportNext(Scores.score);
    }

    public bool HighScoreCheck() => isHighScore;

    /// <summary>For the end of a game: the next one may celebrate its own bests.</summary>
    public void ClearHighScoreFlags()
    {
        isHighScore = false;
        foreach (Period period in Periods)
            period.Raised(Scores) = false;
    }

    protected override void OnStarted()
    {
        foreach (TimeData timer in Periods.Select(period => period.Timer()))
        {
            timer.Activate();
            timer.EventComplete += StartNewPeriod;
        }
    }

    protected override void OnDisabled() =>
        Array.ForEach(Periods, period => period.Timer().EventComplete -= StartNewPeriod);

    private static void StartNewPeriod(TimeData timer)
    {
        Periods.First(period => period.Timer() == timer).Best(Scores) = 0;
        Saves.Score.SaveData();
        timer.Activate();
    }
}
