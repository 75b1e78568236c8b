namespace Tovik.Game.Play.Header;

/// <summary>
/// The small buttons that other features put beside the endless game's progress bar, in lines of a set width: a button
/// that the line has no room for begins the next one. One that shows nothing yet, such as the offers' list before an
/// offer comes, takes neither room nor a gap. The buttons of a <see cref="Section"/> flow in the rail's own lines,
/// after the ones before it, so that two groups share a line rather than each beginning its own.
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

    private readonly List<Widget> items = [];
    private readonly List<Section> sections = [];

    protected override Vector2 MeasureContent(float room)
    {
        IReadOnlyList<Widget> items = Items();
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
        IReadOnlyList<Widget> items = Items();
        for (int i = 0; i < sections.Count; i++)
            sections[i].Arrange(area);
        float top = area.TopLeft.Y;
        for (int start = 0; start < items.Count; )
        {
            (int end, Vector2 line) = Line(items, start);
            float left = flushRight ? area.BottomRight.X - line.X : area.TopLeft.X;
            for (int i = start; i < end; i++)
            {
                float width = items[i].Measure(lineWidth).X;
                // A section stands over the rail's whole area, so its buttons' places are counted from that area.
                Vector2 origin = items[i].Parent is Section ? area.TopLeft : Vector2.Zero;
                items[i].Arrange(new Rect(new Vector2(left, top) - origin, new Vector2(width, line.Y)));
                if (width > 0)
                    left += width + Gap;
            }
            if (line.X > 0)
                top += line.Y + LineGap;
            start = end;
        }
    }

    /// <summary>
    /// The rail's buttons in order, with each section's in its place, gathered into lists kept for it: the timers
    /// beside them lay the rail out anew every second.
    /// </summary>
    private List<Widget> Items()
    {
        items.Clear();
        sections.Clear();
        IReadOnlyList<Widget> members = Members;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not Section section)
            {
                items.Add(members[i]);
                continue;
            }
            sections.Add(section);
            IReadOnlyList<Widget> inside = section.Items;
            for (int j = 0; j < inside.Count; j++)
                items.Add(inside[j]);
        }
        return items;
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

    /// <summary>A group of buttons that features add to, laid out in the lines of the rail it stands in.</summary>
    public sealed class Section : Widget
    {
        public Section() => Stretch = Axes.Both;

        internal IReadOnlyList<Widget> Items => Members;

        protected override Vector2 MeasureContent(float room) => Vector2.Zero;

        protected override void ArrangeContent(Rect area) { }
    }
}
