using SkiaSharp;
using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// A page of the goal's week, modelled and lit as the frame's pictures are: a face of its own with a bead for each day,
/// glazed up to the day reached, tilted a little toward the viewer. Square.
/// </summary>
public abstract record WeekPageArt(int Day) : Art
{
    private const int Columns = 4;
    private const float Tilt = 18;
    private const float Span = 1.25f;
    private static readonly Vector3 Centre = new(0, 0.5f, 0);

    /// <summary>The glaze of a day reached.</summary>
    protected abstract Material Glaze { get; }

    /// <summary>A day still to come is a pale dimple in the face.</summary>
    protected abstract Material Ahead { get; }

    /// <summary>Facing the viewer, standing on y = 0: the page and its days.</summary>
    public Mesh Page() => Face().Put(Beads());

    public sealed override void Paint(SKCanvas canvas, Vector2 size)
    {
        Mesh page = Page();
        (Vector3 centre, float span) = MeshPainter.Fit(page, Tilt, Centre, Span);
        MeshPainter.Paint(canvas, size, page, Tilt, centre, span, outlined: true);
    }

    /// <summary>The page without its days, whose face lies at z = -0.06.</summary>
    protected abstract Mesh Face();

    /// <summary>The week's days in two rows on the face: glazed beads up to the day reached, then dimples.</summary>
    private Mesh Beads()
    {
        var beads = new Mesh();
        for (int day = 0; day < DailyGoalManager.Days; day++)
        {
            bool done = day <= Day;
            Vector3 at = new(-0.3f + day % Columns * 0.2f, 0.47f - day / Columns * 0.2f, done ? -0.08f : -0.065f);
            beads.Put(Solids.Blob(new(0.075f, 0.075f, done ? 0.05f : 0.015f), done ? Glaze : Ahead, sides: 14), at);
        }
        return beads;
    }
}
