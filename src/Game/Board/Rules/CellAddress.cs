using System.Globalization;

namespace Tovik.Game.Board.Rules;

/// <summary>
/// How a level names a cell before it knows its board: by column and row on a rectangle, or by number on a shaped
/// board. Play itself knows cells only by their numbers, which the board's topology gives.
/// </summary>
public readonly record struct CellAddress
{
    private readonly (int X, int Y)? place;
    private readonly int number;

    private CellAddress((int X, int Y)? place, int number) => (this.place, this.number) = (place, number);

    /// <summary>A column and a row, counted from the bottom left.</summary>
    public static CellAddress At(int x, int y) => new((x, y), 0);

    /// <summary>A cell of a shaped board, by its number.</summary>
    public static CellAddress Numbered(int number) => new(null, number);

    /// <summary>The cell this names on a board; none when the board has no such cell.</summary>
    public int? On(Topology topology) =>
        place is var (x, y) ? topology.CellAt(x, y)
        : number >= 0 && number < topology.CellCount ? number
        : null;

    public override string ToString() =>
        place is var (x, y) ? string.Create(CultureInfo.InvariantCulture, $"<{x}, {y}>") : $"cell {number}";
}
