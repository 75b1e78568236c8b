/*
 * Lists the commands given to GameStateMachine through MoveNext.
 */
namespace Tovik.Game.App.State;

public enum GameCommand
{
    Play,
    Pause,
    Booster,
    Fail,
    OutOfMoves,
    Stop,
    ElimimateCake,
}
