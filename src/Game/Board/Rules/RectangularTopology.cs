/*
 * Numbers a cell x + y * width, so on a board 4 wide cell 6 is column 2, row 1. The links are
 * built once for the base class, while steps, rows and landings are worked out from the number
 * when asked. Coordinates go through one bounds check that gives null off the board, and the lists
 * of neighbours drop those nulls.
 */
namespace Tovik.Game.Board.Rules;

/// <summary>Columns and rows, numbered row by row from the bottom left.</summary>
public sealed class RectangularTopology(int width, int height) : Topology(Connect(width, height))
{
    private static readonly (int X, int Y)[] LeftRightDownUp = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly (int X, int Y)[] UpDownRightLeft = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    public int Width => width;
    public int Height => height;

    public override bool HasLines => true;

    public override bool ShowsMergeArrows => true;

    public override int? CellAt(int x, int y) => Number(x, y, width, height);

    public (int X, int Y) PlaceOf(int cell) => (cell % width, cell / width);

    public override (int X, int Y)? ColumnAndRow(int cell) => PlaceOf(cell);

    /// <summary>
    /// Shifting column and row apart keeps a step left from column 0 from wrapping into the row
    /// below.
    /// </summary>
    public override int? Offset(int cell, int dx, int dy) => CellAt(cell % width + dx, cell / width + dy);

    public override int[] RowThrough(int cell) => [.. Enumerable.Range(cell - cell % width, width)];

    public override IEnumerable<int> PopOrder(int cell) =>
        LeftRightDownUp.Select(way => Offset(cell, way.X, way.Y)).OfType<int>();

    /// <summary>A piece slips one cell at a time, up, down, right and left, each step from where it slipped to.</summary>
    public override int? Landing<THeld>(
        int heldOver,
        THeld held,
        Func<THeld, int, bool> fits,
        Func<THeld, int, bool> isNear,
        bool leftOnlyWhenStuck
    )
    {
        int? found = null;
        foreach ((int x, int y) in UpDownRightLeft)
        {
            if (leftOnlyWhenStuck && x < 0 && found is not null)
                break;
            // Steps add up: after a slip up, the step right starts from the upper cell, so a piece
            // can land diagonally from where it was held.
            if (Offset(found ?? heldOver, x, y) is { } shifted && fits(held, shifted) && isNear(held, shifted))
                found = shifted;
        }
        return found;
    }

    private static int? Number(int x, int y, int width, int height) =>
        x >= 0 && x < width && y >= 0 && y < height ? x + y * width : null;

    /// <summary>
    /// Static, because it runs as an argument to the base constructor, before the instance can be
    /// used.
    /// </summary>
    private static int[][] Connect(int width, int height)
    {
        (int X, int Y)[] upRightDownLeft = [(0, 1), (1, 0), (0, -1), (-1, 0)];
        // On a 3 by 3 board cell 0 gets [3, 1], up before right.
        int[] Around(int cell) =>
            [
                .. upRightDownLeft
                    .Select(way => Number(cell % width + way.X, cell / width + way.Y, width, height))
                    .OfType<int>(),
            ];
        return [.. Enumerable.Range(0, width * height).Select(Around)];
    }
}
