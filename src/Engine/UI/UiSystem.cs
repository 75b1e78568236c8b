/*
 * Keeps the canvases sorted back to front and turns input into calls on their widgets. Press
 * remembers the widget touched and the pressable at or above it. Drag hands the gesture to a
 * draggable once the pointer has gone far enough, which cancels the press, and Release ends what
 * is under way. The wheel goes to a scroll view under the pointer, and keys go to the field in
 * Focus.
 */
namespace Tovik.Engine.UI;

/// <summary>A world's canvases: what they draw, and which of their widgets gets the pointer and the keyboard.</summary>
public sealed class UiSystem
{
    private const float DragThreshold = 24;

    private readonly List<Canvas> canvases = [];
    private Widget? touched;
    private IPressable? pressed;
    private IDraggable? dragged;
    private Vector2 lastPoint;

    public bool IsTyping => Focus is { IsRunning: true };

    internal TextField? Focus { get; set; }

    /// <summary>The frontmost widget that stops the pointer there.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            // The hit test reads boxes as last laid out, so pending layout has to be done first.
            canvases[i].EnsureLayout();
            if (canvases[i].HitTest(point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Fills the list with the interface's pictures, back to front.</summary>
    public void Collect(List<Quad> quads)
    {
        quads.Clear();
        var screen = new Quad
        {
            Transform = Matrix3x2.Identity,
            Tint = Color.White,
            Clip = Screen.Bounds,
        };
        foreach (Canvas canvas in canvases)
        {
            canvas.EnsureLayout();
            canvas.CollectQuads(quads, screen);
        }
    }

    /// <summary>
    /// Goes in after the last canvas of the same or a lower order: a 5 added to 0, 5, 10 lands at
    /// index 2, in front of the earlier 5. When there is none, FindLastIndex gives -1 and the index
    /// is 0.
    /// </summary>
    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(c => c.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// The tuple carries the state into a static lambda, so that no closure is allocated per call.
    /// </summary>
    internal void HandleInput(InputState input) =>
        Log.Guard((this, input), static both => both.Item1.Route(both.input));

    private void Route(InputState input)
    {
        if (input.Pressed)
            Press(input.Position);
        else if (input.Released)
            Release(input.Position);
        else if (input.IsDown && touched is { IsActiveInWorld: true })
            Drag(touched, input.Position);

        if (input.Wheel != 0)
            HitTest(input.Position)?.FindAbove<ScrollView>()?.OnWheel(input.Wheel);
        if (IsTyping)
            Focus?.OnKeyboard(input.PressedKey, input.TypedText);
    }

    private void Press(Vector2 point)
    {
        touched = HitTest(point) is { IsInteractable: true } hit ? hit : null;
        lastPoint = point;
        pressed = touched?.FindAbove<IPressable>();
        if (pressed != Focus)
            Focus?.EndEdit();
        pressed?.OnPress(point);
    }

    private void Drag(Widget origin, Vector2 point)
    {
        Vector2 delta = point - lastPoint;
        // lastPoint stays at the press until a drag begins, so slow moves add up to the threshold
        // and the first OnDrag carries the whole distance.
        if (dragged is null && delta.Length() > DragThreshold)
        {
            dragged = DraggableAbove(origin, Math.Abs(delta.X) > Math.Abs(delta.Y) ? Axes.X : Axes.Y);
            if (dragged is not null)
                EndPress(clicked: false);
        }
        if (dragged is null)
            return;
        lastPoint = point;
        dragged.OnDrag(point, delta);
    }

    private void Release(Vector2 point)
    {
        IDraggable? ended = dragged;
        dragged = null;
        touched = null;
        ended?.OnDragEnd();
        // A click needs the release to land on the same pressable as the press. After a drag,
        // pressed is already null and OnRelease is not called again.
        EndPress(clicked: HitTest(point) is { IsInteractable: true } hit && hit.FindAbove<IPressable>() == pressed);
    }

    private void EndPress(bool clicked)
    {
        IPressable? ended = pressed;
        // Cleared before the call, so that a handler that throws leaves no stale press behind.
        pressed = null;
        ended?.OnRelease(clicked);
    }

    /// <summary>
    /// Passes over draggables of the other axis, so a sideways drag begun in a vertical list can
    /// reach a horizontal view around it.
    /// </summary>
    private static IDraggable? DraggableAbove(SceneObject? target, Axes axis)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Find<IDraggable>() is { } found && (found.DragAxes & axis) != 0)
                return found;
        }
        return null;
    }
}
