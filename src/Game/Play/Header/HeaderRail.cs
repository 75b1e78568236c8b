namespace Tovik.Game.Play.Header;

/// <summary>
/// The small buttons that other features put beside the endless game's progress bar, in lines of a set width: a button
/// that the line has no room for begins the next one. One that shows nothing yet, such as the offers' list before an
/// offer comes, takes neither room nor a gap.
/// </summary>
/// <param name="lineWidth">The most that one line may take.</param>
/// <param name="flushRight">Lines end at the right edge, as on the screen's right side; else they begin at the left.</param>
public sealed class HeaderRail(float lineWidth, bool flushRight = false) : Widget
{
    /// <summary>Wide enough for the notification dot that stands out past a button's corner.</summary>
    public const float Gap = 16;

    /// <summary>
    /// Room for the counters and timers that stand out below a line's buttons and the badges that stand out above the
    /// next line's, such as the turbo's timer over the plates' notification dot.
    /// </summary>
    public const float LineGap = 48;

    protected override Vector2 MeasureContent(float room)
    {
        IReadOnlyList<Widget> items = Members;
        Vector2 size = Vector2.Zero;
        for (int start = 0; start < items.Count; )
        {
            (int end, Vector2 line) = Line(items, start);
            if (line.X > 0)
                size = new Vector2(Math.Max(size.X, line.X), size.Y + (size.Y > 0 ? LineGap : 0) + line.Y);
            start = end;
        }
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        IReadOnlyList<Widget> items = Members;
        float top = area.TopLeft.Y;
        for (int start = 0; start < items.Count; )
        {
            (int end, Vector2 line) = Line(items, start);
            float left = flushRight ? area.BottomRight.X - line.X : area.TopLeft.X;
            for (int i = start; i < end; i++)
            {
                float width = items[i].Measure(lineWidth).X;
                items[i].Arrange(new Rect(new Vector2(left, top), new Vector2(width, line.Y)));
                if (width > 0)
                    left += width + Gap;
            }
            if (line.X > 0)
                top += line.Y + LineGap;
            start = end;
        }
    }

    /// <summary>The items from <paramref name="start"/> that one line takes: where the next line begins, and its size.</summary>
    private (int End, Vector2 Size) Line(IReadOnlyList<Widget> items, int start)
    {
        Vector2 size = Vector2.Zero;
        int i = start;
        for (; i < items.Count; i++)
        {
            Vector2 item = items[i].Measure(lineWidth);
            if (item.X <= 0)
                continue;
            float wider = size.X + (size.X > 0 ? Gap : 0) + item.X;
            if (size.X > 0 && wider > lineWidth)
                break;
            size = new Vector2(wider, Math.Max(size.Y, item.Y));
        }
        return (i, size);
    }
}
