namespace Tovik.Game.App.Screens;

/// <summary>
/// Esc, as a desktop player expects it: it presses the close or back button of the screen in front, or pauses a game
/// in play. A button that something covers belongs to a screen behind, and is left alone.
/// </summary>
public sealed class BackKey : Component
{
    /// <summary>A level has no pause button: its way home holds play in its place, as a click on it does.</summary>
    private static readonly string[] Names = ["Close", "Back", "Pause", "Quit"];

    /// <summary>The Esc that ends typing ends only that.</summary>
    private bool wasTyping;

    protected override void OnFrame()
    {
        UiSystem ui = World.Current.Ui;
        bool typed = wasTyping || ui.IsTyping;
        wasTyping = ui.IsTyping;
        if (World.Current.Input.PressedKey == Key.Escape && !typed && FrontButton() is { } button)
            Press(button);
    }

    private static Button? FrontButton() =>
        World
            .Current.Scenes.FindAll<Button>()
            .Where(button => button.Name is { } name && Names.Contains(name) && IsUncovered(button))
            .MaxBy(button => button.FindAbove<Canvas>()?.Order ?? int.MinValue);

    private static bool IsUncovered(Button button) =>
        button is { IsInteractable: true, IsVisible: true }
        && World.Current.Ui.HitTest(button.ScreenRect.Centre) is { } hit
        && hit.FindAbove<IPressable>() == button;

    private static void Press(Button button)
    {
        button.OnPress(button.ScreenRect.Centre);
        button.OnRelease(clicked: true);
    }
}
