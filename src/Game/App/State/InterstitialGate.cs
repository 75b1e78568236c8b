namespace Tovik.Game.App.State;

/// <summary>
/// How long a mode lets the player play between two interstitials. Modes that bring the same gate share its timer, so
/// an ad seen in one of them holds the others back as long as their own settings say.
/// </summary>
/// <param name="gap">The least seconds between two interstitials; a gate without one never waits.</param>
public sealed class InterstitialGate(Func<AdsSettings, int>? gap)
{
    /// <summary>The gate of a mode whose breaks are never held back by time.</summary>
    public static readonly InterstitialGate NeverWaits = new(null);

    /// <summary>The seconds before the first interstitial of a run, given how many the player has ever seen.</summary>
    public Func<AdsSettings, int, int> FirstGap { get; init; } = (settings, _) => gap?.Invoke(settings) ?? 0;

    /// <summary>Widens the gap after each ad, for a mode whose breaks grow rarer as the player watches.</summary>
    public Action<AdsSettings> AfterAd { get; init; } = _ => { };

    /// <summary>A break also waits for the player to have made enough moves since the last one.</summary>
    public bool WaitsForMoves { get; init; }

    public bool Waits => gap is not null;

    public int GapOf(AdsSettings settings) => gap?.Invoke(settings) ?? 0;
}
