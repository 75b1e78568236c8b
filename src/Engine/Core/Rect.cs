/*
 * Describes an axis-aligned box as a corner and a size, from which the far corner, tests and
 * combinations are all computed.
 */
namespace Tovik.Engine.Core;

/// <summary>A rectangle with y running down.</summary>
public readonly record struct Rect(Vector2 TopLeft, Vector2 Size)
{
    public Vector2 BottomRight => TopLeft + Size;
    public Vector2 Centre => TopLeft + Size / 2;
    public bool HasArea => Size is { X: > 0, Y: > 0 };

    public bool IsEmpty => Size is not { X: > 0, Y: > 0 };

    /// <summary>
    /// Edges count as inside on all four sides, so a point on the border between two touching boxes
    /// is in both.
    /// </summary>
    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, TopLeft) && Vector2.LessThanOrEqualAll(point, BottomRight);

    public bool Encloses(Rect inner) => Contains(inner.TopLeft) && Contains(inner.BottomRight);

    public Rect Intersect(Rect other)
    {
        Vector2 topLeft = Vector2.Max(TopLeft, other.TopLeft);
        // Boxes that miss each other give a negative difference, held at zero: x from 0 to 10
        // against 20 to 30 starts at 20 with width 0, which IsEmpty reports.
        return new Rect(topLeft, Vector2.Max(Vector2.Min(BottomRight, other.BottomRight) - topLeft, Vector2.Zero));
    }

    /// <summary>The box around both; an empty one does not count.</summary>
    public Rect Union(Rect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        Vector2 topLeft = Vector2.Min(TopLeft, other.TopLeft);
        return new Rect(topLeft, Vector2.Max(BottomRight, other.BottomRight) - topLeft);
    }

    /// <summary>The upright box around this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each matrix row is where one unit along x or y lands. A quarter turn of a 4 by 2 box
        // gives (0, 4) and (2, 0), so 2 by 4.
        Vector2 across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        Vector2 down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return new Rect(Vector2.Transform(Centre, matrix) - (across + down) / 2, across + down);
    }
}
