namespace Tovik.Game.App.State;

/// <summary>
/// The current world's play state and mode. Its members are imported everywhere, because inside a manager the name
/// <c>Instance</c> means that manager.
/// </summary>
public static class Instance
{
    public static GameStateMachine gsm => World.Current.Shared<GameStateMachine>();

    /// <summary>Written by each board manager when its level starts.</summary>
    public static GameMode gameMode
    {
        get => World.Current.Shared<ModeHolder>().Mode;
        set => World.Current.Shared<ModeHolder>().Mode = value;
    }

    private sealed class ModeHolder
    {
        public GameMode Mode { get; set; }
    }
}
