using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>A road's lines: soft, raised bands along its path, one above the other.</summary>
public static class RoadMeshes
{
    /// <summary>Across the band: its outer foot, the shoulder and the crown, as (across, up) from the centre line.</summary>
    private static readonly Vector2[] Profile =
    [
        new(-1, 0),
        new(-0.8f, 0.8f),
        new(-0.45f, 1),
        new(0.45f, 1),
        new(0.8f, 0.8f),
        new(1, 0),
    ];

    /// <summary>The band between two distances along the path.</summary>
    public static Mesh Band(RoadPath path, float from, float to, float width, float height, Material material)
    {
        var mesh = new Mesh();
        int steps = Math.Max(2, (int)MathF.Ceiling((to - from) / 0.35f));
        for (int step = 0; step <= steps; step++)
        {
            float distance = from + (to - from) * step / steps;
            Vector3 centre = path.PointAt(distance);
            Vector3 along = path.DirectionAt(distance);
            Vector3 across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
            foreach (Vector2 corner in Profile)
            {
                Vector3 position = centre + across * corner.X * width / 2 + Vector3.UnitY * corner.Y * height;
                Vector3 normal = Vector3.Normalize(across * corner.X * 0.9f * (1.1f - corner.Y) + Vector3.UnitY);
                mesh.Vertices.Add(material.At(position, normal));
            }
        }
        int ring = Profile.Length;
        for (int step = 0; step < steps; step++)
        for (int corner = 0; corner < ring - 1; corner++)
        {
            int here = step * ring + corner;
            mesh.Indices.AddRange(here, here + ring, here + 1, here + 1, here + ring, here + ring + 1);
        }
        return mesh;
    }
}
