using Tovik.Game.App.Events;

namespace Tovik.Game.App.SceneLoading;

/// <summary>How a mode describes its board's scene.</summary>
public static class BoardScene
{
    /// <summary>A mode's board. Its coming hides the main screen.</summary>
    public static CustomSceneSO Of(string path, Action<Scene> build) =>
        new(path, build)
        {
            OnSceneLoadEvent = Channels.Current.BoardSceneLoaded,
            OnSceneUnloadEvent = Channels.Current.BoardSceneUnloaded,
        };
}
