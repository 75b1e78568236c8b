namespace Tovik.Game.App.State;

/// <summary>
/// The profiles that the features bring, found by mode; one set to a world.
/// </summary>
public sealed class ModeProfiles
{
    private readonly Dictionary<GameMode, ModeProfile> byMode = [];

    public void Add(ModeProfile profile) => byMode.Add(profile.Mode, profile);

    public ModeProfile OfPlay() => byMode.Values.Single(profile => profile.StartsFromPlay);

    public ModeProfile Of(GameMode mode) => byMode[mode];
}
