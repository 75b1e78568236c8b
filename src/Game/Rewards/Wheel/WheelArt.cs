using SkiaSharp;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The wheel's face: a wedge for each slot, the first at the top, in a rim of lights.</summary>
internal sealed record WheelArt : Art
{
    private const float Wedge = 360f / SpinWheelRewardSO.Slots;
    private static readonly Tone[] Tones =
    [
        Tone.Pink,
        Tone.Cream,
        Tone.Blue,
        Tone.Cream,
        Tone.Green,
        Tone.Cream,
        Tone.Purple,
        Tone.Cream,
    ];

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        SKRect box = size.Box();
        (float radius, float rim) = (size.X / 2, size.X * 0.06f);
        canvas.Fill(box, radius, Tone.Gold.Edge);
        canvas.Fill(box.Inset(rim * 0.14f), radius, Tone.Gold.Bottom);
        canvas.Fill(box.Inset(rim * 0.88f), radius, Tone.Gold.Edge);
        foreach ((int slot, Tone tone) in Tones.Index())
        {
            using SKPaint paint = Painting.Radial(box, tone.Top, tone.Top, tone.Bottom);
            canvas.DrawArc(box.Inset(rim), -90 - Wedge / 2 - slot * Wedge, Wedge, useCenter: true, paint);
        }

        using SKPaint light = Painting.Brush(Color.White);
        for (float angle = 0; angle < 360; angle += Wedge / 2)
        {
            Vector2 at = size / 2 + Maths.Direction(angle) * (radius - rim / 2);
            canvas.DrawCircle(at.X, at.Y, rim * 0.22f, light);
        }
    }
}
