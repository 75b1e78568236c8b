using Tovik.Game.Board.Rules;

namespace Tovik.Game.Board.Tray;

/// <summary>
/// Shares the width of the tray among the pieces of a deal: three singles stand at their usual places, wider pieces
/// push their neighbours aside with an equal gap between all of them, and a deal too wide for the screen is shrunk.
/// </summary>
public static class TrayRoom
{
    /// <summary>The screen is 5.4 tray units wide; this leaves a margin for the perspective at its edges.</summary>
    private const float Width = 5;

    private const float UsualGap = 0.6f;
    private const float LeastGap = 0.4f;

    /// <summary>Across one plate in the tray, at its own size.</summary>
    private const float PlateWidth = 1;

    /// <summary>Where the middle of each piece stands across the tray, and the share of its usual size it keeps.</summary>
    public static (float[] Middles, float Shrink) Share(IReadOnlyList<ShapeStyleEnum> styles)
    {
        float[] widths = [.. styles.Select(WidthOf)];
        float total = widths.Sum();
        float shrink = Math.Min(1, (Width - LeastGap * (styles.Count - 1)) / total);
        float gap = Math.Min(UsualGap, (Width - total * shrink) / Math.Max(1, styles.Count - 1));
        var middles = new float[styles.Count];
        float left = -(total * shrink + gap * (styles.Count - 1)) / 2;
        for (int slot = 0; slot < styles.Count; slot++)
        {
            middles[slot] = left + widths[slot] * shrink / 2;
            left += widths[slot] * shrink + gap;
        }
        return (middles, shrink);
    }

    /// <summary>Singles are shown large; pairs as large as their room allows.</summary>
    public static float ScaleOf(ShapeStyleEnum style) =>
        style switch
        {
            ShapeStyleEnum.Single => 1.2f,
            ShapeStyleEnum.Horizontal => 1.02f,
            _ => 0.88f,
        };

    private static float WidthOf(ShapeStyleEnum style) => ScaleOf(style) * (style.Columns - 1 + PlateWidth);
}
