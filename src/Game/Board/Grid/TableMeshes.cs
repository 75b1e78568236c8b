using System.Collections.Concurrent;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Board.Grid;

public sealed record Table(Mesh Body, Mesh Shadow);

/// <summary>The biscuit-coloured tables, their recesses and the drop marker. Parts are modelled y-up.</summary>
public static class TableMeshes
{
    /// <summary>How far a table reaches beyond the middle of its outer cells.</summary>
    public const float Reach = 0.65f;

    /// <summary>The same for shaped tables, whose round slabs must be wider to leave no holes between them.</summary>
    public const float RoundReach = 0.79f;

    /// <summary>A rectangular table reaches this much further behind its far row, to frame the cakes standing there.</summary>
    public const float BackReach = 0.25f;

    public const float Underside = -0.08f;

    private const float Top = BoardSpace.PlateHeight - 0.02f;

    /// <summary>Half a well's width: wide enough for a plate and the rim of shade around it.</summary>
    private const float WellHalf = 0.47f;
    private const float Paint = 0.004f;
    private const int CornerPoints = 7;

    private const float SquareCorner = 0.2f;

    /// <summary>
    /// A table is drawn in pieces a cell wide: a slice that flies over a few cells has those drawn anew, not the whole
    /// worked face under the board.
    /// </summary>
    private const float PieceSide = 1;

    /// <summary>Where a slab's top turns flat, and a worked face begins, a hair above the plain top under it.</summary>
    private const float FaceInset = 0.09f;

    private const float FaceRaise = 0.002f;

    /// <summary>Where a hollow's floor turns flat, and a worked floor begins, raised by a hair above the paint.</summary>
    private const float FloorInset = 0.1f;

    private const float FloorRaise = 0.001f;

    /// <summary>
    /// How far a worked floor reaches over its ring, for nothing lies under a hollow to fill a crack, and the grid's
    /// lines cut the floor's corners short of their arcs.
    /// </summary>
    private const float FloorOverlap = 0.012f;

    /// <summary>How far a cell's painted recess reaches, a hair short of its outer ring, and how round its corner is.</summary>
    private const float RecessReach = WellHalf + 0.02f;

    private const float RecessCorner = SquareCorner + 0.03f;
    private static readonly ConcurrentDictionary<string, Table> Tables = new();
    private static readonly ConcurrentDictionary<TableFinish, Mesh> SquareRecesses = new();

    public static readonly Mesh SquareRecess = SquareRecessOf(TableFinish.Biscuit);
    public static readonly Mesh RoundRecess = Recess(corner: WellHalf, TableFinish.Biscuit);
    public static readonly Mesh SquareMarker = Marker(SquareCorner);
    public static readonly Mesh RoundMarker = Marker(corner: WellHalf);

    public static Table Rectangle(int width, int height) => Rectangle(width, height, TableFinish.Biscuit);

    /// <summary>A rectangular table of another finish, made once.</summary>
    public static Table Rectangle(int width, int height, TableFinish finish) =>
        Tables.GetOrAdd($"{width}x{height} {finish.Name}", _ =>
        {
            Vector2 toOuterCell = new Vector2(width - 1, height - 1) / 2;
            Vector2 back = new(0, BackReach / 2);
            Vector2 middle = new Vector2(0, BoardSpace.FrontRowY + toOuterCell.Y) + back;
            Vector2 half = toOuterCell + new Vector2(Reach) + back;
            return Cut(
                Assemble(
                    half,
                    corner: 0.36f,
                    shade: 0.4f,
                    [middle],
                    finish,
                    cells: (-toOuterCell - back, toOuterCell - back)
                )
            );
        });

    /// <summary>The hollow of a rectangular table's cell, tinted as the finish's.</summary>
    public static Mesh SquareRecessOf(TableFinish finish) =>
        SquareRecesses.GetOrAdd(finish, _ => Recess(SquareCorner, finish, worked: finish.Motif != TableMotif.Plain));

