using Tovik.Game.Modes.Events.Map;

namespace Tovik.Game.Modes.Patrick.Map;

/// <summary>
/// The clover map inside its screen: the meadow, its path and the ten points of a page, seen from above and behind,
/// and dragged along the path with the journey's camera.
/// </summary>
public sealed class PatrickMapView : EventMapView
{
    private const float FieldOfView = 36;

    /// <summary>The camera is framed on this point of the path, then slides along z.</summary>
    private static readonly Vector3 Focus = new(0, 0, 2.6f);

    /// <summary>Behind the picture: where a soft shadow thins it, a deep grass shade shows, as a shadow on grass.</summary>
    public static readonly Color Backing = Color.Rgb(0x5fa83e);

    private readonly PatrickMapPoint[] points;
    private readonly Model[] lines;

    public PatrickMapView(Insets window)
        : base(window, (FieldOfView, Focus), Backing, MeadowModels.Places)
    {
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
    }

    /// <summary>The page's ten points, the first at index 0.</summary>
    public IReadOnlyList<PatrickMapPoint> Points => points;

    /// <summary>The stretches of path between them.</summary>
    public IReadOnlyList<Model> Lines => lines;
}
