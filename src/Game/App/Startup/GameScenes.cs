using Tovik.Game.App.Events;
using Tovik.Game.App.Features;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Startup;

/// <summary>The frame's scenes, then those that the features describe.</summary>
internal static class GameScenes
{
    public static CustomSceneSO[] Describe(FeatureSet features) =>
        [
            new(ScenePaths.Boot, scene => scene.Add(new Canvas(0, new StartSceneController()))),
            new(ScenePaths.Loading, scene => BuildLoading(scene, features)),
            new(ScenePaths.Screens, scene => UiScene.Build(scene, features))
            {
                OnSceneLoadEvent = Channels.Current.UiSceneLoaded,
            },
            .. features.Scenes,
        ];

    /// <summary>The managers outlive every scene. They are all created with the loading scene before any starts.</summary>
    private static void BuildLoading(Scene scene, FeatureSet features)
    {
        Scene persistent = World.Current.Scenes.Persistent;
        foreach (Func<Component> manager in features.Managers)
            persistent.Host(manager());
        scene.Add(new Canvas(0, new menuManager()));
    }
}
