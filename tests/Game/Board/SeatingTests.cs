using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Table;
using Tovik.Game.Look.Cakes;

namespace Tovik.Tests.Game.Board;

/// <summary>Plates sit in their wells as the camera draws them, on every layout, with the table's frame around them.</summary>
public sealed class SeatingTests : WorldTests
{
    public static TheoryData<int> Layouts => [.. Enumerable.Range(1, 9)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryPlateIsDrawnInsideItsWell(int boardSize)
    {
        PlayTable table = Filled(boardSize);
        var astray = new List<string>();
        foreach (Cake plate in table.Plates.All)
        {
            SceneObject recess = table.Board.ActiveGrids.Cells[plate.indexGrid].Recess;
            Vector2[] well = Hull(Drawn(table.Camera, recess, Painted(recess)));
            Vector2[] dish = [.. Drawn(table.Camera, plate.dish)];
            if (!dish.All(point => Inside(well, point)))
                astray.Add($"cell {plate.indexGrid}: plate {Bounds(dish)}, well {Bounds(well)}");
        }
        Assert.Empty(astray);
    }

    /// <summary>The cakes of the far row stand tall: the table must reach far enough behind them to frame them.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheTableFramesTheCakesOfTheFarRow(int boardSize)
    {
        PlayTable table = Filled(boardSize);
        float frameTop = Drawn(table.Camera, table.Board.ActiveGrids).Min(point => point.Y);
        float cakesTop = table
            .Plates.FindAll<CakeSlice>()
            .SelectMany(slice => Drawn(table.Camera, slice))
            .Min(point => point.Y);
        Assert.True(cakesTop > frameTop, $"The cakes reach {cakesTop}, the table {frameTop}");
    }

    /// <summary>A whole cake on every cell, of kinds in the catalogue's order, so that the tall ones are among them.</summary>
    private static PlayTable Filled(int boardSize)
    {
        var table = new PlayTable(boardSize, new EndlessMergePolicy());
        int kinds = CakeManager.Instance.AllCakes.Count;
        foreach (int cell in table.Board.Topology.Cells)
        {
            var plate = new Cake(new Plate(new SliceGroup(cell % kinds, Plate.WholeCake)), shiftDegree: 0);
            table.Plates.spawnDish(cell, plate, serial: cell);
        }
        return table;
    }

    /// <summary>Where the camera draws a model's vertices, or those of them that are kept.</summary>
    private static IEnumerable<Vector2> Drawn(Camera camera, SceneObject part, Func<Vertex, bool>? keep = null) =>
        from vertex in ((Model)part).Mesh.Vertices
        where keep?.Invoke(vertex) ?? true
        select camera.WorldToScreen(Vector3.Transform(vertex.Position, part.WorldMatrix));

    /// <summary>The well as one sees it: its outer ring has the table's own colour, to blend it in.</summary>
    private static Func<Vertex, bool> Painted(SceneObject well)
    {
        Color table = ((Model)well).Mesh.Vertices[0].Color;
        return vertex => vertex.Color != table;
    }

    private static string Bounds(Vector2[] points) =>
        $"{points.Aggregate(Vector2.Min)} to {points.Aggregate(Vector2.Max)}";

    private static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        var hull = new List<Vector2>();
        foreach (Vector2[] pass in (Vector2[][])[sorted, [.. sorted.Reverse()]])
        {
            int start = hull.Count;
            foreach (Vector2 point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }

    private static bool Inside(Vector2[] hull, Vector2 point) =>
        hull.Index().All(edge => Cross(edge.Item, hull[(edge.Index + 1) % hull.Length], point) >= 0);

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
