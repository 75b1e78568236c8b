using Tovik.Game.Modes.Adventure.Scenery;

namespace Tovik.Game.Modes.Adventure.Map;

/// <summary>
/// Builds the adventure map's scene: a camera over a round lawn, and one environment for each kind, of which the
/// adventure under way shows its own. It is modelled with y up and turned as a whole to lie like the board, so that it
/// is lit as the board is.
/// </summary>
public static class AdventureMapScene
{
    private const float CameraHeight = 26;
    private const float CameraBack = 22.5f;
    private const float CameraTilt = 48;
    private const float FieldOfView = 30;

    /// <summary>The lawn sits a little above the middle of the page, between its header and its buttons.</summary>
    private const float CameraAim = 0.4f;

    public static void Build(Scene scene)
    {
        var root = scene.Add(new SceneObject("AdventureMap") { LocalAngles = new(-90, 0, 0) });
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Far = 60,
            LocalPosition = new(0, CameraHeight, -CameraBack + CameraAim),
            LocalAngles = new(CameraTilt, 0, 0),
        };
        root.Add(new SceneObject("MapCamera").With(camera));
        var controller = root.Attach(new AdventureEnvironmentController());
        controller.Assemble([.. EnvironmentLook.All.Select(look => root.Add(new AdventureEnviroment(look)))], camera);
        root.Attach(new AdventureMapVisibility(camera, controller));
    }
}
