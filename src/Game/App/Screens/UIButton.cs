namespace Tovik.Game.App.Screens;

/// <summary>A button that shines while it is enabled, and can show a countdown above itself while it is not.</summary>
public class UIButton : TextButton
{
    private const float DisabledAlpha = 0.5f;

    public UIButton(string text, Tone tone, Action? onClick, Art? icon = null, float height = 144)
        : base(text, tone, onClick, icon, height)
    {
        timeStateParent = Add(new Widget().Pinned(Anchors.Top, 0, -height * 0.2f).Hidden());
        SetInteractable(true);
    }

    /// <summary>Holds the countdown's display.</summary>
    public Widget timeStateParent { get; }

    public void SetInteractable(bool stat) =>
        (Interactable, Face.Shines, Face.Alpha) = (stat, stat, stat ? 1 : DisabledAlpha);

    public void ButtonTimeControl(bool stat) => timeStateParent.Active = stat;

    public void IconControl(bool stat) => Icon.Active = stat;
}
