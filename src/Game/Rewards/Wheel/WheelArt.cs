using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The wheel's face: a wedge for each slot, the first at the top, in a rim of lights, modelled like the cakes.</summary>
internal sealed record WheelArt : Art
{
    /// <summary>
    /// The coloured wedges hold coins and the special cake, so none of them is green: the special cake's picture is
    /// green itself and would sink into it.
    /// </summary>
    private static readonly Tone[] Tones =
    [
        Tone.Pink,
        Tone.Cream,
        Tone.Blue,
        Tone.Cream,
        Tone.Orange,
        Tone.Cream,
        Tone.Purple,
        Tone.Cream,
    ];

    /// <summary>Seen face on, so that the prizes laid over it stay on their wedges as it turns.</summary>
    public override void Paint(SKCanvas canvas, Vector2 size) =>
        MeshPainter.Paint(canvas, size, Model, tilt: 0, Vector3.Zero, 2 * WheelModels.Radius);

    private static Mesh Model => WheelModels.Wheel([.. Tones.Select(tone => Color.Lerp(tone.Top, tone.Bottom, 0.4f))]);
}
