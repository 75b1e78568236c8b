using System.Runtime;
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

    /// <summary>The runtime's list of what the last launch compiled on its way to the first frame.</summary>
    private const string StartProfile = "launch.jitprofile";

    /// <summary>
    /// Starts reading the content of the first frame on another thread, for a host to call before it sets up its
    /// window, which takes a while without the game.
    /// </summary>
    /// <remarks>
    /// What was not compiled ahead (generic code over the framework's types, mostly) is compiled on other cores from the
    /// list that the last launch left beside the program, instead of one method at a time as the first frame reaches
    /// it. Where the program's folder cannot be written there is no list, and the launch is as it was.
    /// </remarks>
    public static void Prepare()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(StartProfile);
        Task.Run(StartSceneController.Prepare);
    }

    public static void Launch(World world)
    {
        var features = new FeatureSet(GameFeatures.All());
        features.Register(world);
        world
            .Scenes.Persistent.Host(new CustomSceneManager(GameScenes.Describe(features)))
            .LoadScene(ScenePaths.Boot, LoadSceneMode.Single);
    }
}
