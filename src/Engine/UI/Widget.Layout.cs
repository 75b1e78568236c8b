namespace Tovik.Engine.UI;

// Layout is lazy: a change only marks the way up, and the work is done when something is drawn, hit or measured.
public partial class Widget
{
    private readonly List<Widget> members = [];
    private (float Room, Vector2 Size)? measured;
    private bool isArranged;

    /// <summary>The point of the parent (in a row, column or grid: of its slot) that this widget hangs on.</summary>
    public Vector2 Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Centre;

    /// <summary>The widget's own point that lies on the anchor; the same as the anchor unless set.</summary>
    public Vector2? Pivot
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>None fits the content.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The axes on which it fills its parent; along a row or column, what the others leave.</summary>
    public Axes Stretch
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes no room: it hangs on the parent's whole box, padding and layout aside. For badges and glows.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return Box.Size;
        }
    }

    /// <summary>The place in the parent as last laid out.</summary>
    protected Rect Box { get; private set; }

    /// <summary>The children that take room, gathered anew into one list kept for it, so that a layout allocates nothing.</summary>
    protected IReadOnlyList<Widget> Members
    {
        get
        {
            members.Clear();
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Widget { Active: true, Floats: false } member)
                    members.Add(member);
            }
            return members;
        }
    }

    /// <summary>The size it asks for, margins included, when it may be at most <paramref name="room"/> wide.</summary>
    public Vector2 Measure(float room)
    {
        if (measured?.Room == room)
            return measured.Value.Size;
        Vector2 content =
            Width is null || Height is null
                ? MeasureContent((Width ?? room - Margin.Total.X) - Padding.Total.X) + Padding.Total
                : Vector2.Zero;
        measured = (room, new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total);
        return measured.Value.Size;
    }

    /// <summary>Places this widget in a slot of its parent.</summary>
    public void Arrange(Rect slot)
    {
        Vector2 wanted = Measure(Floats && !Stretches(0) ? Screen.Width : slot.Size.X) - Margin.Total;
        Rect room = Margin.Shrink(slot);
        var size = new Vector2(Stretches(0) ? room.Size.X : wanted.X, Stretches(1) ? room.Size.Y : wanted.Y);
        isArranged &= size == Box.Size;
        Box = new Rect(room.TopLeft + Anchor * room.Size - (Pivot ?? Anchor) * size + Offset, size);
        if (isArranged)
            return;

        isArranged = true;
        var whole = new Rect(Vector2.Zero, size);
        ArrangeContent(Padding.Shrink(whole));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Floats: true } floating)
                floating.Arrange(whole);
        }
    }

    public bool Stretches(int axis) => (Stretch & (axis == 0 ? Axes.X : Axes.Y)) != 0;

    protected virtual Vector2 MeasureContent(float room)
    {
        IReadOnlyList<Widget> items = Members;
        Vector2 size = Vector2.Zero;
        for (int i = 0; i < items.Count; i++)
            size = Vector2.Max(size, items[i].Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        IReadOnlyList<Widget> items = Members;
        for (int i = 0; i < items.Count; i++)
            items[i].Arrange(area);
    }

    /// <summary>Sets a member that the layout depends on.</summary>
    protected void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        member = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (Widget? widget = this; widget is not null; widget = widget.ParentWidget)
            (widget.measured, widget.isArranged) = (null, false);
    }

    internal void EnsureLayout()
    {
        ParentWidget?.EnsureLayout();
        if (ParentWidget is null)
            Arrange(Screen.Bounds);
        else if (!Active)
            Arrange(ParentWidget.Padding.Shrink(new Rect(Vector2.Zero, ParentWidget.Box.Size)));
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();
}
