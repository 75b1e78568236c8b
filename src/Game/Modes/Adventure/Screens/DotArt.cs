using SkiaSharp;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>A round gem of a dot: a darker lip, a glossy face and a spot of light, in the dot's colour.</summary>
public sealed record DotArt(Color Colour) : Art
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float radius = Math.Min(size.X, size.Y) / 2;
        SKRect box = size.Box();
        canvas.Fill(box, radius, Color.Lerp(Colour, Color.Black, 0.3f));
        SKRect face = box.Inset(0, 0, 0, radius * 0.22f);
        canvas.Fill(face, radius, Color.Lerp(Colour, Color.White, 0.25f), Colour);
        SKRect shine = SKRect.Create(
            face.Left + radius * 0.45f,
            face.Top + radius * 0.28f,
            radius * 0.5f,
            radius * 0.3f
        );
        canvas.Fill(shine, radius * 0.2f, Color.White.WithAlpha(0.75f));
    }
}
