namespace Tovik.Game.Play.Hearts;

internal static class HeartCorner
{
    /// <summary>A hearts bar that only informs, for the top right of a popup that dims or hides the real one.</summary>
    public static HeartTopBarController Create() =>
        new HeartTopBarController { Interactable = false }.At(Anchors.TopRight, -60, 36);
}
