/*
 * Names three time spans, valued 0 to 2 in declaration order.
 */
namespace Tovik.Game.Modes.Normal;

public enum HighScoreType
{
    day,
    week,
    month,
}
