/*
 * Lists GameStateMachine's states; it starts in Stopped.
 */
namespace Tovik.Game.App.State;

public enum GameState
{
    Stopped,
    Paused,
    Playing,
    Booster,
    Failed,
    OutOfMoves,
    ElimimateCake,
}
