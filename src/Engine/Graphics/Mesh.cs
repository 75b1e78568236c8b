using System.Runtime.InteropServices;

namespace Tovik.Engine.Graphics;

/// <summary>
/// A corner of the triangles. <see cref="Finish"/> holds the gloss, then the amount of crumb noise, each from 0 to 1.
/// Only the position is kept in full: the normal's direction, the colour and the finish take four bytes each, as the
/// graphics card reads them, since a map holds hundreds of thousands of vertices, each in the game's memory and again
/// in the graphics driver's.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private const float NormalSteps = 511;

    private readonly Vector3 position;
    private readonly uint normal;
    private readonly uint colour;
    private readonly uint finish;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 finish)
    {
        this.position = position;
        this.normal = PackNormal(normal);
        colour = PackColour(color);
        this.finish = PackFinish(finish);
    }

    public Vector3 Position
    {
        get => position;
        init => position = value;
    }

    /// <summary>The direction alone, to a tenth of a degree, as a unit vector; a normal of zero stays zero.</summary>
    public Vector3 Normal
    {
        get
        {
            var direction = new Vector3(Signed(normal), Signed(normal >> 10), Signed(normal >> 20));
            return direction == Vector3.Zero ? direction : Vector3.Normalize(direction);
        }
        init => normal = PackNormal(value);
    }

    public Color Color
    {
        get =>
            new(
                Fraction(colour, 0, 255),
                Fraction(colour, 8, 255),
                Fraction(colour, 16, 255),
                Fraction(colour, 24, 255)
            );
        init => colour = PackColour(value);
    }

    public Vector2 Finish
    {
        get => new(Fraction(finish, 0, ushort.MaxValue), Fraction(finish, 16, ushort.MaxValue));
        init => finish = PackFinish(value);
    }

    /// <summary>Ten bits for each of x, y and z, with their signs, in the order the graphics card reads them.</summary>
    private static uint PackNormal(Vector3 direction)
    {
        float longest = MathF.Max(MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)), MathF.Abs(direction.Z));
        Vector3 unit = longest > 1 ? direction / longest : direction;
        return Steps(unit.X) | Steps(unit.Y) << 10 | Steps(unit.Z) << 20;

        static uint Steps(float part) => (uint)(int)MathF.Round(part * NormalSteps) & 0x3ff;
    }

    private static float Signed(uint bits) => ((int)(bits << 22) >> 22) / NormalSteps;

    /// <summary>Red in the first byte, alpha in the last.</summary>
    private static uint PackColour(Color color) =>
        Part(color.R, 255) | Part(color.G, 255) << 8 | Part(color.B, 255) << 16 | Part(color.A, 255) << 24;

    private static uint PackFinish(Vector2 finish) =>
        Part(finish.X, ushort.MaxValue) | Part(finish.Y, ushort.MaxValue) << 16;

    private static uint Part(float fraction, uint largest) => (uint)MathF.Round(Math.Clamp(fraction, 0, 1) * largest);

    private static float Fraction(uint packed, int shift, uint largest) => (packed >> shift & largest) / (float)largest;
}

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
