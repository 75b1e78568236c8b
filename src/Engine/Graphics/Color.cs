/*
 * Holds a colour as four floats and converts it from hex text, to premultiplied form and to Skia's
 * colour type.
 */
using System.Globalization;
using SkiaSharp;

namespace Tovik.Engine.Graphics;

/// <summary>Red, green, blue and straight (not premultiplied) alpha, from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White with no alpha, not black: halfway from White to this, Lerp gives (1, 1, 1, 0.5), a
    /// fade that does not darken.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint hex, float alpha = 1) =>
        new((byte)(hex >> 16) / 255f, (byte)(hex >> 8) / 255f, (byte)hex / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; none for any other text.</summary>
    public static Color? Parse(string text)
    {
        string digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex))
            return null;
        // With eight digits the alpha is the lowest byte, so the shift drops it: 11223380 gives
        // Rgb(0x112233) and an alpha of 128 / 255, about 0.5.
        return digits.Length == 6 ? Rgb(hex) : Rgb(hex >> 8, (byte)hex / 255f);
    }

    /// <summary>
    /// Mixes the straight channels and does not clamp t, so a t outside 0 to 1 goes past the end
    /// colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Tints channel by channel, alpha too; White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
