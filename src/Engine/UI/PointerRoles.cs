namespace Tovik.Engine.UI;

/// <summary>Takes presses that land on it or on anything below it.</summary>
public interface IPressable
{
    void OnPress(Vector2 point);

    /// <param name="clicked">Whether the pointer was let go over it, without having begun a drag.</param>
    void OnRelease(bool clicked);
}

/// <summary>Takes drags that begin on it or below it and run mainly along its axes.</summary>
public interface IDraggable
{
    Axes DragAxes { get; }

    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd();
}
