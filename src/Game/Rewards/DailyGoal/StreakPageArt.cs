using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// The streak's week as a golden plaque with the streak's flame rising from it. No band and no rings: it must not read
/// as the pink calendar of the daily challenge.
/// </summary>
public sealed record StreakPageArt(int Day) : WeekPageArt(Day)
{
    private static readonly Material Dimple = Material.Satin(0xf6e2c0);

    /// <summary>The whole week, as the greeting shows it before the first day is made.</summary>
    public static StreakPageArt Week => new(DailyGoalManager.Days - 1);

    protected override Material Glaze => Gold;

    protected override Material Ahead => Dimple;

    /// <summary>The gold rim, the cream face and the flame on top.</summary>
    protected override Mesh Face() =>
        new Mesh()
            .Put(Solids.RoundedBox(new(1f, 0.64f, 0.12f), 0.12f, DeepGold), new(0, 0.34f, 0.01f))
            .Put(Solids.RoundedBox(new(0.88f, 0.52f, 0.12f), 0.08f, Cream), new(0, 0.36f, 0))
            .Put(ThingModels.All["fire"](), new(0, 0.56f, 0.02f), scale: new(0.44f));
}