    /// <summary>A scalloped table: round slabs that run together, with a dot of icing between neighbours.</summary>
    public static Table Around(string name, Vector2[] cells, BoardCustomGrid graph) => Tables.GetOrAdd(name, _ =>
        {
            // The far row's slabs reach back a little further, as a rectangle's edge does, to frame its tall cakes.
            float farRow = cells.Max(cell => cell.Y);
            Vector2[] behind =
            [
                .. cells.Where(cell => cell.Y > farRow - 0.01f).Select(cell => cell + new Vector2(0, BackReach)),
            ];
            TableFinish finish = TableFinish.Biscuit;
            // Round slabs overlap, so their faces stay plain rather than show two patterns where they meet.
            Table table = Assemble(new Vector2(RoundReach), RoundReach, shade: 0.25f, [.. cells, .. behind], finish);
            Mesh link = Shapes.Blob(new Vector3(0.075f, 0.075f, 0.03f), Material.Satin(finish.Icing), sides: 10);
            foreach ((int id, int[] connections) in graph.GridMap)
            {
                foreach (int other in connections.Where(other => other > id))
                    table.Body.Put(link, new Vector3((cells[id] + cells[other]) / 2, -Top));
            }
            return Cut(table);
        });

    private static Table Cut(Table table)
    {
        table.Body.CutInto(PieceSide);
        return table;
    }

    /// <param name="cells">Where the first and the last cells' middles lie from the slab's, for the finish's motif; none for a plain face.</param>
    private static Table Assemble(
        Vector2 half,
        float corner,
        float shade,
        Vector2[] middles,
        TableFinish finish,
        (Vector2 First, Vector2 Last)? cells = null
    )
    {
        var table = new Table(new Mesh(), new Mesh { IsTranslucent = true });
        (Mesh slab, Mesh shadow) = (Slab(half, corner, finish, cells), Shadow(half, corner, shade));
        foreach (Vector2 middle in middles)
        {
            table.Body.Put(slab, new Vector3(middle, 0), BoardSpace.Upright);
            table.Shadow.Put(shadow, new Vector3(middle.X, middle.Y - 0.06f, -Underside), BoardSpace.Upright);
        }
        return table;
    }

    private static Mesh Shadow(Vector2 half, float corner, float shade)
    {
        (float Inset, float Alpha)[] rings = [(-0.24f, 0), (-0.08f, 0.3f), (0.1f, 0.95f), (0.3f, 1)];
        var mesh = new Mesh();
        mesh.AddRings(rings.Length, 4 * CornerPoints, (ring, point) =>
            new Material(Color.Rgb(0x14506e, shade * rings[ring].Alpha)).At(
                Outline(half, corner, rings[ring].Inset, point).Lift(0),
                Vector3.UnitY
            )
        );
        return mesh;
    }

    private static Mesh Slab(Vector2 half, float corner, TableFinish finish, (Vector2 First, Vector2 Last)? cells)
    {
        (Material surface, Material highlight, Material crust) = (finish.Surface, finish.Edge, finish.Side);
        bool worked = finish.Motif != TableMotif.Plain && cells is not null;
        (float Inset, float Height, float Slope, Material Material)[] rings =
        [
            (0.06f, Underside, 1, crust.Shaded(0.75f)),
            (0, Underside + 0.07f, 0.8f, crust.Shaded(0.9f)),
            (0, Top - 0.08f, 0.6f, crust),
            (0.005f, Top - 0.07f, 0.5f, surface.Shaded(0.94f)),
            (0.04f, Top - 0.015f, 0.3f, highlight),
            (FaceInset, Top, 0, surface),
            (float.MaxValue, Top, 0, surface),
        ];
        var mesh = new Mesh();
        mesh.AddRings(rings.Length, 4 * CornerPoints, (ring, point) =>
        {
            (float inset, float height, float slope, Material material) = rings[ring];
            Vector3 normal = Vector3.Normalize((Outward(point) * slope).Lift(1 - slope));
            return material.At(Outline(half, corner, inset, point).Lift(height), normal);
        });
        if (worked)
        {
            (Vector2 first, Vector2 last) = cells!.Value;
            Vector2 faceHalf = half - new Vector2(FaceInset);
            float faceCorner = corner - FaceInset;
            Func<Vector2, bool> covered = UnderTheRecesses(first, last);
            mesh.Put(TableFace.Of(finish, faceHalf, faceCorner, Top + FaceRaise, false, first, covered));
        }
        return mesh;
    }

