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

    /// <param name="framing">The camera's field of view, and the point of the way it is framed on before it slides along z.</param>
    /// <param name="backing">Behind the picture: where a soft shadow thins it, this shade of the ground shows.</param>
    /// <param name="places">The levels' places along the way, the first level's first.</param>
    protected EventMapView(
        Insets insets,
        (float FieldOfView, Vector3 Focus) framing,
        Color backing,
        IReadOnlyList<Vector3> places
    )
        : base(1080, 1920)
    {
        this.places = places;
        this.Stretched(Axes.Both, insets);
        BlocksPointer = true;
        Under = new Image(SolidArt.Instance) { Color = backing, IgnoresPointer = true }.Stretched(Axes.Both, insets);
        Camera.FieldOfView = framing.FieldOfView;
        Camera.Far = 60;
        Frame(from: framing.Focus + new Vector3(0, CameraHeight, -CameraBack), target: framing.Focus);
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

    private Vector3 CameraAt(int point) =>
        new(offset.X, offset.Y, places[Math.Clamp(point, 0, places.Count - 1)].Z + offset.Z);
}
