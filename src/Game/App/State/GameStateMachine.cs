namespace Tovik.Game.App.State;

public sealed class GameStateMachine : StateMachine<GameState, GameCommand>
{
    public GameStateMachine()
        : base(GameState.Stopped) => StateMachineInitializer.Register(this, Channels.Current);

    /// <summary>Ends a pause. A plain play command would also start a stopped game and end booster mode.</summary>
    public void Unpause()
    {
        if (CurrentState == GameState.Paused)
            MoveNext(GameCommand.Play);
    }
}
