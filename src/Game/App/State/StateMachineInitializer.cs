/*
 * Fills the game's transition table: Register calls Allow once for each command, and Allow adds
 * one entry for each start state, all with that command's end and channel. A start and command
 * pair may appear only once, because StateMachine throws on a repeat.
 */
using Tovik.Game.App.Events;
using static Tovik.Game.App.State.GameState;

namespace Tovik.Game.App.State;

/// <summary>The game's transitions: each command leads to one state, from the states listed.</summary>
internal static class StateMachineInitializer
{
    public static void Register(GameStateMachine machine, Channels channels)
    {
        // A failed game reaches Playing in two commands, as Failed accepts only Stop and Stopped
        // only Play.
        Allow(GameCommand.Play, Playing, channels.onResumeEvent, Paused, Stopped, Booster, ElimimateCake);
        Allow(GameCommand.Pause, Paused, channels.onPauseEvent, Playing);
        Allow(GameCommand.Stop, Stopped, channels.onStopEvent, Playing, Failed, Paused);
        Allow(GameCommand.Fail, Failed, channels.onFailEvent, OutOfMoves, Playing);
        Allow(GameCommand.OutOfMoves, OutOfMoves, channels.onOutOfMovesEvent, Playing);
        Allow(GameCommand.Booster, Booster, channels.onBoosterModeEvent, OutOfMoves, Paused, Playing);
        Allow(GameCommand.ElimimateCake, ElimimateCake, channels.onEliminateCakeEvent, Playing);

        void Allow(GameCommand command, GameState end, GameEvent channel, params GameState[] starts)
        {
            foreach (GameState start in starts)
                machine.AddTransition(start, command, end, channel);
        }
    }
}
