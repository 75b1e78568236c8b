namespace Tovik.Engine.UI;

/// <summary>The root of a tree of widgets, covering the screen. Higher orders are drawn later and hit first.</summary>
public sealed class Canvas : Widget
{
    public Canvas(int order, params IEnumerable<SceneObject> children)
        : base(children)
    {
        Order = order;
        Stretch = Axes.Both;
    }

    public int Order { get; }

    protected override void OnEnabled() => World.Current.Ui.Add(this);

    protected override void OnDisabled() => World.Current.Ui.Remove(this);
}
