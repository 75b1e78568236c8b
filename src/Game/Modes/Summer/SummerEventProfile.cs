using Newtonsoft.Json;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer;

/// <summary>
/// What the player has of the summer event, kept as one encrypted entry. Its member names and their order are the
/// entry's format: the packs come after the members every event keeps.
/// </summary>
public sealed class SummerEventProfile : EventProfile
{
    private const int AfterShared = 1;

    /// <summary>Card packs waiting to be opened.</summary>
    [JsonProperty(Order = AfterShared)]
    public int GachaCount;

    /// <summary>The cards collected for each of the six cake packs.</summary>
    [JsonProperty(Order = AfterShared)]
    public List<int> CakePackCounts = [.. new int[SummerEventSystem.CakePacks]];

    /// <summary>An entry from an older or damaged game may lack packs, or hold negative counts: it is mended here.</summary>
    public override void Mend()
    {
        base.Mend();
        CakePackCounts ??= [];
        CakePackCounts = [.. CakePackCounts.Select(count => Math.Max(0, count)).Take(SummerEventSystem.CakePacks)];
        while (CakePackCounts.Count < SummerEventSystem.CakePacks)
            CakePackCounts.Add(0);
        GachaCount = Math.Max(0, GachaCount);
    }
}
