using Tovik.Game.App.Events;

namespace Tovik.Game.App.State;

/// <summary>A table of transitions. Entering a state raises the first channel that was registered for it.</summary>
public class StateMachine<TState, TCommand>(TState initial)
    where TState : struct, Enum
    where TCommand : struct, Enum
{
    private readonly Dictionary<StateTransition, TState> transitions = [];
    private readonly Dictionary<TState, GameEvent?> events = [];

    public TState CurrentState { get; private set; } = initial;

    public void AddTransition(TState start, TCommand command, TState end, GameEvent? gameEvent)
    {
        transitions.Add(new StateTransition(start, command), end);
        events.TryAdd(end, gameEvent);
    }

    /// <summary>Returns whether it moved: a command with no transition from the current state changes nothing.</summary>
    public bool MoveNext(TCommand command)
    {
        if (!transitions.TryGetValue(new StateTransition(CurrentState, command), out TState next))
            return false;
        CurrentState = next;
        events[next]?.TriggerEvent();
        return true;
    }

    private readonly record struct StateTransition(TState CurrentState, TCommand Command);
}
