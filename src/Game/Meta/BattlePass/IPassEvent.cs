namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// What the pass asks of the event that opens its track. The event registers itself on the engine when it starts
/// (<see cref="BattlePasManager.Event"/>); until one has, nobody has joined and the pass only explains where it opens.
/// </summary>
public interface IPassEvent
{
    /// <summary>The event has read its profile and prepared its track.</summary>
    bool HasInit { get; }

    bool HasJoined { get; }

    /// <summary>The player has joined and has not yet seen the event's own tutorial.</summary>
    bool CanAutoShowTutorial { get; }

    /// <summary>The event's own track.</summary>
    BattlePassData BattlePassData { get; }

    /// <summary>The points needed from the start to reach each level, first entry 0: the rows' labels.</summary>
    IReadOnlyList<int> ItemRequireds { get; }

    /// <summary>Shows the event's tutorial, once the pass widget has waited for the popups above it.</summary>
    void ShowTutorial();
}
