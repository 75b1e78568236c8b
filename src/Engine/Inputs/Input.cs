namespace Tovik.Engine.Inputs;

/// <summary>This frame's input in the current world.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Position;
    public static bool PointerPressed => State.Pressed;
    public static bool PointerHeld => State.IsDown;
    public static bool PointerReleased => State.Released;
    public static bool PointerIsOverUi => World.Current.Ui.HitTest(State.Position) is not null;

    private static InputState State => World.Current.Input;

    /// <summary>A developers' shortcut: only with the debug option, and never while text is being typed.</summary>
    public static bool TestKey(Key key) =>
        State.PressedKey == key && World.Current is { Options.Debug: true, Ui.IsTyping: false };
}
