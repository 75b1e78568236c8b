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

    /// <summary>
    /// A developers' shortcut of a screen: only with the debug option, and never while text is being typed. The first
    /// shortcut to answer a press takes it, so that one press does one thing.
    /// </summary>
    public static bool TestKey(Key key)
    {
        if (State.PressedKey != key || State.KeyTaken || !IsTesting)
            return false;
        State.KeyTaken = true;
        return true;
    }

    /// <summary>
    /// A developers' shortcut meant for everywhere: it answers a press a frame later, and only one that no screen's
    /// own shortcut took.
    /// </summary>
    public static bool TestKeyElsewhere(Key key) => State.UntakenKey == key && IsTesting;

    private static bool IsTesting => World.Current is { Options.Debug: true, Ui.IsTyping: false };
}
