/*
 * Checks what the dealing rules hand out and how the board layouts are laid and built. Random
 * rules are tested by drawing 300 times through Many and comparing the distinct results with the
 * full expected set, so a missing outcome fails as surely as a forbidden one. The ghost test
 * instead replays single draws in step with the plate, and the layout tests switch one
 * BoardManager through its sizes.
 */
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Normal;
using static Tovik.Game.Board.Rules.ShapeStyleEnum;

namespace Tovik.Tests.Game.Board;

public sealed class DealingTests : WorldTests
{
    /// <summary>
    /// The number of kinds in play is held between one and the length of the list: 0 still deals
    /// kind 7, and 6 deals the three there are.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 7 })]
    [InlineData(2, 1, new[] { 7, 8 })]
    [InlineData(6, 2, new[] { 7, 8, 9 })]
    public void PlatesKeepToTheKindsInPlayAndTheMixingLimit(int inPlay, int mostKinds, int[] expected)
    {
        var dealer = PlateDealer.Even([7, 8, 9], inPlay);
        List<int>[] plates = Many(() => dealer.Deal(mostKinds));

        Assert.Equal(expected, plates.SelectMany(plate => plate).Distinct().Order());
        Assert.Equal([1, 2, 3, 4, 5], plates.Select(plate => plate.Count).Distinct().Order());
        Assert.All(plates, plate => Assert.InRange(plate.Distinct().Count(), 1, mostKinds));
    }

    /// <summary>
    /// One kind common to both plates is dealt alone: {7} and {7, 8} give 7. Two plates that both
    /// hold just 8 get a plate with 7 beside it, never one of 8 alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7 }, new[] { 7, 8 }, new[] { 7 })]
    [InlineData(new[] { 7, 8 }, new[] { 8 }, new[] { 8 })]
    [InlineData(new[] { 8 }, new[] { 8 }, new[] { 7, 8 })]
    public void TheFirstDealEndsWithAPlateThatGoesWithTheOthers(int[] left, int[] middle, int[] kinds)
    {
        static Plate Holding(int[] kinds) => new(kinds.Select(kind => new SliceGroup(kind, Plate.Slice)));
        var dealer = PlateDealer.Even([7, 8, 9], inPlay: 3);

        Assert.All(Many(() => dealer.DealToMatch(Holding(left), Holding(middle))), plate =>
        {
            Assert.Equal(kinds, plate.Distinct().Order());
            Assert.InRange(plate.Count, 2, 5);
        });
    }

    /// <summary>
    /// A plate draws its turn, its size, whether it hides a kind and which, in that order; a certain ghost is drawn
    /// for as well, so that what comes after is the same however sure it was. Replayed here from a fresh world.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(10f, true)]
    public void APlateMakesEveryDrawOfItsGhostInOrder(float ghostChance, bool hides)
    {
        // One slice of each kind, whose positions take no draw: only the plate's own draws are left.
        int[] kinds = [7, 8];
        // The counter picks 7, 8, 7 and so on without touching Rng, which would shift the replay
        // below.
        int next = 0;
        var dealer = new PlateDealer(kinds, () => next++ % kinds.Length, sliceOdds: [0, 0, 0, 100, 0]);
        var order = new DealOrder(dealer, DragNum: 1, MaxDifferentCake: 2) { GhostChance = ghostChance };

        int turn = Rng.Range(0, Pie.totalPieCount) * Plate.Slice;
        // The result is dropped because the odds leave one possible size, but the draw must be
        // made to keep the sequence in step.
        _ = Rng.Range(0, 100);
        int? hidden = null;
        if (hides)
        {
            _ = Rng.Range(0f, 10f);
            hidden = kinds[Rng.Range(0, kinds.Length)];
        }
        // The next value serves as a fingerprint: it matches the one read after createBlock only
        // if the plate took as many draws as were replayed here. Restart must come between the
        // two, to set the sequence back.
        float after = Rng.Value;
        world.Restart();
        var plate = new block();
        plate.createBlock(order);

        Assert.Equal((turn, hidden, after), (plate.shiftDegree, plate.ghostIndex, Rng.Value));
        Assert.Equal([7, 8], plate.pies.Select(pie => pie.Kind));
    }

    [Fact]
    public void PairsWaitTheirRoundAndAlwaysFitTheTray()
    {
        // The three draws share one EndlessLayouts, which counts the rounds, so their order
        // matters: the first gives singles even at a probability of 100.
        var layouts = new EndlessLayouts();
        var always = new ProbabilityByScore(0, Probability: 100, Max: 3, WaitForRounds: 1, HasCross: false);
        Assert.Equal(
            [ShapeStyleEnum.Single, ShapeStyleEnum.Single],
            layouts.Draw(2, always, roomy: true, bannerShows: true)
        );
        Assert.Equal([ShapeStyleEnum.Single], layouts.Draw(1, always, roomy: false, bannerShows: true));

        // With the wait over, all 300 deals are three pairs, with exactly one horizontal, and that
        // at either end.
        Assert.Equal(
            [(Horizontal, Orthogonal, Orthogonal), (Orthogonal, Orthogonal, Horizontal)],
            Many(() => layouts.Draw(3, always, roomy: true, bannerShows: true))
                .Select(deal => (deal[0], deal[1], deal[2]))
                .Distinct()
                .Order()
        );
    }

    [Fact]
    public void EveryLayoutIsConnectedAndFitsBetweenHeaderAndTray()
    {
        var board = new BoardManager();
        Camera camera = BoardCamera.Watching(board);
        foreach (BoardManager.BoardSize size in Enum.GetValues<BoardManager.BoardSize>())
        {
            board.setBoardSize((int)size);
            // Spreads from cell 0 by one link a pass. No shortest path has more links than there
            // are cells, so one pass per cell is enough. The neighbours are copied to a list
            // first, since a set may not grow while it is being enumerated.
            HashSet<int> reached = [0];
            foreach (int _ in board.Topology.Cells)
                reached.UnionWith([.. reached.SelectMany(board.Topology.NeighboursOf)]);

            Assert.Equal(board.Topology.CellCount, reached.Count);
            Assert.All(reached.Select(cell => board.GetSlotPosition(cell)), place =>
                Assert.True(new Rect(new(80, 380), new(920, 900)).Contains(camera.WorldToScreen(place)), $"{size}")
            );
        }
    }

    /// <summary>A scene holds every layout, but a shaped table weighs a megabyte: only the layouts shown have one.</summary>
    [Fact]
    public void OnlyTheLayoutsShownHoldTheirTables()
    {
        var board = new BoardManager();
        int[] shown = [(int)BoardManager.BoardSize.board_4x6, (int)BoardManager.BoardSize.board_heart_custom];
        foreach (int size in shown)
        {
            board.setBoardSize(size);
            Assert.NotEmpty(board.ActiveGrids.Mesh.Pieces.SelectMany(piece => piece.Vertices));
            Assert.NotEmpty(
                board.ActiveGrids.Children.OfType<Model>().Single(child => child.Name == "Shadow").Mesh.Vertices
            );
        }
        // Both layouts keep their tables after the switch, and asking the others for their
        // vertices must not build any.
        Assert.Equal(2, board.Children.OfType<BoardLayout>().Count(layout => layout.Mesh.Vertices.Count > 0));
    }

    /// <summary>
    /// Draws at once into an array, because the tests read the results several times and a lazy
    /// sequence would draw anew each time. Far fewer draws could miss a rare outcome.
    /// </summary>
    private static T[] Many<T>(Func<T> draw) => [.. Enumerable.Range(0, 300).Select(_ => draw())];
}
