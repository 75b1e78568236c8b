namespace Tovik.Engine.Physics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 origin, Vector3 point) => new(origin, Vector3.Normalize(point - origin));

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray crosses the plane at this z.</summary>
    public Vector3 AtDepth(float z) => At((z - Origin.Z) / Direction.Z);

    /// <summary>The nearest running collider of a layer that this ray meets, of those within an object if one is named.</summary>
    public RayHit? Cast(string layer, SceneObject? within = null)
    {
        RayHit? nearest = null;
        foreach (BoxCollider collider in BoxCollider.Running)
        {
            if (
                collider.Layer == layer
                && (within is null || collider.Object.IsWithin(within))
                && collider.DistanceAlong(this) is { } distance
                && !(distance >= nearest?.Distance)
            )
                nearest = new RayHit(collider.Object, At(distance), distance);
        }
        return nearest;
    }
}

public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);
