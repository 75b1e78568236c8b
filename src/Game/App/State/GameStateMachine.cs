using Tovik.Game.App.Events;
using Tovik.Game.Board.Table;

namespace Tovik.Game.App.State;

public sealed class GameStateMachine : StateMachine<GameState, GameCommand>, IPlayState
{
    public GameStateMachine()
        : base(GameState.Stopped)
    {
        StateMachineInitializer.Register(this, Channels.Current);
        World.Current.Provide<IPlayState>(this);
    }

    public bool IsPlaying => CurrentState == GameState.Playing;

    public bool PlatesBurstGems => ModeProfile.Current.PlatesBurstGems;

    /// <summary>Ends a pause. A plain play command would also start a stopped game and end booster mode.</summary>
    public void Unpause()
    {
        if (CurrentState == GameState.Paused)
            MoveNext(GameCommand.Play);
    }
}
