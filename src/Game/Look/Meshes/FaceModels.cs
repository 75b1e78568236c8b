/*
 * Each public method builds a new face: it lays out eyes, mouth and extras on the front of a ball
 * through OnFace, and Face adds the ball itself. OnFace and Face both put the centre at y = 0.5,
 * so the two must change together.
 */
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The faces of the frame, glossy like the fruit on the cakes: a sad one, a happy one and a loving one.</summary>
public static class FaceModels
{
    /// <summary>
    /// Features must lie within this distance of the centre, or the root in OnFace gives NaN.
    /// </summary>
    private const float FaceRadius = 0.48f;
    private static readonly Material Sunny = Material.Glossy(0xffc83a);
    private static readonly Material Ink = Material.Satin(0x5a2a4a);
    private static readonly Material Tear = Material.Glossy(0x8cc8ff);
    private static readonly Material Teeth = Material.Satin(0xfffaf4);
    private static readonly Material Blush = Material.Satin(0xff9cb4);
    private static readonly Material Love = Material.Glossy(0xf0528e);

    private static Mesh Face(Mesh features) =>
        new Mesh().Put(Solids.Ball(FaceRadius, Sunny, sides: 24), new(0, 0.5f, 0)).Put(features);

    /// <summary>A point on the front of the face, measured from its centre.</summary>
    private static Vector3 OnFace(float x, float y) =>
        new(x, 0.5f + y, -MathF.Sqrt(FaceRadius * FaceRadius - x * x - y * y) + 0.01f);

    /// <summary>
    /// Every point is projected onto the ball by itself, so the line bends round the face; the tube
    /// is thick enough to stay visible where it cuts straight between points.
    /// </summary>
    private static Mesh Line(params (float X, float Y)[] points) =>
        Solids.Tube([.. points.Select(point => OnFace(point.X, point.Y))], 0.045f, Ink);

    /// <summary>
    /// The mouth's middle is 0.06 above its corners, which makes the frown; Loving has it 0.08
    /// below them, for a smile. The single tear hangs under the eye on the +x side.
    /// </summary>
    public static Mesh Crying() =>
        Face(
            new Mesh()
                .Put(Solids.Blob(new(0.07f, 0.1f, 0.05f), Ink), OnFace(-0.16f, 0.08f))
                .Put(Solids.Blob(new(0.07f, 0.1f, 0.05f), Ink), OnFace(0.16f, 0.08f))
                .Put(Line((-0.14f, -0.22f), (0, -0.16f), (0.14f, -0.22f)))
                .Put(Solids.Blob(new(0.07f, 0.11f, 0.06f), Tear), OnFace(0.22f, -0.06f))
        );

    /// <summary>
    /// The eyes are arcs with the middle raised, as if squeezed shut by the smile.
    /// </summary>
    public static Mesh Beaming() =>
        Face(
            new Mesh()
                .Put(Line((-0.24f, 0.06f), (-0.16f, 0.13f), (-0.08f, 0.06f)))
                .Put(Line((0.08f, 0.06f), (0.16f, 0.13f), (0.24f, 0.06f)))
                .Put(Solids.Blob(new(0.2f, 0.1f, 0.06f), Teeth), OnFace(0, -0.18f))
                .Put(Solids.Ball(0.06f, Blush), OnFace(-0.27f, -0.08f))
                .Put(Solids.Ball(0.06f, Blush), OnFace(0.27f, -0.08f))
        );

    public static Mesh Loving() =>
        Face(
            new Mesh()
                .Put(Heart(), OnFace(-0.16f, 0.08f))
                .Put(Heart(), OnFace(0.16f, 0.08f))
                .Put(Line((-0.16f, -0.14f), (0, -0.22f), (0.16f, -0.14f)))
        );

    /// <summary>Two lobes over a point, facing the viewer.</summary>
    private static Mesh Heart() =>
        new Mesh()
            .Put(Solids.Ball(0.055f, Love), new(-0.045f, 0.03f, 0))
            .Put(Solids.Ball(0.055f, Love), new(0.045f, 0.03f, 0))
            .Put(Solids.Cone(0.075f, 0.1f, Love, sides: 4), new(0, 0.01f, 0), new(180, 45, 0));
}
