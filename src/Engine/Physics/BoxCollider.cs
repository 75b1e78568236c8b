/*
 * Lists the enabled box colliders of the current world for Ray.Cast to search, and measures how
 * far along a ray its box is met.
 */
namespace Tovik.Engine.Physics;

/// <summary>A box in its object's space that rays can hit. It may be flat.</summary>
public sealed class BoxCollider(string layer, Vector3 size, Vector3 centre = default) : Component
{
    public string Layer => layer;
    public Vector3 Size { get; set; } = size;
    public Vector3 Centre { get; set; } = centre;

    internal static List<BoxCollider> Running => World.Current.Shared<List<BoxCollider>>();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal))
            return null;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        // Left unnormalised, so that on a scaled object the result still counts in the world ray's
        // own units, as Ray.At expects.
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        (float enter, float leave) = (0, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            // A ray parallel to this pair of faces never crosses them, and dividing by zero could
            // give NaN; it misses unless it already runs between them.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            float a = (-half - origin[axis]) / direction[axis];
            float b = (half - origin[axis]) / direction[axis];
            // With half 1, origin -5 and direction 1, this axis spans 4 to 6. The box is hit where
            // all three spans overlap; from inside, the distance is 0.
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave ? enter : null;
    }
}
