/*
 * Carries the tray on a pivot far below it, so that turning the pivot swings the pieces through
 * half a circle. The constructor offsets the tray by the reverse of the hub, and StandBefore
 * relies on that offset to move and scale stand and tray as one. Zero angles are the resting pose:
 * spinBoard starts half a turn away and tweens back to it, while forceFinishSpinBoard goes there
 * at once.
 */
using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Board.Tray;

/// <summary>The round stand under the tray. Half a turn of it brings a new deal in from below the screen.</summary>
public sealed class Turntable : SceneObject
{
    private const float Radius = 7.68f;
    private const int Scallops = 144;
    private const int Stripes = 48;
    private const float SpinSeconds = 1;
    private const float SpinDelay = 0.02f;

    private const float PixelsPerUnit = 200;

    private static readonly Vector2 MiddleSlotOnScreen = new(540, 1498);
    private static readonly Vector3 Hub = new(0, -11.1f, 1.03f);
    private static readonly Mesh Stand = BuildStand();

    public Turntable(SceneObject tray)
        : base("spinningBoard")
    {
        LocalPosition = Hub;
        Add(new Model(Stand) { LocalAngles = BoardSpace.Upright });
        Add(tray).LocalPosition = -Hub;
    }

    /// <summary>
    /// Already true during the delay, because spinBoard sets the angle before its tween begins.
    /// </summary>
    public bool IsSpinning => LocalAngles != Vector3.Zero;

    /// <summary>Keeps the tray at one place and size on the screen, however near the camera comes to the table.</summary>
    public void StandBefore(Camera camera)
    {
        Vector3 slot = BoardSpace.TraySlots[1];
        Ray sight = camera.ScreenToRay(MiddleSlotOnScreen);
        Vector3 place = sight.AtDepth(slot.Z);
        // If one unit spans 250 pixels at this depth, the scale is 200 / 250 = 0.8.
        float scale = PixelsPerUnit / (camera.WorldToScreen(place + Vector3.UnitX).X - MiddleSlotOnScreen.X);
        // At rest the slot lies at (slot - Hub) * scale from the pivot, so adding the reverse
        // lands it on the sight line.
        LocalPosition = place + (Hub - slot) * scale;
        LocalScale = new Vector3(scale);
    }

    public void spinBoard()
    {
        // The turn is relative, so a leftover one would add to it and miss zero.
        this.KillTweens();
        LocalAngles = new Vector3(0, 0, -180);
        this.RotateBy(new Vector3(0, 0, 180), SpinSeconds).Delayed(SpinDelay);
    }

    public void forceFinishSpinBoard()
    {
        this.KillTweens();
        LocalAngles = Vector3.Zero;
    }

    private static Mesh BuildStand()
    {
        var stand = new Mesh();
        Mesh scallop = Wedge(0, 0.17f, -105, 210, Color.Rgb(0xffe3e0), Color.Rgb(0xfffaf2), steps: 7);
        // Lowered slightly, so the stripes cover the scallops' inner parts.
        for (int i = 0; i < Scallops; i++)
            stand.Put(scallop, (Shapes.Around(i, Scallops) * Radius).Lift(-0.01f), new(0, -360f * i / Scallops, 0));
        // Each stripe spans 7.5 degrees; an even count keeps the two colours alternating across
        // the seam.
        for (int i = 0; i < Stripes; i++)
        {
            Color cloth = Color.Rgb(i % 2 == 0 ? 0x2f9bc6u : 0x3eaad0u);
            float from = 360f * i / Stripes;
            stand.Put(Wedge(0, Radius - 0.07f, from, 360f / Stripes, cloth * new Color(0.6f, 0.7f, 0.85f), cloth));
            stand.Put(Wedge(Radius - 0.07f, Radius, from, 360f / Stripes, Color.Rgb(0xff7fae), Color.Rgb(0xffa3c4)));
        }
        return stand;
    }

    private static Mesh Wedge(float inner, float outer, float from, float sweep, Color within, Color rim, int steps = 3)
    {
        var wedge = new Mesh();
        for (int i = 0; i <= steps; i++)
        {
            Vector2 way = Maths.Direction(from + sweep * i / steps);
            wedge.Vertices.Add(new Material(rim).At((way * outer).Lift(0), Vector3.UnitY));
            wedge.Vertices.Add(new Material(within).At((way * inner).Lift(0), Vector3.UnitY));
        }
        // Rim vertices are even and inner ones odd, so each step joins two neighbouring pairs: 0,
        // 1, 2 and 2, 1, 3.
        for (int at = 0; at < 2 * steps; at += 2)
            wedge.Indices.AddRange(at, at + 1, at + 2, at + 2, at + 1, at + 3);
        return wedge;
    }
}
