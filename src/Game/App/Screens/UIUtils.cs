namespace Tovik.Game.App.Screens;

public static class UIUtils
{
    /// <summary>A white sheet larger than the screen; the caller places, colours and fades it.</summary>
    public static Image CreateUIImageDefault() =>
        new(SolidArt.Instance, Screen.Width * 1.5f, Screen.Height * 1.5f) { Name = "OverlayBG" };
}
