using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>
/// A picture of one of the journeys' models, a landmark or a badge, painted in the light of the board. The dimmed one
/// stands for what is not reached yet: pale and nearly colourless, but still itself.
/// </summary>
public sealed record JourneyArt(string Model, bool Dimmed = false) : Art
{
    private const float Tilt = 12;
    private static readonly float[] Faded =
    [
        0.3f,
        0.45f,
        0.1f,
        0,
        0.25f,
        0.25f,
        0.5f,
        0.1f,
        0,
        0.22f,
        0.28f,
        0.45f,
        0.15f,
        0,
        0.26f,
        0,
        0,
        0,
        0.8f,
        0,
    ];

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        bool isLandmark = Landmarks.Names.Contains(Model);
        Mesh mesh = isLandmark ? Landmarks.Of(Model) : BadgeModels.Of(Model);
        (Vector3 centre, float span) = isLandmark ? (new Vector3(0, 1.2f, 0), 2.9f) : (new Vector3(0, 0.62f, 0), 1.25f);
        if (!Dimmed)
        {
            MeshPainter.Paint(canvas, size, mesh, Tilt, centre, span);
            return;
        }
        using var faded = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Faded) };
        canvas.SaveLayer(faded);
        MeshPainter.Paint(canvas, size, mesh, Tilt, centre, span);
        canvas.Restore();
    }
}
