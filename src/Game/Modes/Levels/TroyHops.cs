namespace Tovik.Game.Modes.Levels;

/// <summary>When a level's troys hop, and where they may land. A board can ask for its own rule: a free-form board
/// has few cells far from any other, so its troys hop less often and may land beside their cell.</summary>
/// <param name="EveryDrops">Pieces placed between two hops; 0 when placing never moves them.</param>
/// <param name="WhenTrayIsUsed">They hop once the last piece of a tray is used, before the next tray comes.</param>
/// <param name="LandsBeside">A troy may land on a cell next to its own.</param>
/// <param name="LeastChoices">A troy stays where it is unless it has this many free cells to choose from.</param>
/// <param name="LeavesPlate">The cell that a troy leaves gets a plate of a few slices.</param>
public sealed record TroyHops(
    int EveryDrops = 1,
    bool WhenTrayIsUsed = false,
    bool LandsBeside = false,
    int LeastChoices = 2,
    bool LeavesPlate = true
)
{
    /// <summary>After every placed piece, to a cell away from its own, uncovering a plate.</summary>
    public static readonly TroyHops AfterEveryDrop = new();

    /// <summary>The same, but only once a tray is used up.</summary>
    public static readonly TroyHops OnceATrayIsUsed = new(EveryDrops: 0, WhenTrayIsUsed: true);

    /// <summary>Every third piece, to any free cell, leaving nothing behind.</summary>
    public static readonly TroyHops EveryThirdDropAnywhere = new(
        EveryDrops: 3,
        LandsBeside: true,
        LeastChoices: 1,
        LeavesPlate: false
    );

    /// <summary>Whether the placement that brought the drops to this count moves the troys.</summary>
    public bool AfterDrops(int drops) => EveryDrops > 0 && drops % EveryDrops == 0;
}
