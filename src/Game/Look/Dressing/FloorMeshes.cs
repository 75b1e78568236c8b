using System.Collections.Concurrent;

namespace Tovik.Game.Look.Dressing;

/// <summary>Each floor is laid once, wide enough to fill the screen behind any board.</summary>
public static class FloorMeshes
{
    private static readonly Vector2 Reach = new(9, 12);
    private static readonly ConcurrentDictionary<FloorFinish, Mesh> Laid = new();

    public static Mesh Of(FloorFinish finish) => Laid.GetOrAdd(finish, _ => finish.Build(Reach));
}
