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

    public void SetInteractable(bool stat)
    {
        Interactable = stat;
        Face.Shines = stat;
        Face.Alpha = stat ? 1 : DisabledAlpha;
    }

    public void ButtonTimeControl(bool stat) => timeStateParent.Active = stat;

    /// <summary>A waiting button is grey and deaf, and shows its countdown in place of its caption.</summary>
    public void ShowWaiting(bool isWaiting)
    {
        timeStateParent.At(Anchors.Centre, 0, -PanelArt.Lip / 2);
        ButtonTimeControl(isWaiting);
        SetInteractable(!isWaiting);
        Content.Active = !isWaiting;
        Face.Greyness = isWaiting ? 1 : 0;
    }

    public void IconControl(bool stat) => Icon.Active = stat;
}
