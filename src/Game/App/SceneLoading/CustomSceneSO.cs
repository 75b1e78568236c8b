using Tovik.Game.App.Events;

namespace Tovik.Game.App.SceneLoading;

/// <summary>A scene, the channels that tell of its coming and going, and the scenes that load with it.</summary>
public sealed record CustomSceneSO(string Path, Action<Scene> Build)
{
    public GameEvent? OnSceneLoadEvent { get; init; }
    public GameEvent? OnSceneUnloadEvent { get; init; }
    public IReadOnlyList<CustomSceneSO> AdditionalScenes { get; init; } = [];
}
