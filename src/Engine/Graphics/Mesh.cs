namespace Tovik.Engine.Graphics;

/// <summary><paramref name="Finish"/> holds the gloss, then the amount of crumb noise, each from 0 to 1.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Finish);

/// <summary>
/// Coloured triangles. A mesh is uploaded once and shared between worlds, so it must not change after it was first
/// drawn. A triangle (a, b, c) faces the side that (b - a) x (c - a) points to.
/// </summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];
    public IndexList Indices { get; } = new();

    /// <summary>Set when vertex colours have alpha: drawn after solid meshes, blended, without writing depth.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>
    /// What is drawn of the mesh: the mesh itself, or the pieces that <see cref="CutInto"/> made of it. A picture that
    /// draws a small part of itself anew draws only the pieces that reach into that part.
    /// </summary>
    public Mesh[] Pieces
    {
        get => field ??= [this];
        private set;
    }

    /// <summary>Worked out on first use, when the mesh is complete.</summary>
    public Box Bounds =>
        field ??= new Box(
            Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().Aggregate(Vector3.Min),
            Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().Aggregate(Vector3.Max)
        );

    /// <summary>
    /// Gives back the room that the lists grew into while the mesh was built, up to half of them. Made as the mesh is
    /// first drawn, when it no longer changes; a reader on another thread sees the same vertices in either array.
    /// </summary>
    public void Compact()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
    }

    /// <summary>Adds closed rings of vertices, each joined to the next.</summary>
    public void AddRings(int rings, int points, Func<int, int, Vertex> vertexAt)
    {
        int first = Vertices.Count;
        for (int i = 0; i < rings * points; i++)
            Vertices.Add(vertexAt(i / points, i % points));

        for (int i = 0; i < (rings - 1) * points; i++)
        {
            int here = first + i;
            int next = first + i / points * points + (i + 1) % points;
            Indices.AddRange(here, here + points, next, next, here + points, next + points);
        }
    }

    public void Append(Mesh part, Matrix4x4 placement)
    {
        int first = Vertices.Count;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        Matrix4x4 normals = Matrix4x4.Transpose(inverse);
        Indices.AddRange(part.Indices.Select(index => first + index));
        Vertices.AddRange(
            part.Vertices.Select(vertex =>
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                }
            )
        );
    }

    /// <summary>
    /// Cuts a wide mesh into squares of <paramref name="side"/> across its two widest ways, each triangle going to the
    /// square that holds its middle, so that a small change over it draws only the few pieces around it. The triangles
    /// wider than a square, which would stretch their square's bounds over its neighbours, make a piece of their own.
    /// Done before the mesh is first drawn; the mesh itself keeps every triangle, for its bounds and for anything that
    /// reads it.
    /// </summary>
    public Mesh CutInto(float side)
    {
        Vector3 size = Bounds.Max - Bounds.Min;
        (int across, int along) =
            size.X <= size.Y && size.X <= size.Z ? (1, 2)
            : size.Y <= size.Z ? (0, 2)
            : (0, 1);
        var pieces = new SortedDictionary<(int Row, int Column), Piece>();
        for (int first = 0; first + 2 < Indices.Count; first += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (Position(first), Position(first + 1), Position(first + 2));
            Vector3 square = ((a + b + c) / 3 - Bounds.Min) / side;
            Vector3 extent = (Vector3.Max(Vector3.Max(a, b), c) - Vector3.Min(Vector3.Min(a, b), c)) / side;
            (int, int) key =
                extent[across] > 1 || extent[along] > 1 ? (-1, -1) : ((int)square[along], (int)square[across]);
            if (!pieces.TryGetValue(key, out Piece? piece))
                pieces[key] = piece = new Piece(IsTranslucent);
            for (int corner = first; corner < first + 3; corner++)
                piece.Add(Indices[corner], Vertices[Indices[corner]]);
        }
        Pieces = [.. pieces.Values.Select(piece => piece.Mesh)];
        return this;
    }

    private Vector3 Position(int corner) => Vertices[Indices[corner]].Position;

    /// <summary>A piece being cut out, with the place that each vertex of the whole took in it.</summary>
    private sealed class Piece(bool translucent)
    {
        private readonly Dictionary<int, int> kept = [];

        public Mesh Mesh { get; } = new() { IsTranslucent = translucent };

        public void Add(int index, in Vertex vertex)
        {
            if (!kept.TryGetValue(index, out int place))
            {
                kept[index] = place = Mesh.Vertices.Count;
                Mesh.Vertices.Add(vertex);
            }
            Mesh.Indices.Add(place);
        }
    }

    public sealed record Box(Vector3 Min, Vector3 Max);
}
