namespace Tovik.Game.Services.LiveOps.Data;

/// <summary>What the service knows about the player, for choosing offers. The game only ever adds to it.</summary>
public sealed class Profile
{
    /// <summary>Counts hard mode and the seasonal events.</summary>
    public Progression ChallengingLevelsMode { get; init; } = new();
    public Progression AdventureMode { get; init; } = new();
    public ProfileProperties Properties { get; init; } = new();
    public Progression DailyChallengeMode { get; init; } = new();

    /// <summary>Counts the endless game, and holds the booster stock.</summary>
    public Progression NormalMode { get; init; } = new();

    public void Watch(Action changed)
    {
        ProfileRecord[] records = [ChallengingLevelsMode, AdventureMode, Properties, DailyChallengeMode, NormalMode];
        foreach (ProfileRecord record in records)
            record.Changed += changed;
    }
}
