namespace Tovik.Game.App.Kit;

/// <summary>Fills the screen clear of the top and side insets. It always reaches the bottom edge.</summary>
public sealed class SafeAreaPanel : Widget
{
    public SafeAreaPanel(params IEnumerable<SceneObject> children)
        : base(children) => Stretch = Axes.Both;

    /// <param name="safeArea">In screen units. Until this is called it is the whole screen, as in a window.</param>
    public void RefreshPanel(Rect safeArea) =>
        Margin = new Insets(
            safeArea.TopLeft.X,
            safeArea.TopLeft.Y,
            Screen.Width - safeArea.TopLeft.X - safeArea.Size.X,
            0
        );
}
