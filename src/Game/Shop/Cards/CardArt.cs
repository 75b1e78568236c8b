using SkiaSharp;

namespace Tovik.Game.Shop.Cards;

/// <summary>A coloured slab with still rays that spread from behind its picture.</summary>
/// <param name="Focus">Where the rays meet, in shares of the box.</param>
public sealed record CardArt(Tone Tone, Vector2 Focus) : Art
{
    private const float Radius = 48;
    private const int Rays = 14;

    private PanelArt Slab => new(Tone with { Glossy = false }, Radius);

    // Asked in every frame that shows the card, so it makes no slab.
    public override float Bleed => PanelArt.ShadowReach;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Slab.Paint(canvas, size);
        Vector2 centre = Focus * size;
        float reach = Math.Max(size.X, size.Y) * 0.55f;
        var glow = SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach);
        using SKPaint light = Painting.Radial(
            glow,
            Color.White.WithAlpha(0.55f),
            Color.White.WithAlpha(0.14f),
            Color.White.WithAlpha(0)
        );
        using var face = new SKRoundRect(size.Box().Inset(4, 4, 4, 4 + PanelArt.Lip), Radius - 4);
        canvas.Save();
        canvas.ClipRoundRect(face, antialias: true);
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(glow, i * 360f / Rays, 180f / Rays, useCenter: true, light);
        canvas.Restore();
    }
}
