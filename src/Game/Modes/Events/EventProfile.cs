namespace Tovik.Game.Modes.Events;

/// <summary>
/// What every seasonal event keeps of the player, as the first members of its encrypted entry. The member names and
/// their order are the entry's format; an event adds its own members after these.
/// </summary>
public abstract class EventProfile
{
    public bool HasJoined;

    /// <summary>Counted from 1: the level to play next; one past the last once all are won.</summary>
    public int CurrentLevel;
    public bool HasShowTutorial;
    public int TicketCount;
    public string LastDayIdUpdateFreeTicket = "";
    public bool IsComplete;

    /// <summary>The event's track's end, as last seen when the tickets were looked at.</summary>
    public bool IsExpire;

    /// <summary>An entry from an older or damaged game may hold negative counts or no day: it is mended here.</summary>
    public virtual void Mend()
    {
        LastDayIdUpdateFreeTicket ??= "";
        (TicketCount, CurrentLevel) = (Math.Max(0, TicketCount), Math.Max(0, CurrentLevel));
    }
}
