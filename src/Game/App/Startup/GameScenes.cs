namespace Tovik.Game.App.Startup;

/// <summary>The game's scenes, and the managers that outlive them.</summary>
internal static class GameScenes
{
    public static CustomSceneSO[] Describe() =>
        [
            new(ScenePaths.Boot, scene => scene.Add(new Canvas(0, new StartSceneController()))),
            new(ScenePaths.Loading, BuildLoading),
            new(ScenePaths.Screens, UiScene.Build) { OnSceneLoadEvent = Channels.Current.UiSceneLoaded },
            BoardScene(ScenePaths.NormalBoard, scene => scene.Host(new Modes.Normal.GameManager(scene))),
            BoardScene(ScenePaths.DailyBoard, Modes.DailyChallenge.DailyChallengeManager.BuildScene),
        ];

    /// <summary>They are created in this order with the loading scene, and all before any of them starts.</summary>
    private static void HostManagers(Scene persistent)
    {
        PlayerData.Install(persistent);
        persistent.Host(new MainThreadDispatcher());
        AdManagers.Install(persistent);
        persistent.Host(new Meta.Experience.ExperienceSystem());
        persistent.Host(new NotificationManager());
        persistent.Host(new MissionSystem());
        persistent.Host(new GameModeManager());
        persistent.Host(new Shop.IAPManagerV2());
        persistent.Host(new Shop.LiveOpsManager());
        persistent.Host(new Modes.Normal.ScoreManager());
        persistent.Host(new Modes.DailyChallenge.DailyChallengeSystem());
        persistent.Host(new Modes.DailyChallenge.DailyChallengeSystemManager());
        persistent.Host(new Modes.DailyChallenge.DailyChallengeReminderManager());
        persistent.Host(new Play.Hearts.HeartSystemManager());
        persistent.Host(new Settings.ColorBlindController());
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
