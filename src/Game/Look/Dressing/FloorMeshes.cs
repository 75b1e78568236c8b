using System.Collections.Concurrent;

namespace Tovik.Game.Look.Dressing;

/// <summary>Each floor is laid once, wide enough to fill the screen behind any board.</summary>
public static class FloorMeshes
{
    /// <summary>
    /// A floor is drawn in pieces a few tiles wide, longer than its longest board, so that a slice flying over the
    /// board draws anew only the floor around it and not the tens of thousands of triangles of the whole.
    /// </summary>
    private const float PieceSide = 3;

    private static readonly Vector2 Reach = new(9, 12);
    private static readonly ConcurrentDictionary<FloorFinish, Mesh> Laid = new();

    public static Mesh Of(FloorFinish finish) => Laid.GetOrAdd(finish, _ => finish.Build(Reach).CutInto(PieceSide));
}
