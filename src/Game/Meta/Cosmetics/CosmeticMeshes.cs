using System.Collections.Concurrent;
using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Look.Meshes;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>The cosmetics as models, y up: whole tables for the page's scene, and small pieces of each for its cards.</summary>
public static class CosmeticMeshes
{
    /// <summary>Turns what lies in the board's plane to stand y-up, its far rows away from the viewer.</summary>
    private static readonly Vector3 Laid = new(90, 0, 0);

    private static readonly ConcurrentDictionary<(TableFinish, int, int), LaidTable> Tables = new();
    private static readonly ConcurrentDictionary<(CosmeticType, int), Mesh> Pieces = new();

    /// <summary>
    /// A table of cells with its hollows, its middle at the origin and its top at y = 0, and its soft shadow apart:
    /// only a translucent mesh of its own is blended, where the scene draws it, and a card's picture leaves it out.
    /// </summary>
    public static Table Table(TableFinish finish, int width, int height) => Made(finish, width, height).Table;

    /// <summary>The middle of a cell of that table, counted from its left column and its front row, on its top.</summary>
    public static Vector3 CellOf(TableFinish finish, int width, int height, int column, int row) =>
        Vector3.Transform(CellOnBoard(column, row, width), Maths.Euler(Laid))
        - Made(finish, width, height).Middle with
        {
            Y = 0,
        };

    private static LaidTable Made(TableFinish finish, int width, int height) =>
        Tables.GetOrAdd((finish, width, height), _ =>
        {
            Table table = TableMeshes.Rectangle(width, height, finish);
            Mesh recess = TableMeshes.SquareRecessOf(finish);
            var laid = new Mesh().Put(table.Body);
            for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
                laid.Put(recess, CellOnBoard(x, y, width), BoardSpace.Upright);
            Vector3 middle = Vector3.Transform((laid.Bounds.Min + laid.Bounds.Max) / 2, Maths.Euler(Laid)) with
            {
                Y = BoardSpace.PlateHeight,
            };
            var shadow = new Mesh { IsTranslucent = true }.Put(table.Shadow, -middle, Laid);
            return new(new Table(new Mesh().Put(laid, -middle, Laid), shadow), middle);
        });

    /// <summary>A cell's middle in the board's plane, as the board lays its hollows.</summary>
    private static Vector3 CellOnBoard(int column, int row, int width) =>
        new(column - (width - 1) / 2f, row + BoardSpace.FrontRowY, 0);

    /// <summary>What a card shows of an item: a corner of table, a patch of floor, a plate or a burst.</summary>
    public static Mesh PieceOf(CosmeticType type, int id) => Pieces.GetOrAdd((type, id), key => key.Item1 switch
            {
                CosmeticType.Table => Table(CosmeticLooks.Tables[id], 2, 2).Body,
                CosmeticType.Floor => CosmeticLooks.Floors[id].Build(new(1.3f, 1.3f)),
                CosmeticType.Plate => PlateMesh.Of(CosmeticLooks.Plates[id], Detail.High),
                _ => EffectToken.Of(id),
            });

    private sealed record LaidTable(Table Table, Vector3 Middle);
}
