using Tovik.Game.App.MainScreen;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.App.SceneLoading;

/// <summary>What a mode loads and unloads on the way in and on the way home.</summary>
/// <param name="DropOnLoad">Unloaded before the board is loaded.</param>
/// <param name="DropWhenLoaded">Unloaded once the level has started.</param>
/// <param name="HomeScenes">Loaded on the way home, before <paramref name="DropAtHome"/> is unloaded.</param>
public sealed record ModeScenes(
    string Board,
    string[] DropOnLoad,
    string[] DropWhenLoaded,
    string[] HomeScenes,
    string[] DropAtHome,
    MainPage HomePage = MainPage.Main,
    bool UsesTransition = true
)
{
    /// <summary>The maps that the level modes drop while a board is up, and bring back on the way home.</summary>
    public static readonly string[] Maps = [Decoration, AdventureMap, JourneyMap];
}
