namespace Tovik.Game.Services.LiveOps;

public enum LiveOpsEnvironment
{
    Development,
    Stage,
    Production,
}

public enum LiveOpsProgress
{
    LoadedFromCache,
    Initialized,
}

/// <param name="OnReady">Gets the error's text, or none after a clean start.</param>
public sealed record LiveOpsConfig(
    LiveOpsEnvironment Environment,
    int UpdatePeriodSeconds,
    ILiveOpsDataListener DataListener,
    ILiveOpsListener Listener,
    Action<LiveOpsProgress> OnProgress,
    Action<string?> OnReady
)
{
    /// <summary>The game's id and public key at the service; a function, so that printing the record shows neither.</summary>
    public Func<(string GameId, string PublicKey)>? Identity { get; init; }

    /// <summary>None leaves the client on its own clocks.</summary>
    public Func<DateTime>? AdminClock { get; init; }
    public Func<DateTime>? ServerClock { get; init; }
}
