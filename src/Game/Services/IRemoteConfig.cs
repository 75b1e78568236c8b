namespace Tovik.Game.Services;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Failed,
    Cancelled,
}

/// <param name="Time">When the fetch ended or, if it was throttled, until when.</param>
public sealed record FetchResult(FetchStatus Status, DateTime Time);

/// <summary>The remote-configuration client. It calls back on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>A key reads as its default until a fetched value replaces it.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Always asks afresh.</summary>
    void Fetch(TimeSpan timeout, Action<FetchResult> done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action done);

    /// <summary>Empty for a key that has no value.</summary>
    string GetText(string key);
}
