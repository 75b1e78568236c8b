using Tovik.Game.App.Events;
using Tovik.Game.Board.Plates;
using Tovik.Game.Modes.Normal;

namespace Tovik.Game.Rewards;

/// <summary>
/// Lets a reward hear of every cake that the endless game delivers, with its points, whichever endless game is on: the
/// game lives with its board's scene, so each new one is found as its scene loads.
/// </summary>
public sealed class EndlessDeliveries(Action<GameManager, Cake, int> heard)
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
        game.Delivery.Delivered += (plate, points) => heard(game, plate, points);
    }
}
