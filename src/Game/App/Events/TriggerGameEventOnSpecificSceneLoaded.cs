/*
 * Raises the given channel each time a scene loads whose Name, not its path, equals scenePath
 * exactly, listening from creation until destruction, whether enabled or not.
 */
namespace Tovik.Game.App.Events;

public sealed class TriggerGameEventOnSpecificSceneLoaded(string scenePath, GameEvent? gameEvent) : Component
{
    protected override void OnCreated() => World.Current.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed() => World.Current.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"SceneManager_sceneLoaded : {scene.Name}");
        if (scene.Name == scenePath)
            gameEvent?.TriggerEvent();
    }
}