    /// <summary>
    /// Whether a cell's painted recess covers a point of the top. The worked face is left out under the recesses and
    /// in the narrow joints between them, where the plain top shows in the colour of the recesses' rims.
    /// </summary>
    private static Func<Vector2, bool> UnderTheRecesses(Vector2 first, Vector2 last) =>
        point =>
        {
            Vector2 along = point - first;
            Vector2 nearest = Vector2.Clamp(
                new(MathF.Round(along.X), MathF.Round(along.Y)),
                Vector2.Zero,
                last - first
            );
            Vector2 off = Vector2.Abs(along - nearest);
            Vector2 square = new(RecessReach - RecessCorner);
            return off.X <= RecessReach
                && off.Y <= RecessReach
                && Vector2.Max(off - square, Vector2.Zero).Length() <= RecessCorner;
        };

    /// <summary>
    /// Painted flat on the table: its far wall lies in shade and its near lip catches the light. A worked finish
    /// carries its motif on over the floor.
    /// </summary>
    private static Mesh Recess(float corner, TableFinish finish, bool worked = false)
    {
        (Color surface, Color highlight) = (finish.Surface.Color, finish.Edge.Color);
        Material hollow = Material.Matte(finish.Hole);
        float[] insets = worked
            ? [-0.025f, -0.004f, 0.004f, FloorInset]
            : [-0.025f, -0.004f, 0.004f, FloorInset, float.MaxValue];
        Mesh recess = Flat(corner, Top + Paint, insets, (ring, far) => ring switch
            {
                0 => surface,
                1 => Color.Lerp(highlight, surface, far),
                2 => Color.Lerp(hollow.Shaded(0.96f).Color, Color.Rgb(finish.HoleWall), far),
                _ => hollow.Color,
            });
        if (!worked)
            return recess;
        float inset = FloorInset - FloorOverlap;
        Vector2 half = new(WellHalf - inset);
        return recess.Put(TableFace.Of(finish, half, corner - inset, Top + Paint + FloorRaise, true, Vector2.Zero));
    }

    private static Mesh Marker(float corner)
    {
        Color[] colours = [Color.White, Color.White, Color.Rgb(0x52c832), Color.Rgb(0xa9ef78), Color.Rgb(0xd6ffb0)];
        return Flat(corner, Top + 2 * Paint, [-0.12f, -0.085f, -0.08f, 0.06f, float.MaxValue], (ring, _) =>
            colours[ring]
        );
    }

    private static Mesh Flat(float corner, float height, float[] insets, Func<int, float, Color> colourAt)
    {
        var mesh = new Mesh();
        mesh.AddRings(insets.Length, 4 * CornerPoints, (ring, point) =>
            new Material(colourAt(ring, (Outward(point).Y + 1) / 2)).At(
                Outline(new Vector2(WellHalf), corner, insets[ring], point).Lift(height),
                Vector3.UnitY
            )
        );
        return mesh;
    }

    /// <summary>A point of a rounded rectangle that is drawn in by the inset, at most to its centre.</summary>
    private static Vector2 Outline(Vector2 half, float corner, float inset, int point)
    {
        Vector2 size = Vector2.Max(half - new Vector2(inset), Vector2.Zero);
        float radius = Math.Max(corner - inset, 0);
        Vector2 quadrant = Vector2.CopySign(Vector2.One, Maths.Direction(90 * (point / CornerPoints) + 45));
        return quadrant * (size - new Vector2(radius)) + Outward(point) * radius;
    }

    private static Vector2 Outward(int point) =>
        Maths.Direction(90 * (point / CornerPoints + point % CornerPoints / (CornerPoints - 1f)));
}
