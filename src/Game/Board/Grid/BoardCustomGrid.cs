using Tovik.Game.Board.Rules;

namespace Tovik.Game.Board.Grid;

/// <param name="Connections">The node ids of the cells next to this one.</param>
public sealed record BoardCustomGridNode(int NodeId, int[] Connections);

/// <summary>The graph of a shaped board.</summary>
public sealed class BoardCustomGrid(BoardCustomGridNode[] gridMap) : Component
{
    /// <summary>Takes in the staggered neighbours of a honeycomb, but not the diagonal ones of a square grid.</summary>
    private const float NeighbourDistance = 1.2f;

    public BoardCustomGridNode[] GridMap => gridMap;

    public static BoardCustomGrid Joining(IReadOnlyList<Vector2> cells)
    {
        int[] ids = [.. Enumerable.Range(0, cells.Count)];
        bool Touch(int a, int b) => a != b && Vector2.Distance(cells[a], cells[b]) < NeighbourDistance;
        return new([.. ids.Select(id => new BoardCustomGridNode(id, [.. ids.Where(other => Touch(id, other))]))]);
    }

    public BoardCustomGridNode? GetNode(int id) => Array.Find(gridMap, node => node.NodeId == id);

    /// <summary>The rules' view of this graph, its cells where <paramref name="places"/> puts them.</summary>
    public GraphTopology ToTopology(IReadOnlyList<Vector2> places) =>
        new(places, [.. Enumerable.Range(0, gridMap.Length).Select(id => GetNode(id)?.Connections ?? [])]);
}
