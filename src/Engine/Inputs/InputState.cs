namespace Tovik.Engine.Inputs;

/// <summary>
/// Takes the host's events and hands them to the game frame by frame, in their order. A press, its release and a key
/// never share a frame, so no click is lost however short it is, and none overtakes the typing before it. Positions are
/// in screen units from the top left.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> events = new();
    private Vector2 latestPosition;
    private float pendingWheel;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public Key? PressedKey { get; private set; }

    /// <summary>The key pressed in the frame before, when no developers' shortcut of a screen took it.</summary>
    public Key? UntakenKey { get; private set; }

    /// <summary>A screen's developers' shortcut has answered this frame's key.</summary>
    public bool KeyTaken { get; set; }
    public string TypedText { get; private set; } = "";

    public InputState MovePointer(Vector2 position) => Enqueue(position, null);

    public InputState PressPointer(Vector2 position) => Enqueue(position, true);

    public InputState ReleasePointer(Vector2? position = null) => Enqueue(position ?? latestPosition, false);

    public void TurnWheel(float notches) => pendingWheel += notches;

    public void PressKey(Key key) => events.Enqueue(new Event(latestPosition, Key: key));

    public void Type(string text) => events.Enqueue(new Event(latestPosition, Text: text));

    /// <summary>Takes this frame's events; false when there were none and no finger is held down.</summary>
    internal bool BeginFrame()
    {
        bool any = events.Count > 0 || pendingWheel != 0 || IsDown;
        Wheel = pendingWheel;
        pendingWheel = 0;
        Pressed = false;
        Released = false;
        UntakenKey = KeyTaken ? null : PressedKey;
        KeyTaken = false;
        PressedKey = null;
        TypedText = "";
        bool dragged = false;
        while (!Pressed && !Released && PressedKey is null && TypedText == "" && events.TryPeek(out Event next))
        {
            // A drag gets a frame at its last position before it is let go.
            if (dragged && next.IsDown == false)
                return any;
            events.Dequeue();
            dragged = IsDown;
            Position = next.Position;
            PressedKey = next.Key;
            TypedText = next.Text;
            Pressed = next.IsDown == true && !IsDown;
            Released = next.IsDown == false && IsDown;
            IsDown = next.IsDown ?? IsDown;
        }
        return any;
    }

    private InputState Enqueue(Vector2 position, bool? isDown)
    {
        latestPosition = position;
        events.Enqueue(new Event(position, isDown));
        return this;
    }

    private readonly record struct Event(Vector2 Position, bool? IsDown = null, Key? Key = null, string Text = "");
}
