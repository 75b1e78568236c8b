using Tovik.Game.Modes.Events.Map;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Game.Modes.Summer.Map;

/// <summary>
/// The summer map inside its screen: the beach and its boardwalk of ninety pads, seen from above and behind, and
/// dragged along the way with the journey's camera.
/// </summary>
public sealed class SummerMapView : EventMapView
{
    private const float FieldOfView = 34;

    /// <summary>The camera is framed on this point of the way, then slides along z.</summary>
    private static readonly Vector3 Focus = new(0, 0, 2.4f);

    /// <summary>
    /// Behind the picture: where a soft shadow thins the picture, this warm sand shade shows, as a shadow on sand.
    /// </summary>
    public static readonly Color Backing = Color.Rgb(0xe6b47c);

    private readonly SummerMapPad[] pads;

    public SummerMapView(Insets window)
        : base(window, (FieldOfView, Focus), Backing, BeachModels.Places)
    {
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
    }

    /// <summary>The sunlit runner over the steps already walked.</summary>
    public LitWay LitWay { get; } = new();

    /// <summary>The levels' pads, the first at index 0.</summary>
    public IReadOnlyList<SummerMapPad> Pads => pads;

    public void Refresh(int current, Func<int, bool> isPrize)
    {
        foreach (SummerMapPad pad in pads)
            pad.UpdateState(pad.Level == current, pad.Level < current, isPrize(pad.Level));
    }
}
