namespace Tovik.Game.App.MainScreen;

/// <summary>
/// Where the entries of the home page's sides stand, on the page's own box with its top left at zero. Each side goes
/// down its column at the edge, past the cake's name and on beside the progress bar, until what stands in the corner
/// stops it; the entries still to come stand in rows across the top, each side's from its edge inward, and the cake
/// steps back beneath them. Entries keep apart by all that they draw, badges and captions that reach out of their
/// boxes included.
/// </summary>
internal sealed class SideFlow(Vector2 page, SideFlow.Band name, IReadOnlyList<Rect> keepClear)
{
    private const float Top = 56;
    private const float Inset = 28;
    private const float Gap = 14;

    /// <summary>The lowest that a row across the top reaches, or none when every entry found room in its column.</summary>
    public float? RowsBottom { get; private set; }

    /// <summary>The boxes of the entries of the left side and of the right, in their order.</summary>
    public (Rect[] Left, Rect[] Right) Place(IReadOnlyList<EntryShape> left, IReadOnlyList<EntryShape> right)
    {
        var sides = new[] { new Side(left, IsLeft: true), new Side(right, IsLeft: false) };
        foreach (Side side in sides)
            FillColumn(side);
        FillRows(sides);
        return (sides[0].Boxes, sides[1].Boxes);
    }

    private void FillColumn(Side side)
    {
        float? below = null;
        float widest = side.Shapes.Select(shape => shape.Size.X).DefaultIfEmpty(0).Max();
        float across = side.IsLeft ? Inset + widest / 2 : page.X - Inset - widest / 2;
        for (; side.Placed < side.Shapes.Count; side.Placed++)
        {
            EntryShape shape = side.Shapes[side.Placed];
            var box = new Rect(new(across - shape.Size.X / 2, below + shape.Reach.Top ?? Top), shape.Size);
            if (name.Crosses(shape.Drawn(box)))
                box = box with { TopLeft = box.TopLeft with { Y = name.Bottom + Gap + shape.Reach.Top } };
            Rect drawn = shape.Drawn(box);
            if (drawn.BottomRight.Y > page.Y - Gap || Covers(drawn))
                break;
            side.Boxes[side.Placed] = box;
            if (shape.Size.Y > 0)
                below = drawn.BottomRight.Y + Gap;
        }
        side.Reached = Enumerable
            .Range(0, side.Placed)
            .Select(i => side.Shapes[i].Drawn(side.Boxes[i]))
            .Where(drawn => drawn.HasArea)
            .Select(drawn => side.IsLeft ? drawn.BottomRight.X + Gap : drawn.TopLeft.X - Gap)
            .DefaultIfEmpty(side.IsLeft ? Inset : page.X - Inset)
            .Aggregate(side.IsLeft ? Math.Max : Math.Min);
    }

    /// <summary>Row after row, one entry of each side in turn, the left's from the left and the right's from the right.</summary>
    private void FillRows(Side[] sides)
    {
        float? above = null;
        while (sides.Any(side => side.Placed < side.Shapes.Count))
        {
            var row = new Row(sides[0].Reached, sides[1].Reached, above);
            while (sides.Count(side => side.Placed < side.Shapes.Count && TryInRow(side, row)) > 0) { }
            if (!row.IsEmpty)
                RowsBottom = Math.Max(RowsBottom ?? 0, row.Bottom);
            above = row.Bottom + Gap;
        }
    }

    private bool TryInRow(Side side, Row row)
    {
        EntryShape shape = side.Shapes[side.Placed];
        float top = row.Above + shape.Reach.Top ?? Top;
        Rect box = side.IsLeft
            ? new Rect(new(row.Left + shape.Reach.Left, top), shape.Size)
            : new Rect(new(row.Right - shape.Reach.Right - shape.Size.X, top), shape.Size);
        Rect drawn = shape.Drawn(box);
        bool fits = side.IsLeft ? drawn.BottomRight.X <= row.Right : drawn.TopLeft.X >= row.Left;
        if ((!fits || Covers(drawn)) && !row.IsEmpty)
            return false;
        side.Boxes[side.Placed++] = box;
        if (side.IsLeft)
            row.Left = drawn.BottomRight.X + Gap;
        else
            row.Right = drawn.TopLeft.X - Gap;
        row.Take(drawn);
        return true;
    }

    private bool Covers(Rect drawn) => keepClear.Any(other => other.Intersect(drawn).HasArea);

    /// <summary>The strip across the page that the cake's name and the tails of its ribbon take.</summary>
    public readonly record struct Band(float Top, float Bottom)
    {
        public bool Crosses(Rect rect) => rect.TopLeft.Y < Bottom && rect.BottomRight.Y > Top;
    }

    private sealed record Side(IReadOnlyList<EntryShape> Shapes, bool IsLeft)
    {
        public Rect[] Boxes { get; } = new Rect[Shapes.Count];

        /// <summary>How many have their place; the rest go in the rows, in their order.</summary>
        public int Placed { get; set; }

        /// <summary>How far in from its edge the side's column reaches, where its rows begin.</summary>
        public float Reached { get; set; }
    }

    /// <summary>A row across the top as it fills, between what the two sides have taken of it.</summary>
    private sealed class Row(float left, float right, float? above)
    {
        public float Left { get; set; } = left;
        public float Right { get; set; } = right;
        public float? Above { get; } = above;
        public float Bottom { get; private set; } = above ?? Top;
        public bool IsEmpty { get; private set; } = true;

        public void Take(Rect drawn)
        {
            if (!drawn.HasArea)
                return;
            Bottom = Math.Max(Bottom, drawn.BottomRight.Y);
            IsEmpty = false;
        }
    }
}
