using Tovik.Game.App.State;

namespace Tovik.Game.App.SceneLoading;

/// <summary>What a mode does once the player is home from it, as the modes' features declare it.</summary>
public sealed class ModeExits
{
    private readonly Dictionary<GameMode, Action> exits = [];

    public void Add(GameMode mode, Action exit) => exits.Add(mode, exit);

    public void Left(GameMode mode) => exits.GetValueOrDefault(mode)?.Invoke();
}
