namespace Tovik.Game.Modes.Summer;

/// <summary>
/// What the player has of the summer event, kept as one encrypted entry. Its member names are the entry's format.
/// </summary>
public sealed class SummerEventProfile
{
    public bool HasJoined;

    /// <summary>Counted from 1: the level to play next; one past the last once all are won.</summary>
    public int CurrentLevel;
    public bool HasShowTutorial;
    public int TicketCount;
    public string LastDayIdUpdateFreeTicket = "";
    public bool IsComplete;

    /// <summary>The summer pass's end, as last seen when the tickets were looked at.</summary>
    public bool IsExpire;

    /// <summary>Card packs waiting to be opened.</summary>
    public int GachaCount;

    /// <summary>The cards collected for each of the six cake packs.</summary>
    public List<int> CakePackCounts = [.. new int[SummerEventSystem.CakePacks]];

    /// <summary>An entry from an older or damaged game may lack packs, or hold negative counts: it is mended here.</summary>
    public SummerEventProfile Mended()
    {
        CakePackCounts ??= [];
        CakePackCounts = [.. CakePackCounts.Select(count => Math.Max(0, count)).Take(SummerEventSystem.CakePacks)];
        while (CakePackCounts.Count < SummerEventSystem.CakePacks)
            CakePackCounts.Add(0);
        LastDayIdUpdateFreeTicket ??= "";
        (TicketCount, GachaCount, CurrentLevel) = (
            Math.Max(0, TicketCount),
            Math.Max(0, GachaCount),
            Math.Max(0, CurrentLevel)
        );
        return this;
    }
}
