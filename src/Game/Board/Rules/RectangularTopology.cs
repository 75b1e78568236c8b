namespace Tovik.Game.Board.Rules;

/// <summary>Columns and rows, numbered row by row from the bottom left.</summary>
public sealed class RectangularTopology(int width, int height) : Topology(Connect(width, height))
{
    public int Width => width;
    public int Height => height;

    public int? CellAt(int x, int y) => Number(x, y, width, height);

    public (int X, int Y) PlaceOf(int cell) => (cell % width, cell / width);

    public override int? Offset(int cell, int dx, int dy) => CellAt(cell % width + dx, cell / width + dy);

    private static int? Number(int x, int y, int width, int height) =>
        x >= 0 && x < width && y >= 0 && y < height ? x + y * width : null;

    private static int[][] Connect(int width, int height)
    {
        (int X, int Y)[] upRightDownLeft = [(0, 1), (1, 0), (0, -1), (-1, 0)];
        int[] Around(int cell) =>
            [
                .. upRightDownLeft
                    .Select(way => Number(cell % width + way.X, cell / width + way.Y, width, height))
                    .OfType<int>(),
            ];
        return [.. Enumerable.Range(0, width * height).Select(Around)];
    }
}
