namespace Tovik.Game.Modes.Journey.Map;

/// <summary>Walks its object along the road's path, from where it stands to a dot, at a steady speed.</summary>
public sealed class BasicPathFollower : Component
{
    private const float TurnSeconds = 0.15f;

    public RoadPath? path { get; private set; }
    public float speed { get; set; } = 5;
    public float distanceTravelled { get; private set; }

    /// <summary>The dot that the next walk ends on.</summary>
    public int targetCount { get; set; }

    /// <summary>Shown while walking.</summary>
    public SceneObject? footDust { get; set; }

    public bool IsWalking { get; private set; }

    public void SetPath(RoadPath road)
    {
        path = road;
        Object.LocalPosition = Standing(road.PointAt(0));
        OnPathChanged();
        footDust?.Active = false;
    }

    public void OnPathChanged()
    {
        if (path is not null)
            distanceTravelled = path.ClosestDistance(Object.LocalPosition - Lift);
    }

    /// <summary>Walks to the target dot, then aims at the one after it; the last walk starts the count again.</summary>
    public IEnumerator<Wait> MoveToPositionIe()
    {
        if (path is null)
            yield break;
        IsWalking = true;
        footDust?.Active = true;
        int target = Math.Clamp(targetCount, 0, path.DotCount - 1);
        bool isLast = targetCount >= path.DotCount - 1;
        float goal = path.DistanceOfDot(target);
        float way = MathF.Sign(goal - distanceTravelled);
        while (way != 0 && (goal - distanceTravelled) * way > 0)
        {
            distanceTravelled += way * speed * Time.Delta;
            if ((goal - distanceTravelled) * way < 0)
                distanceTravelled = goal;
            Object.LocalPosition = Standing(path.PointAt(distanceTravelled));
            Face(path.DirectionAt(distanceTravelled) * way);
            yield return Wait.Seconds(0);
        }
        footDust?.Active = false;
        IsWalking = false;
        if (isLast)
            (distanceTravelled, targetCount) = (0, 0);
        else
            targetCount++;
    }

    /// <summary>Stands still where it is, the walk under way given up.</summary>
    public void Halt()
    {
        IsWalking = false;
        footDust?.Active = false;
    }

    private static Vector3 Lift => new(0, JourneyCharacterManager.StandHeight, 0);

    private static Vector3 Standing(Vector3 point) => point + Lift;

    private void Face(Vector3 way)
    {
        float yaw = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
        Vector3 angles = Object.LocalAngles;
        Object.LocalAngles = angles with
        {
            Y = angles.Y + Maths.DeltaAngle(angles.Y, yaw) * Math.Min(1, Time.Delta / TurnSeconds),
        };
    }
}
