using Tovik.Game.App.Kit;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// Moves the map's camera along the road as the finger drags or the wheel turns. A scroll runs on after the finger
/// lifts and slows evenly, and stops at either end of the road. A release close to where the finger last was taps the
/// dot under it.
/// </summary>
public sealed class DragCamera(Camera camera) : Singleton<DragCamera>
{
    public const string DotLayer = "JourneyDot";
    public const string GroundLayer = "JourneyGround";

    /// <summary>A release this close to the last drag point, in pixels, is a tap.</summary>
    public const float TapDistance = 3;
    private const float FakeAnimDelay = 0.25f;

    /// <summary>One notch of the wheel pushes the map like a drag of this many pixels.</summary>
    private const float WheelPixels = 60;

    public float tweenMoveSpeed { get; set; } = 10;
    public float dragSpeed { get; set; } = 40;
    public float damping { get; set; } = 100;

    /// <summary>Added to the road's ends: how far past them the camera may go.</summary>
    public Vector3 extraStartOfThePathPoint { get; set; }
    public Vector3 extraEndOfThePathPoint { get; set; } = new(0, 0, 2);

    public Vector3 startOfThePathPoint { get; private set; }
    public Vector3 endOfThePathPoint { get; private set; }
    public float magnitude { get; private set; }
    public bool disabled { get; private set; }

    /// <summary>The pointer's last movement in pixels, with y up the screen; zero until the first drag.</summary>
    private Vector2 direction;
    private Vector2? oldDragPoint;
    private bool _canGoUp = true;
    private bool _canGoDown = true;
    private bool _clicked;
    private float resolutionVector = 1;

    public Camera Camera => camera;

    /// <summary>A map shown inside a screen is dragged on its own view; such a map is not the journey's camera.</summary>
    public Widget? Surface { get; init; }

    /// <summary>Whether the pointer is on the map rather than on a menu over it.</summary>
    private bool IsOnMap =>
        Surface is null ? !Input.PointerIsOverUi : World.Current.Ui.HitTest(Input.PointerPosition) == Surface;

    public void SetLimits(Vector3 start, Vector3 end) => (startOfThePathPoint, endOfThePathPoint) = (start, end);

    public void GoToPositionCut(Vector3 position) => Object.LocalPosition = position;

    /// <summary>Glides there; dragging is off until it arrives, and on afterwards.</summary>
    public void GoToPositionTransition(Vector3 position)
    {
        disabled = true;
        oldDragPoint = null;
        magnitude = 0;
        Object.KillTweens();
        float seconds = Vector3.Distance(Object.LocalPosition, position) / tweenMoveSpeed;
        Object.LocalMoveTo(position, seconds).Eased(Ease.InOutBack).Then(() => disabled = false);
    }

    public void ToggleDrag(bool status) => disabled = !status;

    protected override void OnCreated() => resolutionVector = (int)Screen.Height / 100;

    protected override void OnEnteredWorld()
    {
        if (Surface is null)
            base.OnEnteredWorld();
    }

    /// <summary>A map that nobody sees takes no input.</summary>
    protected override void OnFrame()
    {
        if (disabled || !camera.IsActiveInWorld)
            return;
        if (Input.PointerPressed && IsOnMap)
            oldDragPoint = Input.PointerPosition;
        if (Input.PointerReleased && oldDragPoint is { } last)
            Release(last);
        else if (Input.PointerHeld && oldDragPoint is { } previous)
            Drag(previous, Input.PointerPosition);
        Turn(World.Current.Input.Wheel);
        StopAtEnds();
        Scroll();
    }

    private void Release(Vector2 last)
    {
        float distance = Vector2.Distance(last, Input.PointerPosition);
        Log.Info($"button_diff  {distance}");
        if (!_clicked && distance <= TapDistance && TapRay(Input.PointerPosition) is { } button)
        {
            _clicked = true;
            Log.Info($"Tap:{button.Object.Name}");
            button.Tap();
        }
        After(FakeAnimDelay, FakeAnim);
        oldDragPoint = null;
    }

    private void Drag(Vector2 previous, Vector2 pointer)
    {
        float moved = Vector2.Distance(previous, pointer);
        if (moved <= 0)
        {
            _clicked = false;
            return;
        }
        Push(new Vector2(previous.X - pointer.X, pointer.Y - previous.Y));
        oldDragPoint = pointer;
    }

    private void Turn(float notches)
    {
        if (notches == 0 || !IsOnMap)
            return;
        Push(new Vector2(0, notches * WheelPixels));
    }

    /// <summary>A finger moving down the screen shows more of the road ahead.</summary>
    private void Push(Vector2 movement)
    {
        direction = movement;
        magnitude = direction.Length() * dragSpeed;
        if ((direction.Y > 0 && !_canGoUp) || (direction.Y < 0 && !_canGoDown))
            magnitude = 0;
    }

    private void StopAtEnds()
    {
        float z = Object.LocalPosition.Z;
        if (z > endOfThePathPoint.Z + extraEndOfThePathPoint.Z && _canGoUp)
            (magnitude, _canGoUp) = (0, false);
        else if (z < startOfThePathPoint.Z + extraStartOfThePathPoint.Z && _canGoDown)
            (magnitude, _canGoDown) = (0, false);
    }

    private void Scroll()
    {
        if (magnitude <= 0)
            return;
        float length = direction.Length();
        float y = length > 0.00001f ? direction.Y / length : 0;
        if (y != 0)
        {
            Object.LocalPosition += new Vector3(0, 0, Time.Delta * y * magnitude / resolutionVector);
            _canGoUp = _canGoDown = true;
        }
        magnitude = Math.Max(0, magnitude - Time.Delta * damping);
    }

    /// <summary>The dot under the pointer, if the pointer is over the map at all.</summary>
    private TapButton3D? TapRay(Vector2 pointer)
    {
        Ray ray = camera.ScreenToRay(pointer);
        if (ray.Cast(GroundLayer) is null)
            return null;
        return ray.Cast(DotLayer)?.Object.Find<TapButton3D>();
    }

    private void FakeAnim()
    {
        if (TapRay(Input.PointerPosition)?.Object.FindAbove<RoadDotController>() is { } dot)
            dot.FakeAnim();
    }
}
