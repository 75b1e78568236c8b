using SkiaSharp;
using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// The streak's week as a golden plaque with the streak's flame rising from it and a bead for each day, glazed up to the
/// day reached. No band and no rings: it must not read as the pink calendar of the daily challenge. Square.
/// </summary>
public sealed record StreakPageArt(int Day) : Art
{
    /// <summary>A day still to come is a pale dimple in the plaque.</summary>
    private static readonly Material Ahead = Material.Satin(0xf6e2c0);

    /// <summary>The whole week, as the greeting shows it before the first day is made.</summary>
    public static StreakPageArt Week => new(DailyGoalManager.Days - 1);

    public override void Paint(SKCanvas canvas, Vector2 size) => CalendarDayArt.PaintPage(canvas, size, Page(Day));

    /// <summary>Facing the viewer, standing on y = 0: the rim, the cream face, the flame on top, and the days.</summary>
    public static Mesh Page(int reached) =>
        new Mesh()
            .Put(Solids.RoundedBox(new(1f, 0.64f, 0.12f), 0.12f, DeepGold), new(0, 0.34f, 0.01f))
            .Put(Solids.RoundedBox(new(0.88f, 0.52f, 0.12f), 0.08f, Cream), new(0, 0.36f, 0))
            .Put(ThingModels.All["fire"](), new(0, 0.56f, 0.02f), scale: new(0.44f))
            .Put(CalendarDayArt.Beads(reached, Gold, Ahead));
}
