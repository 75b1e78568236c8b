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
    public List<int> Indices { get; } = [];

    /// <summary>Set when vertex colours have alpha: drawn after solid meshes, blended, without writing depth.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>Worked out on first use, when the mesh is complete.</summary>
    public Box Bounds =>
        field ??= new Box(
            Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().Aggregate(Vector3.Min),
            Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().Aggregate(Vector3.Max)
        );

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

    public sealed record Box(Vector3 Min, Vector3 Max);
}
