namespace Tovik.Engine.UI;

/// <summary>A widget that can be clicked. It has no look of its own.</summary>
public class Button : Widget, IPressable
{
    public Button(Action? onClick, params IEnumerable<SceneObject> children)
        : base(children)
    {
        Clicked = onClick;
        BlocksPointer = true;
    }

    /// <summary>Assign to replace the handlers, add to keep them.</summary>
    public Action? Clicked { get; set; }

    public virtual void OnPress(Vector2 point) { }

    public virtual void OnRelease(bool clicked)
    {
        if (clicked)
            Log.Guard(Clicked);
    }
}
