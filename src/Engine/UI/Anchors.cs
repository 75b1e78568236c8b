/*
 * Describes places and margins in a box: anchor points, a set of axes, and insets that shrink a
 * rectangle. Y grows downwards, so the bottom is at 1.
 */
namespace Tovik.Engine.UI;

/// <summary>Points of a box, as shares of its size from the top left.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Lets a plain number stand for the same inset on all four sides.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// The size stops at zero: insets of 10 leave a box 15 wide with no width, its left edge still
    /// moved by 10.
    /// </summary>
    public Rect Shrink(Rect box) =>
        new(box.TopLeft + new Vector2(Left, Top), Vector2.Max(box.Size - Total, Vector2.Zero));
}
