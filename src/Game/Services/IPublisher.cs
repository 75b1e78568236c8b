namespace Tovik.Game.Services;

/// <summary>The publisher's services apart from analytics.</summary>
public interface IPublisher
{
    /// <summary>The player's two-letter country, or none while it is unknown.</summary>
    string? CountryCode { get; }

    /// <summary>Calls back once the publisher's kit is initialised; at once if it already is.</summary>
    void WhenInitialized(Action ready);

    /// <summary>Asks for the player's progress to be deleted on the publisher's side, and tells whether it was.</summary>
    void DeletePlayerData(Action<bool> done);
}
