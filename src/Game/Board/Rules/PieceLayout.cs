namespace Tovik.Game.Board.Rules;

/// <summary>A piece has four slots in a square: 0 top left (its anchor), 1 top right, 2 and 3 below them.</summary>
public static class PieceLayout
{
    public const int SlotCount = 4;

    private static readonly int[][] SlotsByStyle =
    [
        [0],
        [0, 1],
        [0, 2],
        [0, 3],
        [1, 2],
    ];

    extension(ShapeStyleEnum style)
    {
        /// <summary>The slots that carry a plate, in the order they are dealt and placed.</summary>
        public IReadOnlyList<int> Slots => SlotsByStyle[(int)style];

        public bool IsDiagonal => style is ShapeStyleEnum.UpperLeft_DownRight or ShapeStyleEnum.UpperRight_DownLeft;
        public int Columns => style == ShapeStyleEnum.Horizontal || style.IsDiagonal ? 2 : 1;
        public int Rows => style == ShapeStyleEnum.Orthogonal || style.IsDiagonal ? 2 : 1;
    }

    /// <summary>Columns to the right and rows up from the anchor.</summary>
    public static (int X, int Y) OffsetOf(int slot) => (slot % 2, -(slot / 2));

    /// <summary>The cell under a slot of a piece anchored on a cell; none when it lies off the board.</summary>
    public static int? CellUnder(this Topology topology, int anchor, int slot)
    {
        (int x, int y) = OffsetOf(slot);
        return topology.Offset(anchor, x, y);
    }
}
