using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>A prize wheel seen face on: plump wedges that meet in a dome, in a golden rim of lights.</summary>
public static class WheelModels
{
    /// <summary>From the middle to the outside of the rim; the face is two units across.</summary>
    public const float Radius = 1;

    private const float FaceRadius = 0.9f;
    private const float WedgeHeight = 0.16f;
    private const int ArcPoints = 10;
    private const int Lights = 16;
    private static readonly Material Light = Material.Glossy(0xfffaf0);

    /// <summary>The wedges anticlockwise from the top, each centred on its slot, facing the viewer about the origin.</summary>
    public static Mesh Wheel(IReadOnlyList<Color> wedges)
    {
        var wheel = new Mesh();
        float wedge = 360f / wedges.Count;
        foreach ((int slot, Color colour) in wedges.Index())
            wheel.Put(Wedge(90 + slot * wedge, wedge, Material.Satin(colour)));
        wheel.Put(Solids.Torus(Radius - 0.07f, 0.08f, DeepGold, sides: 48), angles: Upright);
        for (int i = 0; i < Lights; i++)
        {
            Vector2 at = Solids.Around(i + 0.5f, Lights) * (Radius - 0.07f);
            wheel.Put(Solids.Ball(0.035f, Light), new(at.X, at.Y, -0.08f));
        }
        return wheel;
    }

    /// <summary>One slice of the face, centred on a direction in degrees anticlockwise from +x.</summary>
    private static Mesh Wedge(float middle, float width, Material material)
    {
        const float apex = 0.02f;
        Vector2[] arc =
        [
            Maths.Direction(middle + width / 2) * apex,
            Maths.Direction(middle - width / 2) * apex,
            .. Enumerable
                .Range(0, ArcPoints + 1)
                .Select(i => Maths.Direction(middle - width / 2 + width * i / ArcPoints) * FaceRadius),
        ];
        // The cushion lies in the ground plane, and standing it up turns ground (x, z) into the picture's (x, y).
        return new Mesh().Put(Solids.Cushion(arc, WedgeHeight, material), angles: Upright);
    }
}
