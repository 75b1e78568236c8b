/*
 * Keys the mode profiles; Normal, being zero, is the initial mode.
 */
namespace Tovik.Game.App.State;

public enum GameMode
{
    Normal,
    Journey,
    DailyChallenge,
    Challenges,
    Adventure,
    PatrickEvent,
    SummerEvent,
}
