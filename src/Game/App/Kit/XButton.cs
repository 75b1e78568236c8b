namespace Tovik.Game.App.Kit;

public sealed class XButton(Label? text, params IEnumerable<SceneObject> content)
    : XControl<XButton>(0.1f, text, content)
{
    private bool isPointerDownArmed = true;

    /// <summary>Raised by a press, and then not again until a click has gone through.</summary>
    public event Action? OnPointerDownClicked;

    public void ResetStateForOnPointerDown() => isPointerDownArmed = true;

    public override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        if (!Enable || !isPointerDownArmed)
            return;
        OnPointerDownClicked?.Invoke();
        isPointerDownArmed = false;
    }

    protected override void Execute()
    {
        base.Execute();
        ResetStateForOnPointerDown();
    }
}
