namespace Tovik.Game.Modes.Patrick;

/// <summary>
/// What the player has of the clover event, kept as one encrypted entry. Its member names are the entry's format.
/// </summary>
public sealed class PatrickEventProfile
{
    public bool HasJoined;

    /// <summary>Counted from 1: the level to play next; one past the last once all are won.</summary>
    public int CurrentLevel;
    public bool HasShowTutorial;
    public int TicketCount;
    public string LastDayIdUpdateFreeTicket = "";
    public bool IsComplete;
    public bool IsExpire;

    /// <summary>An entry from a damaged game may hold negative counts or no day: it is mended here.</summary>
    public PatrickEventProfile Mended()
    {
        LastDayIdUpdateFreeTicket ??= "";
        (TicketCount, CurrentLevel) = (Math.Max(0, TicketCount), Math.Max(0, CurrentLevel));
        return this;
    }
}
