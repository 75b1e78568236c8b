namespace Tovik.Game.Play.Header;

/// <summary>
/// The small buttons that other features put beside the endless game's progress bar, in one line. One that shows
/// nothing yet, such as the offers' list before an offer comes, takes neither room nor a gap.
/// </summary>
public sealed class HeaderRail : Widget
{
    /// <summary>Wide enough for the notification dot that stands out past a button's corner.</summary>
    private const float Gap = 16;

    protected override Vector2 MeasureContent(float room)
    {
        IReadOnlyList<Widget> items = Members;
        Vector2 size = Vector2.Zero;
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 item = items[i].Measure(room);
            if (item.X > 0)
                size = new Vector2(size.X + (size.X > 0 ? Gap : 0) + item.X, Math.Max(size.Y, item.Y));
        }
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        IReadOnlyList<Widget> items = Members;
        float left = area.TopLeft.X;
        for (int i = 0; i < items.Count; i++)
        {
            float width = items[i].Measure(area.Size.X).X;
            items[i].Arrange(new Rect(new Vector2(left, area.TopLeft.Y), new Vector2(width, area.Size.Y)));
            if (width > 0)
                left += width + Gap;
        }
    }
}
