using Tovik.Game.App.Settings;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Shop;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.App.Startup;

/// <summary>The game's scenes, and the managers that outlive them.</summary>
internal static class GameScenes
{
    public static CustomSceneSO[] Describe() =>
        [
            new(ScenePaths.Boot, scene => scene.Add(new Canvas(0, new StartSceneController()))),
            new(ScenePaths.Loading, BuildLoading),
            new(ScenePaths.Screens, UiScene.Build) { OnSceneLoadEvent = Channels.Current.UiSceneLoaded },
            BoardScene(ScenePaths.NormalBoard, scene => scene.Host(new GameManager(scene))),
            BoardScene(ScenePaths.DailyBoard, DailyChallengeManager.BuildScene),
        ];

    /// <summary>They are created in this order with the loading scene, and all before any of them starts.</summary>
    private static void HostManagers(Scene persistent)
    {
        PlayerData.Install(persistent);
        persistent.Host(new MainThreadDispatcher());
        AdManagers.Install(persistent);

        // The player, and the way between the scenes.
        persistent.Host(new ExperienceSystem());
        persistent.Host(new NotificationManager());
        persistent.Host(new MissionSystem());
        persistent.Host(new GameModeManager());

        // The shop.
        persistent.Host(new IAPManagerV2());
        persistent.Host(new LiveOpsManager());

        // The modes.
        persistent.Host(new ScoreManager());
        persistent.Host(new DailyChallengeSystem());
        persistent.Host(new DailyChallengeSystemManager());
        persistent.Host(new DailyChallengeReminderManager());
        persistent.Host(new HeartSystemManager());

        persistent.Host(new ColorBlindController());
    }

    private static void BuildLoading(Scene scene)
    {
        HostManagers(World.Current.Scenes.Persistent);
        scene.Add(new Canvas(0, new menuManager()));
    }

    /// <summary>A mode's board. Its coming hides the main screen.</summary>
    private static CustomSceneSO BoardScene(string path, Action<Scene> build) =>
        new(path, build)
        {
            OnSceneLoadEvent = Channels.Current.BoardSceneLoaded,
            OnSceneUnloadEvent = Channels.Current.BoardSceneUnloaded,
        };
}
