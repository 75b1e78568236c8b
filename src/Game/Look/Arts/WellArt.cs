using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A hollow in a panel, for lists, tracks and reward slots.</summary>
public sealed record WellArt(float Radius = 36, bool Dark = false) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float radius = Math.Min(Radius, size.Y / 2);
        canvas.Fill(size.Box(), radius, Color.Rgb(Dark ? 0x44203cu : 0xe2b083u));
        canvas.Fill(size.Box().Inset(0, 6, 0, 0), radius, Color.Rgb(Dark ? 0x6a3a5cu : 0xf6d6aeu));
    }
}
