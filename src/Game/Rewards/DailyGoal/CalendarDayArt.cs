using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>A page of the goal's calendar: a white page under a pink band held by two rings.</summary>
public sealed record CalendarDayArt(int Day) : WeekPageArt(Day)
{
    private static readonly Material Dimple = Material.Satin(0xf3dcd2);

    /// <summary>Beyond the week it shows the first day again.</summary>
    public static CalendarDayArt Of(int day) => new(day is >= 0 and < DailyGoalManager.Days ? day : 0);

    /// <summary>Today's page, as the toast of a day's goal reached shows it.</summary>
    public static CalendarDayArt Current => Of(Saves.WeeklyReward.Data.currentDay);

    protected override Material Glaze => Berry;

    protected override Material Ahead => Dimple;

    protected override Mesh Face()
    {
        var page = new Mesh()
            .Put(Solids.RoundedBox(new(0.92f, 0.86f, 0.12f), 0.08f, White), new(0, 0.43f, 0))
            .Put(Solids.RoundedBox(new(0.94f, 0.26f, 0.16f), 0.08f, Berry), new(0, 0.76f, 0));
        foreach (float x in (float[])[-0.24f, 0.24f])
            page.Put(Solids.Torus(0.07f, 0.03f, Cocoa), new(x, 0.9f, 0), new(0, 90, 90));
        return page;
    }
}
