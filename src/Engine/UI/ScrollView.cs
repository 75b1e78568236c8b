/*
 * Holds the scroll as the content's negated local position along one axis, which lies on top of
 * the layout and does not disturb it. OnDrag moves the content and estimates a speed, OnDragEnd
 * starts the coasting, and OnFrame slows it and springs the content back from beyond either end.
 * ScrollTo, which the wheel also uses, first halts the motion under way.
 */
namespace Tovik.Engine.UI;

/// <summary>A masked window onto longer content, moved by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Widget, IDraggable
{
    private const float WheelStep = 160;
    private const float Friction = 3.5f;
    private const float SpringBack = 14;
    private const float OverscrollGrip = 0.35f;
    private const float StopSpeed = 8;

    private readonly int axis;
    private float speed;
    private bool isDragging;
    private bool isCoasting;

    public ScrollView(Widget content, Axes direction = Axes.Y)
    {
        DragAxes = direction;
        axis = direction == Axes.X ? 0 : 1;
        Stretch = Axes.Both;
        Clips = true;
        BlocksPointer = true;
        Content = Add(content).At(axis == 0 ? Anchors.Left : Anchors.Top);
    }

    public Widget Content { get; }
    public Axes DragAxes { get; }
    public float MaxScroll =>
        Math.Max(Content.Size[axis] + Content.Margin.Total[axis] + Padding.Total[axis] - Size[axis], 0);

    /// <summary>How far the content has moved from its start.</summary>
    public float Scroll
    {
        get => -Content.LocalPosition[axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement(axis, -value);
    }

    /// <summary>The scroll that brings a widget of the content to the middle, as far as the ends allow.</summary>
    public float ScrollFor(Widget item) =>
        Math.Clamp(Content.FromScreen(item.ScreenRect.Centre)[axis] - Size[axis] / 2, 0, MaxScroll);

    public void ScrollTo(Widget item, float seconds = 0) => ScrollTo(ScrollFor(item), seconds);

    public void ScrollTo(float scroll, float seconds = 0)
    {
        Halt();
        scroll = Math.Clamp(scroll, 0, MaxScroll);
        if (seconds > 0)
            Tween.Value(Content, Scroll, scroll, seconds, value => Scroll = value);
        else
            Scroll = scroll;
    }

    public virtual void OnDrag(Vector2 point, Vector2 delta)
    {
        if (!isDragging)
            Halt();
        isDragging = true;
        // Beyond an end the content follows 35% of the pointer's way: a move of 10 shifts it by
        // 3.5.
        Scroll -= delta[axis] * (Overshoot() == 0 ? 1 : OverscrollGrip);
        // The estimate goes 40% of the way to the latest speed, which evens out jerky moves. The
        // floor of 0.001 prevents a division by zero when no time has passed.
        speed = float.Lerp(speed, -delta[axis] / Math.Max(Time.Delta, 0.001f), 0.4f);
    }

    public virtual void OnDragEnd()
    {
        isDragging = false;
        isCoasting = true;
    }

    internal void OnWheel(float notches)
    {
        // A horizontal view takes the wheel only if no other scroll view lies above it. Otherwise,
        // or when there is nothing to scroll, the wheel is passed outward.
        if (MaxScroll > 0 && (axis == 1 || Parent?.FindAbove<ScrollView>() is null))
            ScrollTo(Scroll - notches * WheelStep);
        else
            Parent?.FindAbove<ScrollView>()?.OnWheel(notches);
    }

    protected internal override void OnFrame()
    {
        // Content that has shrunk leaves the view past its end just as a drag does.
        float overshoot = isDragging || Scroll == 0 ? 0 : Overshoot();
        if (!isCoasting && overshoot == 0)
            return;
        speed *= MathF.Exp(-Time.Delta * (overshoot == 0 ? Friction : 2 * SpringBack));
        // The exponential makes the spring independent of the frame rate: a frame of 1/60 s takes
        // back 1 - exp(-14 / 60), about 21% of the overshoot.
        Scroll += speed * Time.Delta - overshoot * (1 - MathF.Exp(-Time.Delta * SpringBack));
        // Close to rest, ScrollTo clamps away the last of the overshoot, and its Halt ends the
        // coasting so that later frames return early.
        if (Math.Abs(speed) < StopSpeed && Math.Abs(overshoot) < 0.5f)
            ScrollTo(Scroll);
    }

    /// <summary>
    /// The length along the axis is reported as 0, so long content does not make the view ask for
    /// more room.
    /// </summary>
    protected override Vector2 MeasureContent(float room) =>
        Content.Measure(axis == 0 ? float.MaxValue : room).WithElement(axis, 0);

    protected override void ArrangeContent(Rect area) =>
        Content.Arrange(
            axis == 0 ? area with { Size = area.Size with { X = Content.Measure(float.MaxValue).X } } : area
        );

    private float Overshoot() => Scroll - Math.Clamp(Scroll, 0, MaxScroll);

    private void Halt()
    {
        Content.KillTweens();
        speed = 0;
        isCoasting = false;
    }
}
