using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Game.Modes.Summer.Map;

/// <summary>
/// The summer map inside its screen: the beach and its boardwalk of ninety pads, seen from above and behind, and
/// dragged along the way with the journey's camera.
/// </summary>
public sealed class SummerMapView : ModelView
{
    private const float CameraHeight = 15;
    private const float CameraBack = 9;
    private const float FieldOfView = 34;

    /// <summary>World units a second: a glide of no distance still ends at once.</summary>
    private const float MinimumSpeed = 1;

    /// <summary>The camera is framed on this point of the way, then slides along z.</summary>
    private static readonly Vector3 Focus = new(0, 0, 2.4f);

    /// <summary>
    /// Behind the picture: where a soft shadow thins the picture, this warm sand shade shows, as a shadow on sand.
    /// </summary>
    public static readonly Color Backing = Color.Rgb(0xe6b47c);

    private readonly SummerMapPad[] pads;
    private readonly DragCamera drag;
    private readonly Vector3 offset;

    public SummerMapView(Insets insets)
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
            new Model(BeachModels.Ground),
            new Model(BeachModels.Boardwalk),
            LitWay,
            new Model(BeachModels.ParasolShadows),
            new Model(BeachModels.Parasols)
        );
        pads =
        [
            .. BeachModels.Places.Select((at, i) => Stage.Add(new SummerMapPad(i + 1, i == MapPath.Points - 1, at))),
        ];
        drag = Camera.Attach(new DragCamera(Camera) { Surface = this });
        drag.SetLimits(CameraAt(0), CameraAt(MapPath.Points - 1));
    }

    /// <summary>Goes into the screen just before the view.</summary>
    public Widget Under { get; }

    /// <summary>The sunlit runner over the steps already walked.</summary>
    public LitWay LitWay { get; } = new();

    /// <summary>The levels' pads, the first at index 0.</summary>
    public IReadOnlyList<SummerMapPad> Pads => pads;

    /// <summary>How far along the way the middle of the view is.</summary>
    public float FocusZ => Camera.LocalPosition.Z - offset.Z;

    public void Refresh(int current, Func<int, bool> isPrize)
    {
        foreach (SummerMapPad pad in pads)
            pad.UpdateState(pad.Level == current, pad.Level < current, isPrize(pad.Level));
    }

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
        new(offset.X, offset.Y, BeachModels.Places[Math.Clamp(point, 0, MapPath.Points - 1)].Z + offset.Z);
}
