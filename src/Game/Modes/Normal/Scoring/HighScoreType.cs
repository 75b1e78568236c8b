/*
 * Names the periods of a best score; ScoreManager and NewHighScore use the values as indexes into
 * their tables, so the order matters.
 */
namespace Tovik.Game.Modes.Normal.Scoring;

public enum HighScoreType
{
    day,
    week,
    month,
}
