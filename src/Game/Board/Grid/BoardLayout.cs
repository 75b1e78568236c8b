using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Dressing;

namespace Tovik.Game.Board.Grid;

/// <summary>One shape of board: its table, with its cells as children.</summary>
public sealed class BoardLayout : Model
{
    private const int ColumnsPerUnit = 2;

    private readonly Model shadow = new(new Mesh(), "Shadow");

    /// <summary>
    /// Every board's scene holds every layout, and most of them are never played there: a table is made or fetched
    /// only once its layout is first shown (<see cref="Show"/>), for a shaped table weighs more than a megabyte.
    /// </summary>
    private Func<Table> table;

    private bool laid;

    private BoardLayout(string name, Func<Table> table, Topology topology, IEnumerable<BoardCustomGridObject> cells)
        : base(new Mesh(), name)
    {
        this.table = table;
        Topology = topology;
        Cells = [.. cells.Select(Add)];
        Add(shadow);
        Active = false;
    }

    public Topology Topology { get; }
    public BoardCustomGridObject[] Cells { get; }

    /// <summary>Columns and rows of a rectangular layout; none for a shaped one, which keeps its own table.</summary>
    private (int Width, int Height)? Size { get; init; }

    /// <summary>Lays a rectangular layout's table and the hollows of its cells in another finish.</summary>
    public void Dress(TableFinish finish)
    {
        if (Size is not (int width, int height))
            return;
        table = () => TableMeshes.Rectangle(width, height, finish);
        if (laid)
            Lay();
        Mesh recess = TableMeshes.SquareRecessOf(finish);
        foreach (BoardCustomGridObject cell in Cells)
            ((Model)cell.Recess).Mesh = recess;
    }

    /// <summary>Switches the layout on, laying its table the first time.</summary>
    public void Show()
    {
        if (!laid)
            Lay();
        Active = true;
    }

    private void Lay()
    {
        Table laying = table();
        (Mesh, shadow.Mesh) = (laying.Body, laying.Shadow);
        laid = true;
    }

    public static BoardLayout Rectangular(int width, int height)
    {
        var grid = new RectangularTopology(width, height);
        BoardCustomGridObject Cell(int cell)
        {
            (int x, int y) = grid.PlaceOf(cell);
            Vector2 place = new(x - (width - 1) / 2f, y + BoardSpace.FrontRowY);
            return new BoardCustomGridObject(cell, $"{x}_{y}", place, TableMeshes.SquareRecess);
        }
        return new BoardLayout(
            $"{width}x{height}",
            () => TableMeshes.Rectangle(width, height),
            grid,
            grid.Cells.Select(Cell)
        )
        {
            Size = (width, height),
        };
    }

    /// <summary>In the order of their board sizes. Cells are numbered from the nearest row up, left to right.</summary>
    private static readonly (string Name, Vector2[] Spots)[] Shapes =
    [
        ("Grid", [.. Drawn(rowPitch: 1, "o o o", "o o o", "o o o", "o o o")]),
        ("Round", [Vector2.Zero, .. Ring(6, radius: 1.03f, from: 0), .. Ring(12, radius: 2, from: 15)]),
        ("Heart", [.. Drawn(rowPitch: 1, "  o   o  ", "o o o o o", "o o o o o", "  o o o  ", "    o    ")]),
        ("Bread", [.. Drawn(rowPitch: 1, " o o o o ", "o o o o o", " o o o o ", " o o o o ", " o o o o ")]),
        ("Hexagon", [.. Drawn(rowPitch: 0.9f, "  o o o  ", " o o o o ", "o o o o o", " o o o o ", "  o o o  ")]),
    ];

    /// <summary>The names that level files give the shaped boards, in the order of their board sizes.</summary>
    public static string[] ShapeNames => [.. Shapes.Select(shape => shape.Name)];

    public static int CellCountOfShape(int shape) => Shapes[shape].Spots.Length;

    public static BoardLayout[] Shaped() => [.. Shapes.Select(shape => Shaped(shape.Name, shape.Spots))];

    private static BoardLayout Shaped(string name, IEnumerable<Vector2> spots)
    {
        Vector2[] sorted = [.. spots.OrderBy(spot => MathF.Round(spot.Y, 2)).ThenBy(spot => spot.X)];
        Vector2[] places = [.. sorted.Select(spot => spot with { Y = spot.Y - sorted[0].Y + BoardSpace.FrontRowY })];
        var graph = BoardCustomGrid.Joining(places);
        IEnumerable<BoardCustomGridObject> cells = places.Select(
            (place, id) => new BoardCustomGridObject(id, $"{id}", place, TableMeshes.RoundRecess)
        );
        return new BoardLayout(
            name,
            () => TableMeshes.Around(name, places, graph),
            graph.ToTopology(places),
            cells
        ).With(graph);
    }

    /// <summary>Rows from the far one down, half a cell to a character.</summary>
    private static IEnumerable<Vector2> Drawn(float rowPitch, params string[] rows) =>
        from row in rows.Index()
        from mark in row.Item.Index()
        where mark.Item == 'o'
        select new Vector2((mark.Index - (row.Item.Length - 1) / 2f) / ColumnsPerUnit, -row.Index * rowPitch);

    private static IEnumerable<Vector2> Ring(int cells, float radius, float from) =>
        Enumerable.Range(0, cells).Select(i => Maths.Direction(from + 360f * i / cells) * radius);
}
