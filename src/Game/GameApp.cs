using Tovik.Game.App.Features;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Startup;

namespace Tovik.Game;

/// <summary>Starts the game in a world. Hosts call this once and then step the world.</summary>
public static class GameApp
{
    public const string Title = "Sixth Slice";

    /// <summary>What the first screen shows, for a window to paint before the first frame is ready.</summary>
    public static Art FirstPicture => StartSceneController.Wallpaper;

    /// <summary>
    /// Starts reading the content of the first frame on another thread, for a host to call before it sets up its
    /// window, which takes a while without the game.
    /// </summary>
    public static void Prepare() => Task.Run(StartSceneController.Prepare);

    public static void Launch(World world)
    {
        var features = new FeatureSet(GameFeatures.All());
        features.Register(world);
        world
            .Scenes.Persistent.Host(new CustomSceneManager(GameScenes.Describe(features)))
            .LoadScene(ScenePaths.Boot, LoadSceneMode.Single);
    }
}
