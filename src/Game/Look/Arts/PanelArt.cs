using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>The chunky rounded slab of every button and panel: shadow, darker lip, face and gloss.</summary>
public sealed record PanelArt(Tone Tone, float Radius = 44) : Art
{
    public const float Lip = 10;

    /// <summary>How far the shadow reaches past the box: also the bleed of art that lies on a panel.</summary>
    public const float ShadowReach = 26;

    private const float Border = 4;
    private static readonly Vector2 GlossInset = new(14, 9);

    /// <summary>How much tighter the gloss's corners are than the button's.</summary>
    private const float GlossRounding = 12;
    private const float SparkleTop = 18;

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

        PaintGloss(canvas, size, radius);
    }

    /// <summary>
    /// A pill of shine across the top. On a tall button the corners are rounder than the pill, so it draws in from the
    /// sides until its ends sit in the corners' curve and cannot poke out past them.
    /// </summary>
    private static void PaintGloss(SKCanvas canvas, Vector2 size, float radius)
    {
        float glossHeight = Math.Min(size.Y * 0.38f, 64);
        float corner = Math.Max(radius - GlossRounding, 0);
        float round = Math.Min(corner, glossHeight / 2 + 6);
        float side = GlossInset.X + corner - round;
        var gloss = SKRect.Create(side, GlossInset.Y, size.X - 2 * side, glossHeight);
        canvas.Fill(gloss, round, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.08f));
        if (size.Y <= 80)
            return;
        float left = Math.Max(radius * 0.5f + 4, EdgeAt(gloss, round, SparkleTop) + 2);
        canvas.Fill(SKRect.Create(left, SparkleTop, 24, 12), 6, Color.White.WithAlpha(0.87f));
    }

    /// <summary>Where the left edge of a box with rounded corners lies at height <paramref name="y"/>.</summary>
    private static float EdgeAt(SKRect box, float corner, float y)
    {
        float rise = Math.Max(box.Top + corner - y, 0);
        return box.Left + corner - MathF.Sqrt(Math.Max(corner * corner - rise * rise, 0));
    }
}
