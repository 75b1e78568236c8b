using SkiaSharp;
using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// A page of the goal's calendar, modelled and lit as the frame's pictures are: a bead for each day of the week, glazed
/// for the days reached so far. Square.
/// </summary>
public sealed record CalendarDayArt(int Day) : Art
{
    private const int Columns = 4;
    private const float Tilt = 18;
    private const float Span = 1.25f;
    private static readonly Vector3 Centre = new(0, 0.5f, 0);

    /// <summary>A day still to come is a pale dimple in the page.</summary>
    private static readonly Material Ahead = Material.Satin(0xf3dcd2);

    /// <summary>Beyond the week it shows the first day again.</summary>
    public static CalendarDayArt Of(int day) => new(day is >= 0 and < DailyGoalManager.Days ? day : 0);

    /// <summary>Today's page, as the toast of a day's goal reached shows it.</summary>
    public static CalendarDayArt Current => Of(Saves.WeeklyReward.Data.currentDay);

    public override void Paint(SKCanvas canvas, Vector2 size) => PaintPage(canvas, size, Page(Day));

    /// <summary>Lights a page standing on y = 0 and fits it to the square, tilted a little toward the viewer.</summary>
    public static void PaintPage(SKCanvas canvas, Vector2 size, Mesh page)
    {
        (Vector3 centre, float span) = MeshPainter.Fit(page, Tilt, Centre, Span);
        MeshPainter.Paint(canvas, size, page, Tilt, centre, span, outlined: true);
    }

    /// <summary>Facing the viewer, standing on y = 0: the page, its pink band, the rings that hold it, and the days.</summary>
    public static Mesh Page(int reached)
    {
        var page = new Mesh()
            .Put(Solids.RoundedBox(new(0.92f, 0.86f, 0.12f), 0.08f, White), new(0, 0.43f, 0))
            .Put(Solids.RoundedBox(new(0.94f, 0.26f, 0.16f), 0.08f, Berry), new(0, 0.76f, 0));
        foreach (float x in (float[])[-0.24f, 0.24f])
            page.Put(Solids.Torus(0.07f, 0.03f, Cocoa), new(x, 0.9f, 0), new(0, 90, 90));
        return page.Put(Beads(reached, Berry, Ahead));
    }

    /// <summary>The week's days in two rows on a face at z = -0.06: glazed beads up to the day reached, then dimples.</summary>
    public static Mesh Beads(int reached, Material glaze, Material ahead)
    {
        var beads = new Mesh();
        for (int day = 0; day < DailyGoalManager.Days; day++)
        {
            bool done = day <= reached;
            Vector3 at = new(-0.3f + day % Columns * 0.2f, 0.47f - day / Columns * 0.2f, done ? -0.08f : -0.065f);
            beads.Put(Solids.Blob(new(0.075f, 0.075f, done ? 0.05f : 0.015f), done ? glaze : ahead, sides: 14), at);
        }
        return beads;
    }
}
