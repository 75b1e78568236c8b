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
