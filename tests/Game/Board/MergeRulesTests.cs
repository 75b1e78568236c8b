/*
 * Tests the merging and placing rules on bare board states, without a scene. Recorded drops are
 * replayed and compared plate by plate, while random games check after every drop that no slice is
 * lost or invented. Both put plates into a BoardState, call NoteDrop on the planner's guard and
 * then Settle, which runs the chain to its end. The placement tests need no plates, only a rule
 * for which cells are free.
 */
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Rules.Saving;

namespace Tovik.Tests.Game.Board;

public class MergeRulesTests
{
    /// <summary>
    /// Keyed by the board size number that the recorded cases carry; the values are width and
    /// height.
    /// </summary>
    private static readonly Dictionary<int, RectangularTopology> Sizes = new()
    {
        [1] = new(4, 6),
        [2] = new(3, 3),
        [3] = new(3, 4),
        [4] = new(4, 5),
    };

    [Theory]
    [MemberData(nameof(MergeCase.Numbers), MemberType = typeof(MergeCase))]
    public void ADropEndsAsRecorded(int number)
    {
        MergeCase drop = MergeCase.All[number];
        RectangularTopology grid = Sizes[drop.BoardSize];
        var saved = SavedBoard.Parse(drop.Board);
        var board = new BoardState(grid);
        var planner = new MergePlanner(board, new EndlessMergePolicy());
        int serial = 0;
        // Cells are numbered along the rows, so on a board 4 wide (1, 2) is cell 9. Serials rise
        // in the order of placing, saved plates before dropped ones.
        void Put(Plate plate, int x, int y) => (board[x + y * grid.Width], plate.Serial) = (plate, ++serial);

        foreach (SavedPlate plate in saved.Plates)
            Put(plate.Plate, plate.X, plate.Y);
        // A saved board may still have merges due. They are settled before the drop, and their
        // deliveries and moves count towards the recorded totals below.
        ChainResult onRestore = planner.Settle();
        SavedPiece piece = saved.Pieces[drop.TraySlot];
        // Slots 0 and 1 are the upper row of a piece, 2 and 3 the row beneath, where y is one
        // less: slot 3 of a piece dropped at (1, 2) lands on (2, 1).
        foreach (int slot in piece.Style.Slots)
            Put(piece.Slots[slot]!.Plate.AsDropped(), drop.X + slot % 2, drop.Y - slot / 2);
        planner.Guard.NoteDrop();
        ChainResult chain = planner.Settle();

        Assert.Equal(
            drop.Plates,
            board.OccupiedCells.ToDictionary(
                cell => $"{grid.PlaceOf(cell).X}_{grid.PlaceOf(cell).Y}",
                cell => board.PlateOn(cell).FilledGroups.ToDictionary(group => group.Kind, group => group.Degrees)
            )
        );
        Assert.Equal(drop.Delivered, onRestore.DeliveredKinds.Concat(chain.DeliveredKinds));
        Assert.Equal(drop.Moves, onRestore.Moves.Count + chain.Moves.Count);
    }

    /// <summary>
    /// The seeds are fixed, so a failing game can be played again. A chain without end would show
    /// as a test that hangs, since Settle would not return.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomGamesConserveSlicesAndEveryChainEnds(bool onIcyHexagons)
    {
        Topology topology = onIcyHexagons ? Hexagons(Sizes[4]) : Sizes[1];
        for (int seed = 0; seed < 150; seed++)
            PlayRandomGame(topology, new Random(seed), iceChance: onIcyHexagons ? 0.05 : 0);
    }

    /// <summary>
    /// On the 4 by 5 board with cell 5 taken, a horizontal pair over 15 would stick out on the
    /// right and slips to 14. A vertical pair over 0 lacks a cell beneath and moves up to 4. The
    /// last diagonal fits over the taken cell 5 because it covers only 6 and 1.
    /// </summary>
    [Theory]
    [InlineData(ShapeStyleEnum.Single, 4, 4)]
    [InlineData(ShapeStyleEnum.Single, 5, 9)]
    [InlineData(ShapeStyleEnum.Horizontal, 15, 14)]
    [InlineData(ShapeStyleEnum.Orthogonal, 0, 4)]
    [InlineData(ShapeStyleEnum.UpperLeft_DownRight, 8, null)]
    [InlineData(ShapeStyleEnum.UpperRight_DownLeft, 5, 5)]
    public void PiecesFitOrSlipToANearCell(ShapeStyleEnum style, int heldOver, int? anchor)
    {
        var placement = new Placement(Sizes[4], cell => cell != 5);

        Assert.Equal(anchor, placement.Find(style, heldOver, true, (near, _) => near));
        // With no cell near, only a fit right where the piece is held counts.
        Assert.Equal(anchor == heldOver ? anchor : null, placement.Find(style, heldOver, false, (near, _) => near));
    }

