using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>The chunky rounded slab of every button and panel: shadow, darker lip, face and gloss.</summary>
public sealed record PanelArt(Tone Tone, float Radius = 44) : Art
{
    public const float Lip = 10;

    /// <summary>How far the shadow reaches past the box: also the bleed of art that lies on a panel.</summary>
    public const float ShadowReach = 26;

    private const float Border = 4;

    public override float Bleed => ShadowReach;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        SKRect box = size.Box();
        float radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        SKRect face = box.Inset(Border, Border, Border, Border + Math.Min(Lip, size.Y / 12));
        canvas.Fill(box.Inset(0, 8, 0, -8), radius, Theme.Shadow, blur: 6);
        canvas.Fill(box, radius, Tone.Edge);
        canvas.Fill(face, radius - Border, Tone.Top, Tone.Bottom);
        if (!Tone.Glossy)
            return;

        float glossHeight = Math.Min(size.Y * 0.38f, 64);
        var gloss = SKRect.Create(14, 9, size.X - 28, glossHeight);
        canvas.Fill(
            gloss,
            Math.Min(radius - 12, glossHeight / 2 + 6),
            Color.White.WithAlpha(0.55f),
            Color.White.WithAlpha(0.08f)
        );
        if (size.Y > 80)
            canvas.Fill(SKRect.Create(radius * 0.5f + 4, 18, 24, 12), 6, Color.White.WithAlpha(0.87f));
    }
}
