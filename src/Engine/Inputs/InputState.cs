namespace Tovik.Engine.Inputs;

/// <summary>
/// Takes the host's events and hands them to the game frame by frame. A press and its release never fall into the same
/// frame, so no click is lost however short it is. Positions are in screen units from the top left.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> pointerEvents = new();
    private readonly Queue<(Key? Key, string Text)> keyboardEvents = new();
    private Vector2 latestPosition;
    private float pendingWheel;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public Key? PressedKey { get; private set; }
    public string TypedText { get; private set; } = "";
    public bool HasPendingEvents => pointerEvents.Count + keyboardEvents.Count > 0;

    public InputState MovePointer(Vector2 position) => Enqueue(position, null);

    public InputState PressPointer(Vector2 position) => Enqueue(position, true);

    public InputState ReleasePointer(Vector2? position = null) => Enqueue(position ?? latestPosition, false);

    public void TurnWheel(float notches) => pendingWheel += notches;

    public void PressKey(Key key) => keyboardEvents.Enqueue((key, ""));

    public void Type(string text) => keyboardEvents.Enqueue((null, text));

    internal void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (PressedKey, TypedText) = keyboardEvents.TryDequeue(out var typed) ? typed : (null, "");
        Pressed = Released = false;
        bool dragged = false;
        while (!Pressed && !Released && pointerEvents.TryPeek(out var next))
        {
            // A drag gets a frame at its last position before it is let go.
            if (dragged && next.IsDown == false)
                return;
            pointerEvents.Dequeue();
            dragged = IsDown;
            Position = next.Position;
            Pressed = next.IsDown == true && !IsDown;
            Released = next.IsDown == false && IsDown;
            IsDown = next.IsDown ?? IsDown;
        }
    }

    private InputState Enqueue(Vector2 position, bool? isDown)
    {
        latestPosition = position;
        pointerEvents.Enqueue((position, isDown));
        return this;
    }
}
