using Tovik.Game.Meta.BattlePass;

namespace Tovik.Game.Modes.Events;

/// <summary>What a seasonal event's board and its popups ask of the event, whichever event it is.</summary>
public interface IEventSystem : IPassEvent
{
    int TicketCount { get; }

    /// <summary>The number of the level to play next, as the board's title and popups show it.</summary>
    int ShownLevel { get; }

    int AttemptsAtCurrentLevel { get; }

    /// <summary>The track's points, which the level header shows.</summary>
    int CloverCount { get; }

    int GetCoinReward();

    void CountAttempt();

    /// <summary>Spends a ticket; none is spent from an empty hand.</summary>
    bool OnUsedTicket();

    /// <summary>Leaves the main screen and the map for the board of the level to play next.</summary>
    void PlayLevel();

    /// <summary>The tutorial has been seen and will not greet the player again.</summary>
    void OnShowTutorial();
}
