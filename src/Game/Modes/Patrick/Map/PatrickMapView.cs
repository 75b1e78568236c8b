using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Game.Modes.Patrick.Map;

/// <summary>
/// The clover map inside its screen: the meadow, its path and the ten points of a page, seen from above and behind,
/// and dragged along the path with the journey's camera.
/// </summary>
public sealed class PatrickMapView : ModelView
{
    private const float CameraHeight = 15;
    private const float CameraBack = 9;
    private const float FieldOfView = 36;

    /// <summary>The camera is framed on this point of the path, then slides along z.</summary>
    private static readonly Vector3 Focus = new(0, 0, 2.6f);

    /// <summary>Behind the picture: where a soft shadow thins it, a deep grass shade shows, as a shadow on grass.</summary>
    public static readonly Color Backing = Color.Rgb(0x5fa83e);

    private readonly PatrickMapPoint[] points;
    private readonly Model[] lines;
    private readonly DragCamera drag;
    private readonly Vector3 offset;

    public PatrickMapView(Insets insets)
        : base(1080, 1920)
    {
        this.Stretched(Axes.Both, insets);
        BlocksPointer = true;
        Under = new Image(SolidArt.Instance) { Color = Backing, IgnoresPointer = true }.Stretched(Axes.Both, insets);
        Camera.FieldOfView = FieldOfView;
        Camera.Far = 60;
        Frame(from: Focus + new Vector3(0, CameraHeight, -CameraBack), target: Focus);
        offset = Camera.LocalPosition - Focus;
        Stage.With(
            new Model(MeadowModels.Ground),
            new Model(MeadowModels.FurnitureShadows),
            new Model(MeadowModels.Furniture)
        );
        lines =
        [
            .. MeadowModels.Lines.Select(
                (line, j) => Stage.Add(new Model(line) { LocalPosition = MeadowModels.Places[j] })
            ),
        ];
        points = [.. MeadowModels.Places.Select((at, i) => Stage.Add(new PatrickMapPoint(i, at)))];
        drag = Camera.Attach(new DragCamera(Camera) { Surface = this });
        drag.SetLimits(CameraAt(0), CameraAt(MeadowModels.Points - 1));
    }

    /// <summary>Goes into the screen just before the view.</summary>
    public Widget Under { get; }

    /// <summary>The page's ten points, the first at index 0.</summary>
    public IReadOnlyList<PatrickMapPoint> Points => points;

    /// <summary>The stretches of path between them.</summary>
    public IReadOnlyList<Model> Lines => lines;

    public void JumpTo(int point) => drag.GoToPositionCut(CameraAt(point));

    /// <summary>Glides to a point in the given time.</summary>
    public void GlideTo(int point, float seconds)
    {
        Vector3 target = CameraAt(point);
        drag.tweenMoveSpeed = Math.Max(Vector3.Distance(Camera.LocalPosition, target) / seconds, 1);
        drag.GoToPositionTransition(target);
    }

    private Vector3 CameraAt(int point) =>
        new(offset.X, offset.Y, MeadowModels.Places[Math.Clamp(point, 0, MeadowModels.Points - 1)].Z + offset.Z);
}
