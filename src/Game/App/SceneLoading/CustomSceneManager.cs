/*
 * Turns load requests into an unload and a load on the world's scene manager, then waits for that
 * manager's events to finish the job. When a scene arrives or goes, its name is matched against
 * the described paths to find the channel to raise. The last request is remembered until a scene
 * has loaded.
 */
namespace Tovik.Game.App.SceneLoading;

/// <summary>Loads and unloads scenes by their descriptions, and raises their channels.</summary>
public sealed class CustomSceneManager(IReadOnlyList<CustomSceneSO> customSceneSOs) : Singleton<CustomSceneManager>
{
    private CustomSceneSO? lastRequestedScene;

    private static SceneManager Scenes => World.Current.Scenes;

    /// <summary>Does nothing for a path that no description has.</summary>
    public void LoadScene(string path, LoadSceneMode mode)
    {
        if (Describe(path) is { } scene)
            LoadScene(scene, mode);
    }

    /// <summary>A loaded copy is unloaded first. A repeated request is dropped while the first is in flight.</summary>
    public void LoadScene(CustomSceneSO scene, LoadSceneMode mode)
    {
        // Only the latest request is remembered, and by reference: asking for A, then A again is
        // dropped, but A, B, A before anything has loaded goes through three times.
        if (ReferenceEquals(scene, lastRequestedScene))
            return;
        lastRequestedScene = scene;
        Reload(scene, mode);
        foreach (CustomSceneSO additional in scene.AdditionalScenes)
            Reload(additional, LoadSceneMode.Additive);
    }

    public void UnloadScene(string path)
    {
        if (IsSceneLoaded(path))
            Scenes.Unload(path);
    }

    public bool IsSceneLoaded(string path) => Scenes.IsLoaded(path);

    protected override void OnCreated()
    {
        Scenes.SceneLoaded += OnSceneLoaded;
        Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    private static void Reload(CustomSceneSO scene, LoadSceneMode mode)
    {
        Scenes.Unload(scene.Path);
        Scenes.Load(new SceneDefinition(scene.Path, scene.Build), mode);
    }

    /// <summary>
    /// A scene passed in directly but absent from this list still loads, yet raises no channel and
    /// is not made active.
    /// </summary>
    private CustomSceneSO? Describe(string? path) => customSceneSOs.FirstOrDefault(scene => scene.Path == path);

    private void OnSceneLoaded(Scene scene)
    {
        // Cleared before the lookup, so that a scene without a description ends the wait too.
        lastRequestedScene = null;
        if (Describe(scene.Name) is not { } description)
            return;
        // Listeners run while the previous scene is still the active one.
        description.OnSceneLoadEvent?.TriggerEvent();
        Scenes.Active = scene;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        Log.Info($"CustomSceneManager SceneUnloaded : {scene.Name}");
        Describe(scene.Name)?.OnSceneUnloadEvent?.TriggerEvent();
    }
}
