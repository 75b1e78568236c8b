/*
 * Keeps the current score beside the all-time, weekly, monthly and daily bests, each best with a
 * flag.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Models;

public sealed class Score
{
    public int score;
    public int lastCakeUnlockedScore;
    public int AllTimeHighScore;
    public int WeeklyHighScore;
    public int MonthlyHighScore;
    public int DailyHighScore;
    public bool lastcakeUnlockScoreMigrated;
    public bool lastcakeUnlockScoreFixed;

    /// <summary>
    /// None of the four raised flags is written to the JSON.
    /// </summary>
    [JsonIgnore]
    public bool AllTimeHighScoreRaised;

    [JsonIgnore]
    public bool WeeklyHighScoreRaised;

    [JsonIgnore]
    public bool MonthlyHighScoreRaised;

    [JsonIgnore]
    public bool DailyHighScoreRaised;
}
