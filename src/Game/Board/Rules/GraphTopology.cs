namespace Tovik.Game.Board.Rules;

/// <summary>
/// A shaped board: cells where its drawing puts them, each with the cells it leads to in the order they are tried. A
/// link may run one way only, so every answer reads the links of the cell it is asked about and no other.
/// </summary>
public sealed class GraphTopology : Topology
{
    public GraphTopology(IReadOnlyList<Vector2> places, IReadOnlyList<int[]> connections)
        : base(connections)
    {
        if (places.Count != connections.Count)
            throw new ArgumentException("Every cell needs a place and a list of links.", nameof(places));
        int outside = connections
            .SelectMany(links => links)
            .FirstOrDefault(cell => cell < 0 || cell >= places.Count, -1);
        if (outside >= 0)
            throw new ArgumentException($"A link leads to cell {outside}, which the board does not have.");
        Places = places;
    }

    /// <summary>Where each cell lies on the table, one cell's pitch to a unit.</summary>
    public IReadOnlyList<Vector2> Places { get; }

    /// <summary>Whether a slice or a piece may go from one cell to the other; the way back may be closed.</summary>
    public bool Leads(int from, int to) => NeighboursOf(from).Contains(to);
}
