using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Dressing;

/// <summary>
/// A table's worked face, or the floor of one of its hollows: a fine grid over a rounded rectangle, modelled y-up,
/// that the finish's motif colours and tilts, so that the light picks out its bands, pricks or ridges.
/// </summary>
public static class TableFace
{
    /// <summary>How far either side of a straight edge of the motif the grid runs, to keep the edge crisp.</summary>
    private const float Sharp = 1 / 150f;

    /// <summary>Where extra lines cross a rounded corner, in degrees round its arc.</summary>
    private static readonly float[] CornerAngles = [45];

    /// <summary>A hollow's floor shows its motif fainter than the top, so that the plates on it stand out.</summary>
    private const float HollowShare = 0.6f;

    /// <summary>
    /// The face of <paramref name="finish"/> over a rounded rectangle at a height. <paramref name="offset"/> is where
    /// the middle of a cell lies from the rectangle's, in cells: the motif repeats from cell to cell. The squares of
    /// the grid whose corners are all <paramref name="covered"/> are left out, for something else is drawn over them.
    /// </summary>
    public static Mesh Of(
        TableFinish finish,
        Vector2 half,
        float radius,
        float height,
        bool hollow,
        Vector2 offset,
        Func<Vector2, bool>? covered = null
    )
    {
        (Color ground, Color accent) = ColoursOf(finish, hollow);
        Material material = finish.Surface;
        float step = TableMotifs.StepOf(finish.Motif);
        int edges = TableMotifs.StepsBetweenEdges(finish.Motif);
        float[] across = Lines(half.X, radius, offset.X, step, edges);
        float[] along = Lines(half.Y, radius, offset.Y, step, edges);
        float strength = hollow ? HollowShare : 1;
        var points = new List<Vector2>(across.Length * along.Length);
        foreach (float y in along)
            points.AddRange(across.Select(x => Inside(new(x, y), half, radius)));
        bool[] hidden = [.. points.Select(point => covered?.Invoke(point) ?? false)];

        var face = new Mesh();
        int[] kept = [.. Enumerable.Repeat(-1, points.Count)];
        foreach (int corner in Knit(across.Length, along.Length, hidden))
        {
            if (kept[corner] < 0)
            {
                kept[corner] = face.Vertices.Count;
                Vector2 inCell = points[corner] - offset;
                float share = strength * TableMotifs.At(finish.Motif, inCell).Accent;
                Material coloured = material with { Color = Color.Lerp(ground, accent, share) };
                face.Vertices.Add(coloured.At(points[corner].Lift(height), Facing(finish.Motif, inCell, step / 2)));
            }
            face.Indices.Add(kept[corner]);
        }
        return face;
    }

    /// <summary>A hollow's floor shows the same work as the top, in the hollow's shade.</summary>
    private static (Color Ground, Color Accent) ColoursOf(TableFinish finish, bool hollow)
    {
        (Color top, Color accent) = (Color.Rgb(finish.Top), Color.Rgb(finish.Accent));
        if (!hollow)
            return (top, accent);
        Color hole = Color.Rgb(finish.Hole);
        var shade = new Color(hole.R / top.R, hole.G / top.G, hole.B / top.B);
        return (hole, accent * shade);
    }

    /// <summary>
    /// The grid's lines: the rectangle's edges and every step of the cells' own lattice between them, split in two
    /// either side of the motif's straight edges, and a few more across the rounded corners so that they stay round.
    /// </summary>
    private static float[] Lines(float half, float radius, float offset, float step, int stepsBetweenEdges)
    {
        var lines = new List<float> { -half, half };
        for (int count = (int)MathF.Floor((-half - offset) / step) + 1; count * step + offset < half; count++)
        {
            float line = count * step + offset;
            bool edge = stepsBetweenEdges > 0 && count % stepsBetweenEdges == 0;
            lines.AddRange(edge ? [line - Sharp, line + Sharp] : [line]);
        }
        foreach (float angle in CornerAngles)
        {
            float along = half - radius + radius * MathF.Sin(float.DegreesToRadians(angle));
            lines.AddRange([-along, along]);
        }
        lines.Sort();
        return
        [
            .. lines
                .Where((line, i) => i == 0 || line - lines[i - 1] > Sharp / 2)
                .Where(line => MathF.Abs(line) <= half),
        ];
    }

    /// <summary>Draws a grid point that lies beyond a rounded corner in onto its arc.</summary>
    private static Vector2 Inside(Vector2 point, Vector2 half, float radius)
    {
        Vector2 square = half - new Vector2(radius);
        Vector2 clamped = Vector2.Clamp(point, -square, square);
        Vector2 beyond = point - clamped;
        return beyond.Length() <= radius ? point : clamped + Vector2.Normalize(beyond) * radius;
    }

    /// <summary>The face's normal where it rises, worked out from its slope along both ways, a reach either side.</summary>
    private static Vector3 Facing(TableMotif motif, Vector2 point, float reach)
    {
        float Rise(Vector2 at) => TableMotifs.At(motif, at).Rise;
        float slopeX = (Rise(point + new Vector2(reach, 0)) - Rise(point - new Vector2(reach, 0))) / (2 * reach);
        float slopeY = (Rise(point + new Vector2(0, reach)) - Rise(point - new Vector2(0, reach))) / (2 * reach);
        return Vector3.Normalize(new(-slopeX, 1, -slopeY));
    }

    /// <summary>Joins the grid's points into upward-facing triangles, two to each square that shows.</summary>
    private static IEnumerable<int> Knit(int across, int along, bool[] hidden)
    {
        for (int y = 0; y < along - 1; y++)
        {
            for (int x = 0; x < across - 1; x++)
            {
                int here = y * across + x;
                int[] square = [here, here + across, here + 1, here + 1, here + across, here + across + 1];
                if (!square.All(corner => hidden[corner]))
                {
                    foreach (int corner in square)
                        yield return corner;
                }
            }
        }
    }
}
