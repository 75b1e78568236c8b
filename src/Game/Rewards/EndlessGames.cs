using Tovik.Game.App.Events;
using Tovik.Game.Modes.Normal;

namespace Tovik.Game.Rewards;

/// <summary>
/// Lets a reward listen to whichever endless game is on, its deliveries or its points: the game lives with its
/// board's scene, so each new one is handed over as its scene loads.
/// </summary>
public sealed class EndlessGames(Action<GameManager> listen)
{
    private GameManager? attached;

    public void Start()
    {
        Channels.Current.BoardSceneLoaded.AddListener(Attach);
        Attach();
    }

    private void Attach()
    {
        if (GameManager.Existing is not { } game || game == attached)
            return;
        attached = game;
        listen(game);
    }
}
