namespace Tovik.Game.Board.Table;

/// <summary>
/// What the board reads of the game around it, which the frame's state machine answers. Before any game has started
/// there is none, and the board takes it that nothing is being played.
/// </summary>
public interface IPlayState
{
    /// <summary>A game is under way and not paused.</summary>
    bool IsPlaying { get; }

    /// <summary>The current mode collects what rides on plates, so a plate that leaves with its gem bursts it.</summary>
    bool PlatesBurstGems { get; }

    public static IPlayState? Current => World.Current.Find<IPlayState>();
}
