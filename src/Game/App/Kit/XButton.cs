namespace Tovik.Game.App.Kit;

/// <summary>What the kit's button and toggle share: a click that is debounced, and reported apart while disabled.</summary>
public abstract class XControl<TSelf>(float debounceSeconds, Label? text, IEnumerable<SceneObject> content)
    : GameButton(null, content)
    where TSelf : XControl<TSelf>
{
    private float lastTimeTouch;

    public event Action<TSelf>? OnClicked;
    public event Action<TSelf>? OnDisableClicked;

    /// <summary>A disabled control is grey but still takes the pointer, so that it can say why it is off.</summary>
    public bool Enable
    {
        get => Greyness == 0;
        set => Greyness = value ? 0 : 1;
    }

    public string Text
    {
        get;
        set
        {
            field = value;
            text?.Text = value;
        }
    } = "";

    protected bool HasListeners => OnClicked is not null;

    public void RemoveAllListeners() => OnClicked = null;

    public override void OnRelease(bool clicked)
    {
        base.OnRelease(clicked);
        if (clicked && !Enable)
            OnDisableClicked?.Invoke((TSelf)this);
        else if (clicked && Time.RealNow - lastTimeTouch > debounceSeconds)
        {
            lastTimeTouch = Time.RealNow;
            Execute();
        }
    }

    protected virtual void Execute() => OnClicked?.Invoke((TSelf)this);
}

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

/// <summary>Shows one of two faces. A click flips it only when somebody listens.</summary>
public sealed class XToggle(Widget positiveState, Widget negativeState, Label? text = null)
    : XControl<XToggle>(0.03f, text, [positiveState.Hidden(), negativeState])
{
    public bool State
    {
        get => positiveState.Active;
        set => (positiveState.Active, negativeState.Active) = (value, !value);
    }

    protected override void Execute()
    {
        State ^= HasListeners;
        base.Execute();
    }
}