    /// <summary>
    /// A vertical pair over 0 is refused here, though 4 and 0 are both free and the looser rules
    /// above would slip it to 4.
    /// </summary>
    [Theory]
    [InlineData(ShapeStyleEnum.Horizontal, 3, 3, null)]
    [InlineData(ShapeStyleEnum.Orthogonal, 0, 1, null)]
    [InlineData(ShapeStyleEnum.Horizontal, 1, 2, 0)]
    [InlineData(ShapeStyleEnum.Horizontal, 1, 1, 6)]
    public void InALevelAPairNeitherSlipsInFromTheEdgeNorLeftOfAFit(
        ShapeStyleEnum style,
        int heldOver,
        int taken,
        int? anchor
    )
    {
        var placement = new Placement(new RectangularTopology(4, 2), cell => cell != taken) { IsStrict = true };

        // Only the row that expects 0 limits what is near, to cell 0 itself. In the others every
        // cell is near, so null means refused by rule and not by distance.
        Assert.Equal(anchor, placement.Find(style, heldOver, anchor, (anchor, cell) => anchor != 0 || cell == 0));
    }

    private static void PlayRandomGame(Topology topology, Random random, double iceChance)
    {
        var board = new BoardState(topology);
        var planner = new MergePlanner(board, new EndlessMergePolicy());
        // Degrees of each kind that should lie on the board: raised by each plate placed, lowered
        // by a whole cake for each delivery.
        int[] owed = new int[random.Next(2, 7)];
        for (int serial = 0; serial < 80 && board.OccupiedCells.Count() < topology.CellCount; serial++)
        {
            int[] kinds = random.GetItems([.. Enumerable.Range(0, owed.Length)], random.Next(1, 6));
            Plate plate = new Plate(kinds.Select(kind => new SliceGroup(kind, Plate.Slice))).AsDropped();
            (plate.Serial, plate.IsFrozen) = (serial, random.NextDouble() < iceChance);
            // The loop stops when the board is full, so there is a free cell to choose from.
            board[random.GetItems([.. topology.Cells.Except(board.OccupiedCells)], 1)[0]] = plate;
            Array.ForEach(kinds, kind => owed[kind] += Plate.Slice);

            planner.Guard.NoteDrop();
            planner.Settle().DeliveredKinds.ForEach(kind => owed[kind] -= Plate.WholeCake);

            Plate[] plates = [.. board.OccupiedCells.Select(board.PlateOn)];
            Assert.Equal(owed, owed.Select((_, kind) => plates.Sum(left => left.DegreesOf(kind))));
            Assert.All(plates, left => Assert.InRange(left.Total, Plate.Slice, Plate.WholeCake));
            // The sums above could hide this: groups of 120 and -60 still make a total of 60.
            Assert.DoesNotContain(plates.SelectMany(left => left.Groups), group => group.Degrees < 0);
        }
    }

    /// <summary>
    /// Adds two opposite diagonals to the four sides, giving inner cells six neighbours. As both
    /// directions are added, links stay mutual: 0 gains 5 and 5 gains 0. Offsets beyond the edge
    /// are null, and OfType drops them.
    /// </summary>
    private static Topology Hexagons(RectangularTopology grid) =>
        new([
            .. grid.Cells.Select(cell =>
                grid.NeighboursOf(cell)
                    .Concat(new[] { grid.Offset(cell, 1, 1), grid.Offset(cell, -1, -1) }.OfType<int>())
                    .ToArray()
            ),
        ]);

    /// <summary>A failed comparison of moves must be able to say which moves it compared.</summary>
    [Fact]
    public void AMoveWritesItselfOut() =>
        Assert.Equal("120 degrees of kind 3 from cell 4 to cell 5", new Move(3, 120, 4, 5).ToString());
}
