using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;

namespace Tovik.Playtest;

/// <summary>Chooses a sensible drop on any board, by playing each possible one out on a copy.</summary>
public sealed class BoardBot(MergePolicy policy)
{
    private const int DeliveryWorth = 30;
    private const int PlateCost = 10;
    private const int GroupCost = 4;

    /// <summary>What a level's goals add to the worth of an outcome.</summary>
    public Func<BoardState, ChainResult, int> Bonus { get; init; } = (_, _) => 0;

    public (int Slot, int Anchor)? Choose(PlayTable table) =>
        (
            from piece in table.Tray.FreePieces
            from anchor in table.Plates.Placement.AnchorsFor(piece.ShapeStyle)
            orderby Worth(table.Plates.State.Copy(), piece, anchor) descending
            select ((int, int)?)(piece.shapeIndex, anchor)
        ).FirstOrDefault();

    private int Worth(BoardState board, shape piece, int anchor)
    {
        int serial = board.OccupiedCells.Select(cell => board.PlateOn(cell).Serial).DefaultIfEmpty().Max();
        foreach (int slot in piece.ShapeStyle.Slots)
        {
            Plate plate = piece.blockList[slot].Contents.AsDropped();
            plate.Serial = ++serial;
            board[board.Topology.CellUnder(anchor, slot) ?? anchor] = plate;
        }

        ChainResult chain = new MergePlanner(board, policy).Settle();
        int clutter = board.OccupiedCells.Sum(cell => PlateCost + GroupCost * board.PlateOn(cell).FilledGroups.Count());

        // A pair is credited with its second plate, so that it is placed while there is still room for it.
        int relief = piece.ShapeStyle.Slots.Count * (PlateCost + 2 * GroupCost);
        return DeliveryWorth * chain.Deliveries.Count - clutter + relief + Bonus(board, chain);
    }
}
