using Tovik.Game.Modes.Adventure.Map;

namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>
/// Builds the decoration's scene: a camera over a round lawn and one garden for each area, of which the area under
/// way shows its own. It lies and is lit as the adventures' map is.
/// </summary>
public static class DecorationScene
{
    private const float CameraHeight = 24;
    private const float CameraBack = 21;
    private const float CameraTilt = 46;
    private const float FieldOfView = 30;

    public static readonly Vector3 CameraSpot = new(0, CameraHeight, -CameraBack);

    /// <summary>Behind the home page the camera stands further back, which lifts the lawn into the bakery's place.</summary>
    public static readonly Vector3 HomeShift = new(0, 0, -7);

    public static void Build(Scene scene)
    {
        var root = scene.Add(new SceneObject("DecorationScene") { LocalAngles = new(-90, 0, 0) });
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Far = 60,
            LocalPosition = CameraSpot,
            LocalAngles = new(CameraTilt, 0, 0),
        };
        root.Add(new SceneObject("DecorationCamera").With(camera));
        AdventureEnviroment[] gardens =
        [
            .. DecorationLooks.All.Select(look =>
                root.Add(
                    new AdventureEnviroment(look, DecorationScenery.GardenReplayEnded, DecorationDebugOptions.ReplayKey)
                )
            ),
        ];
        root.Attach(new DecorationScenery(gardens, camera));
    }
}
