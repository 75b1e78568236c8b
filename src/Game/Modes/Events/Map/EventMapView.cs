using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Game.Modes.Events.Map;

/// <summary>
/// A seasonal event's map inside its screen: its ground seen from above and behind, and dragged along the way of its
/// levels with the journey's camera. Each event lays its own models and pads on the stage.
/// </summary>
public abstract class EventMapView : ModelView
{
    private const float CameraHeight = 15;
    private const float CameraBack = 9;

    /// <summary>World units a second: a glide of no distance still ends at once.</summary>
    private const float MinimumSpeed = 1;

    private readonly IReadOnlyList<Vector3> places;
    private readonly DragCamera drag;
    private readonly Vector3 offset;

    /// <param name="window">
    /// The band of the screen, between its title and its panel, that the way is framed in (its top and bottom). The
    /// picture fills the whole screen, under the title and the panel too, so that the screen reads as one; its field of
    /// view is widened to keep the window's scale, and the camera dips to keep the focus in the window's middle.
    /// </param>
    /// <param name="framing">The window's field of view, and the point of the way it is framed on before it slides along z.</param>
    /// <param name="backing">Behind the picture: where a soft shadow thins it, this shade of the ground shows.</param>
    /// <param name="places">The levels' places along the way, the first level's first.</param>
    protected EventMapView(
        Insets window,
        (float FieldOfView, Vector3 Focus) framing,
        Color backing,
        IReadOnlyList<Vector3> places
    )
        : base(1080, 1920)
    {
        this.places = places;
        this.Stretched();
        BlocksPointer = true;
        Under = new Image(SolidArt.Instance) { Color = backing, IgnoresPointer = true }.Stretched();
        float seen = Screen.Height - window.Top - window.Bottom;
        Camera.FieldOfView = Widened(framing.FieldOfView, Screen.Height / seen);
        Camera.Far = 60;
        FrameAbove(framing.Focus, Dip(framing.FieldOfView, seen, window.Top + seen / 2));
        offset = Camera.LocalPosition - framing.Focus;
        drag = Camera.Attach(new DragCamera(Camera) { Surface = this });
        drag.SetLimits(CameraAt(0), CameraAt(places.Count - 1));
    }

    /// <summary>Goes into the screen just before the view.</summary>
    public Widget Under { get; }

    /// <summary>How far along the way the middle of the view is.</summary>
    public float FocusZ => Camera.LocalPosition.Z - offset.Z;

    public void JumpTo(int point) => drag.GoToPositionCut(CameraAt(point));

    /// <summary>Glides to a level in the given time, however far along the way it is.</summary>
    public void GlideTo(int point, float seconds)
    {
        Vector3 target = CameraAt(point);
        float distance = Vector3.Distance(Camera.LocalPosition, target);
        drag.tweenMoveSpeed = Math.Max(distance / seconds, MinimumSpeed);
        drag.GoToPositionTransition(target);
    }

    /// <summary>The vertical field of view that shows the same at the middle of a picture so many times taller.</summary>
    private static float Widened(float degrees, float times) =>
        float.RadiansToDegrees(2 * MathF.Atan(times * MathF.Tan(float.DegreesToRadians(degrees) / 2)));

    /// <summary>
    /// How far below the focus, in radians, the camera looks so that the focus stands at the window's middle rather
    /// than at the picture's: the window's middle lies above the picture's by so many pixels of its focal length.
    /// </summary>
    private static float Dip(float windowFieldOfView, float seen, float windowMiddle) =>
        MathF.Atan(
            (Screen.Height / 2 - windowMiddle) * 2 / seen * MathF.Tan(float.DegreesToRadians(windowFieldOfView) / 2)
        );

    /// <summary>From above and behind the focus, looking down more steeply than at the focus by the dip.</summary>
    private void FrameAbove(Vector3 focus, float dip)
    {
        float pitch = MathF.Atan2(CameraHeight, CameraBack) + dip;
        Vector3 from = focus + new Vector3(0, CameraHeight, -CameraBack);
        Frame(from, target: from + new Vector3(0, -CameraHeight, CameraHeight / MathF.Tan(pitch)));
    }

    private Vector3 CameraAt(int point) =>
        new(offset.X, offset.Y, places[Math.Clamp(point, 0, places.Count - 1)].Z + offset.Z);
}
