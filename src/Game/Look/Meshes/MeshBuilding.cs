namespace Tovik.Game.Look.Meshes;

public static class MeshBuilding
{
    private const float Sliver = 1e-14f;

    /// <summary>Adds a part, scaled, then turned by angles in degrees, then moved. Returns the whole.</summary>
    public static Mesh Put(
        this Mesh mesh,
        Mesh part,
        Vector3 at = default,
        Vector3 angles = default,
        Vector3? scale = null
    )
    {
        mesh.Append(
            part,
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles))
                * Matrix4x4.CreateTranslation(at)
        );
        return mesh;
    }

    /// <summary>
    /// A smooth skin over closed rings, with its normals worked out. It faces outward when the rings rise and their
    /// points run from +x toward +z.
    /// </summary>
    public static Mesh Skin(int rings, int points, Func<int, int, Vertex> vertexAt)
    {
        var grid = new Mesh();
        grid.AddRings(rings, points, vertexAt);

        // Keyed by position, so that the vertices that meet in a pole share one normal.
        var normals = new Dictionary<Vector3, Vector3>();
        var skin = new Mesh();
        foreach (int[] triangle in grid.Indices.Chunk(3))
        {
            Vector3[] corners = Array.ConvertAll(triangle, index => grid.Vertices[index].Position);
            Vector3 facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (facing.LengthSquared() < Sliver)
                continue;
            skin.Indices.AddRange(triangle);
            foreach (Vector3 corner in corners)
                normals[corner] = normals.GetValueOrDefault(corner) + facing;
        }

        skin.Vertices.AddRange(
            grid.Vertices.Select(vertex => vertex with { Normal = Unit(normals.GetValueOrDefault(vertex.Position)) })
        );
        return skin;
    }

    /// <summary>A point of the ground plane, at a height.</summary>
    public static Vector3 Lift(this Vector2 ground, float y) => new(ground.X, y, ground.Y);

    private static Vector3 Unit(Vector3 normal) =>
        normal.LengthSquared() < Sliver ? Vector3.UnitY : Vector3.Normalize(normal);
}
