using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;

namespace Tovik.Tests.Game.Board;

/// <summary>The shaped boards as graphs: their links, read from the cell asked about, in their order.</summary>
public sealed class GraphTopologyTests : WorldTests
{
    /// <summary>Cell 0 leads to 1 and on to 2; 2 leads back to 0 alone, and 1 nowhere.</summary>
    private static readonly GraphTopology OneWay = new(
        [new(0, 0), new(1, 0), new(2, 0)],
        [
            [1, 2],
            [],
            [0],
        ]
    );

    [Fact]
    public void ALinkLeadsOnlyFromTheCellThatListsIt()
    {
        Assert.Equal((true, false, true), (OneWay.Leads(0, 1), OneWay.Leads(1, 0), OneWay.Leads(2, 0)));
        Assert.Equal([1, 2], OneWay.PopOrder(0));
        Assert.Empty(OneWay.PopOrder(1));
    }

    /// <summary>A piece slips to the first free link of the cell it is held over, however far that cell lies.</summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 1)]
    [InlineData(new[] { 2 }, 2)]
    [InlineData(new int[0], null)]
    public void APieceLandsOnTheFirstFreeLinkAtAnyDistance(int[] free, int? landing) =>
        Assert.Equal(
            landing,
            OneWay.Landing(
                0,
                free,
                fits: (cells, cell) => cells.Contains(cell),
                isNear: (_, _) => false,
                leftOnlyWhenStuck: true
            )
        );

    /// <summary>A plate moved by hand onto a taken cell slips only to a free link near the hand: here only 2 is near.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AMovedPlateSlipsOnlyToALinkNearTheHand(bool nearOnly, int landing)
    {
        var placement = new Placement(OneWay, cell => cell != 0);
        Assert.Equal(
            landing,
            placement.Find(ShapeStyleEnum.Single, 0, 2, isNear: (near, cell) => cell == near, nearOnly)
        );
        Assert.Null(placement.Find(ShapeStyleEnum.Single, 0, 2, isNear: (_, _) => false, nearOnly: true));
    }

    [Fact]
    public void ALinkToACellThatIsNotThereIsRefused() =>
        Assert.Throws<ArgumentException>(() =>
            new GraphTopology(
                [Vector2.Zero],
                [
                    [1],
                ]
            )
        );

    /// <summary>Gems find their plates by cell, so no two cells may share a place, and every cell must be reachable.</summary>
    [Fact]
    public void EveryShapedBoardHasItsCellsApartAndAllOfThemLinked()
    {
        foreach (BoardLayout layout in BoardLayout.Shaped())
        {
            var graph = (GraphTopology)layout.Topology;
            Assert.Equal(graph.CellCount, graph.Places.Distinct().Count());
            Assert.All(graph.Cells, cell =>
                Assert.All(graph.NeighboursOf(cell), other => Assert.True(graph.Leads(other, cell)))
            );
            Assert.Equal(graph.CellCount, Reached(graph).Count);
        }
    }

    private static HashSet<int> Reached(Topology graph)
    {
        HashSet<int> reached = [0];
        var next = new Queue<int>(reached);
        while (next.TryDequeue(out int cell))
            foreach (int other in graph.NeighboursOf(cell).Where(reached.Add))
                next.Enqueue(other);
        return reached;
    }
}
