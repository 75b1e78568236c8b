using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>A slice without its toppings: tip at the origin, crust toward +x. "Side" runs from -1 to 1 across it.</summary>
internal abstract class SliceBody(Detail detail, bool joined)
{
    protected const float HalfAngle = 30;

    private const float Gap = 0.007f;

    public bool IsFine => detail == Detail.High;
    protected bool IsJoined => joined;

    public abstract void AddTo(Mesh mesh);

    /// <summary>A point of the top; <paramref name="reach"/> runs from 0 at its inner end to 1 at its outer edge.</summary>
    public abstract Vector3 Top(float reach, float side);

    /// <summary>
    /// Sweeps a section of (radius, height) points, anticlockwise, across the slice and closes both ends with
    /// <paramref name="cut"/>. With a <paramref name="span"/> below 1 it stops short of the cuts.
    /// </summary>
    public Mesh Sweep(
        Func<float, Vector2[]> sectionAt,
        Material material,
        Material? cut = null,
        int? steps = null,
        float span = 1
    )
    {
        const float shoulder = 0.84f;
        int across = steps ?? (IsFine ? 10 : 3);
        float end = joined ? 1 : span;
        float[] sides = [end, .. Enumerable.Range(0, across + 1).Select(i => shoulder * (1 - 2f * i / across)), -end];
        Vector2[][] sections = Array.ConvertAll(sides, side => sectionAt(side));
        if (!joined)
            (sections[0], sections[^1]) = (Shrunk(sections[0], 0.88f), Shrunk(sections[^1], 0.88f));

        int points = sections[0].Length;
        Mesh mesh = MeshBuilding.Skin(sides.Length, points, (ring, i) =>
            material.At(Place(sections[ring][i], sides[ring]))
        );
        return joined
            ? mesh
            : mesh.Put(End(sections[0], end, cut ?? material)).Put(End(sections[^1], -end, cut ?? material));
    }

    /// <summary>An oval for <see cref="Sweep"/>; with a squareness toward 0 it becomes a rounded box.</summary>
    public Vector2[] Oval(Vector2 centre, Vector2 radii, float squareness = 1, int coarsePoints = 8)
    {
        int points = IsFine ? 20 : coarsePoints;
        float Square(float x) => MathF.CopySign(MathF.Pow(MathF.Abs(x), squareness), x);
        return
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => Shapes.Around(i + 0.5f, points))
                .Select(way => centre + new Vector2(Square(way.X), Square(way.Y)) * radii),
        ];
    }

    protected static Vector2 Way(float side) => Maths.Direction(side * HalfAngle);

    private static Vector2[] Shrunk(Vector2[] section, float factor)
    {
        Vector2 middle = section.Aggregate(Vector2.Add) / section.Length;
        return Array.ConvertAll(section, point => Vector2.Lerp(middle, point, factor));
    }

    private Mesh End(Vector2[] section, float side, Material material)
    {
        Vector2[][] rings = side > 0 ? [Shrunk(section, 0), section] : [section, Shrunk(section, 0)];
        return MeshBuilding.Skin(2, section.Length, (ring, i) => material.At(Place(rings[ring][i], side)));
    }

    private Vector3 Place(Vector2 point, float side) =>
        (Way(side) * point.X - new Vector2(0, joined ? 0 : side * Gap)).Lift(point.Y);
}
