namespace Tovik.Engine.UI;

public sealed class UiSystem
{
    public bool IsTyping => false;

    public Widget? HitTest(Vector2 point) => null;

    /// <summary>Fills the list with the interface's pictures, back to front.</summary>
    public void Collect(List<Quad> quads) => quads.Clear();

    internal void HandleInput(InputState input) { }
}
