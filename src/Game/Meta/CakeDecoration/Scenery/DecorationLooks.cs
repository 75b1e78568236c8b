using Tovik.Game.Modes.Adventure.Scenery;

namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>
/// The decorated areas are the adventures' gardens, built in finer steps: the things that the adventure's few steps
/// add, in their order, shared out over the area's steps so that each step adds something of its own.
/// </summary>
public static class DecorationLooks
{
    public static EnvironmentLook Of(EnvironmentLook garden, int steps)
    {
        Piece[] things = [.. garden.Steps.SelectMany(step => step)];
        return garden with
        {
            Steps = [.. Enumerable.Range(0, steps).Select(step => things[Share(step, steps, things.Length)])],
        };
    }

    /// <summary>The run of things that one step of so many adds; no step is left empty while things remain.</summary>
    private static Range Share(int step, int steps, int things) =>
        (step * things / steps)..Math.Max((step + 1) * things / steps, step * things / steps + 1);
}
