using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// Builds the journey map's scene: the camera on its rig, one environment for each kind, the empty meadow that waits
/// for journeys to come, and the baker. The map is modelled with y up and z along the road, and turned as a whole to
/// lie like the board, so that it is lit as the board is.
/// </summary>
public static class JourneyMapScene
{
    private const float CameraHeight = 27;
    private const float CameraBack = 17.5f;
    private const float CameraTilt = 55;
    private const float FieldOfView = 32;
    private static readonly Vector3 StartOfRoad = new(0, 0, 5.5f);
    private static readonly Vector3 GroundSize = new(60, 0.1f, 400);

    public static void Build(Scene scene)
    {
        var root = scene.Add(new SceneObject("Map") { LocalAngles = new(-90, 0, 0) });
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Far = 90,
            LocalPosition = new(0, CameraHeight, -CameraBack),
            LocalAngles = new(CameraTilt, 0, 0),
        };
        var rig = root.Add(new SceneObject("MapCamera") { LocalPosition = StartOfRoad }.With(camera));
        DragCamera drag = rig.Attach(new DragCamera(camera));
        root.Add(new SceneObject("Ground").With(new BoxCollider(DragCamera.GroundLayer, GroundSize)));
        var controller = root.Attach(new JourneyMapSceneController());
        SceneObject drawn = root.Add(new SceneObject("Drawn"));
        JourneyEnvironment[] environments =
        [
            .. Enum.GetValues<JourneyEnvironmentType>()
                .Select(type => drawn.Add(new JourneyEnvironment(controller, type))),
        ];
        SceneObject empty = drawn.Add(new SceneObject("Empty").With(new EmptyMeadow()));
        SceneObject character = drawn.Add(JourneyCharacterManager.Build());
        controller.Assemble(drag, environments, empty, character);
        root.Attach(new JourneyMapVisibility(camera, drawn));
    }
}
