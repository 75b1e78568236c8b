using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Board.Tray;

/// <summary>The round stand under the tray. Half a turn of it brings a new deal in from below the screen.</summary>
public sealed class Turntable : SceneObject
{
    private const float Radius = 7.9f;
    private const int Scallops = 96;
    private const int Stripes = 48;
    private const float SpinSeconds = 1;
    private const float SpinDelay = 0.02f;

    private static readonly Vector3 Hub = new(0, -11.1f, 1.03f);
    private static readonly Mesh Stand = BuildStand();

    public Turntable(SceneObject tray)
        : base("spinningBoard")
    {
        LocalPosition = Hub;
        Add(new Model(Stand) { LocalAngles = BoardSpace.Upright });
        Add(tray).LocalPosition = -Hub;
    }

    public bool IsSpinning => LocalAngles != Vector3.Zero;

    public void spinBoard()
    {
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
        Mesh scallop = Wedge(0, 0.27f, 0, 360, Color.Rgb(0xfff6ea), Color.Rgb(0xfff6ea), steps: 14);
        for (int i = 0; i < Scallops; i++)
            stand.Put(scallop, (Shapes.Around(i, Scallops) * Radius).Lift(-0.01f));
        for (int i = 0; i < Stripes; i++)
        {
            Color cloth = Color.Rgb(i % 2 == 0 ? 0x3aa3c6u : 0x47afcfu);
            float from = 360f * i / Stripes;
            stand.Put(Wedge(0, Radius - 0.1f, from, 360f / Stripes, cloth * new Color(0.6f, 0.7f, 0.85f), cloth));
            stand.Put(Wedge(Radius - 0.1f, Radius, from, 360f / Stripes, Color.Rgb(0xff7fae), Color.Rgb(0xffa3c4)));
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
        for (int at = 0; at < 2 * steps; at += 2)
            wedge.Indices.AddRange(at, at + 1, at + 2, at + 2, at + 1, at + 3);
        return wedge;
    }
}
