using Tovik.Game.App.SceneLoading;

namespace Tovik.Game.App.State;

/// <summary>
/// The profiles that the features bring, found by mode; one set to a world. A mode whose folder is not built yet plays
/// as a plain level mode, on the scenes and with the interstitial gap that the frame keeps for it.
/// </summary>
public sealed class ModeProfiles
{
    private readonly Dictionary<GameMode, ModeProfile> byMode = [];

    public void Add(ModeProfile profile) => byMode.Add(profile.Mode, profile);

    public ModeProfile OfPlay() => byMode.Values.Single(profile => profile.StartsFromPlay);

    public ModeProfile Of(GameMode mode) =>
        byMode.TryGetValue(mode, out ModeProfile? profile)
            ? profile
            : new ModeProfile(mode, ModeScenes.OfUnbuilt(mode)) { Interstitials = InterstitialGate.OfUnbuilt(mode) };
}
