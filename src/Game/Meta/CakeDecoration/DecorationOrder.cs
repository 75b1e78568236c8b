using Tovik.Game.Modes.Adventure.Progress;
using OrderEntry = Tovik.Game.Data.Models.CakeDecorationRemoteConfig.CakeData;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>
/// The areas in the order that the configuration gives, each with the brushes that its steps cost. The first entries
/// pick among the first round of areas, the rest among the second, as the adventures do; an entry that names no area
/// of its round is left out rather than read past the areas.
/// </summary>
public static class DecorationOrder
{
    /// <summary>What a step costs when the configuration names no price for it.</summary>
    public const int UnnamedCost = 1;

    /// <summary>What the configuration says when it says nothing: the areas as written, every step at one brush.</summary>
    public static List<OrderEntry> Defaults(IEnumerable<AdventureDefinition> areas) =>
        [.. areas.Select(area => new OrderEntry { environment = area.adventureEnviroment.ToString() })];

    public static List<AdventureDefinition> Of(AdventureCatalogue areas, IReadOnlyList<OrderEntry> entries) =>
        areas.Order(entries, entry => entry.environment, Priced);

    /// <summary>One cost for each step; a list that is short of a step costs it one brush.</summary>
    private static AdventureDefinition Priced(AdventureDefinition area, OrderEntry entry)
    {
        List<int> costs = entry.requiredBrush;
        area.So.requiredBrush =
        [
            .. Enumerable
                .Range(0, area.adventureSteps.Count)
                .Select(step => step < costs.Count ? Math.Max(costs[step], 0) : UnnamedCost),
        ];
        return area;
    }
}
