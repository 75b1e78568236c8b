using Tovik.Game.App.Hints;

namespace Tovik.Game.App.MainScreen;

/// <summary>
/// The entries of one side of the home page. It covers the page, and the page's flow places its entries. A ticking
/// countdown lays the page out anew, so the side keeps what it measured and where it put each entry, and finds the
/// flow needed only when one of them changed its size or what it draws around it.
/// </summary>
public sealed class SideArea : Widget
{
    private readonly List<Widget> shown = [];
    private readonly Dictionary<Widget, Rect> placed = [];
    private readonly List<EntryShape> shapes = [];
    private readonly List<EntryShape> flowed = [];

    public SideArea()
    {
        Stretch = Axes.Both;
        // A crowded page stands its entries a little smaller, toward its top left, where the flow's room begins.
        Origin = Anchors.TopLeft;
    }

    /// <summary>The entries shown now, in their order.</summary>
    public IReadOnlyList<Widget> Shown => [.. Members];

    /// <summary>The entries shown, as the page's flow sees them: box and reach, each where it stood before.</summary>
    internal IReadOnlyList<EntryShape> Shapes => shapes;

    /// <summary>
    /// Measures the entries shown again, each where it stands; whether any came, went, or changed by more than
    /// <see cref="EntryShape.Slack"/> since the flow placed them, which a countdown's changing figures never do.
    /// </summary>
    internal bool Gather()
    {
        shapes.Clear();
        shown.Clear();
        shown.AddRange(Members);
        bool changed = shown.Count != flowed.Count;
        for (int i = 0; i < shown.Count; i++)
        {
            shapes.Add(Measured(shown[i]));
            changed |= i >= flowed.Count || !shapes[i].IsNear(flowed[i]);
        }
        return changed;
    }

    /// <summary>Puts the entries shown in these boxes, in their order.</summary>
    internal void Lay(Rect[] boxes)
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            shown[i].Arrange(boxes[i]);
            placed[shown[i]] = boxes[i];
        }
        flowed.Clear();
        flowed.AddRange(shapes);
    }

    protected override Vector2 MeasureContent(float room) => Vector2.Zero;

    /// <summary>The page places the entries once everything else on it has its place.</summary>
    protected override void ArrangeContent(Rect area) { }

    /// <summary>An entry's box, and how far its badges, captions and timers reach out of it.</summary>
    private EntryShape Measured(Widget entry)
    {
        Vector2 size = entry.Measure(Box.Size.X);
        Vector2 at = placed.TryGetValue(entry, out Rect box) ? box.TopLeft : Vector2.Zero;
        entry.Arrange(new Rect(at, size));
        (Rect inBox, Rect drawn) = (Within(this, entry.ScreenRect), Within(this, Drawn(entry)));
        return new EntryShape(
            size,
            new Insets(
                inBox.TopLeft.X - drawn.TopLeft.X,
                inBox.TopLeft.Y - drawn.TopLeft.Y,
                drawn.BottomRight.X - inBox.BottomRight.X,
                drawn.BottomRight.Y - inBox.BottomRight.Y
            )
        );
    }

    /// <summary>A box on the screen, in a widget's own space.</summary>
    internal static Rect Within(Widget space, Rect onScreen)
    {
        (Vector2 topLeft, Vector2 bottomRight) = (
            space.FromScreen(onScreen.TopLeft),
            space.FromScreen(onScreen.BottomRight)
        );
        return new Rect(topLeft, bottomRight - topLeft);
    }

    /// <summary>
    /// All that a widget shows, on the screen. A hint's bubble comes and goes over whatever lies near, and takes no
    /// room: the entries would jump as it opens.
    /// </summary>
    internal static Rect Drawn(Widget widget)
    {
        Rect all = widget.ScreenRect;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { Active: true, Alpha: > 0 } child and not ToolTipController)
                all = all.Union(Drawn(child));
        }
        return all;
    }
}
