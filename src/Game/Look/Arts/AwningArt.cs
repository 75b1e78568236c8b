/*
 * Paints nine upright stripes in two alternating cloths, in two passes: first the shadows, then
 * each stripe's valance colour with its upper cloth over it. The odd count puts pink at both ends.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Arts;

/// <summary>A shop's striped awning, with a scalloped lower edge.</summary>
public sealed record AwningArt : Art
{
    private const int Stripes = 9;
    private const float Valance = 74;

    private static readonly Tone[] Cloths = [Tone.Pink, Tone.Cream];

    public override float Bleed => 36;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float width = size.X / Stripes;
        // Starting a full width above the box keeps the upper rounding out of it: stripes 100 wide
        // curve from -100 to -50, so only the lower ends scallop.
        SKRect Stripe(int i) => new(i * width, -width, (i + 1) * width, size.Y);

        // Painted before any cloth, so that no stripe's shadow darkens its neighbour.
        for (int i = 0; i < Stripes; i++)
            canvas.Fill(Stripe(i).Inset(0, 0, 0, -12), width / 2, Theme.Shadow, blur: 7);
        for (int i = 0; i < Stripes; i++)
        {
            Tone cloth = Cloths[i % Cloths.Length];
            canvas.Fill(Stripe(i), width / 2, Color.Lerp(cloth.Top, cloth.Bottom, 0.6f));
            canvas.Fill(Stripe(i).Inset(0, 0, 0, Valance), 0, cloth.Bottom, cloth.Top);
        }
    }
}
