using Tovik.Game.Modes.Normal;

namespace Tovik.Game.Board.Props;

/// <summary>Finds the endless game for a scene's debugging aids.</summary>
public sealed class debugCenter : Component
{
    public GameManager? manager { get; private set; }

    protected override void OnStarted() => manager = GameManager.Existing;
}
