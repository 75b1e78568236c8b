/*
 * Passes the service's offer and profile callbacks on as events without arguments, so subscribers
 * must read the new state themselves. Profile conflicts and test starts raise no event and are
 * dealt with here.
 */
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>Turns the client's data notifications into the game's events.</summary>
public sealed class LiveOpsDataEvents : ILiveOpsDataListener
{
    public event Action? OnOffersUpdated;
    public event Action? OnProfilesUpdated;
    public event Action? OnProfilesLoaded;

    /// <summary>
    /// The cloud copy wins without asking the player.
    /// </summary>
    public void OnProfileConflict() => Outside.LiveOps.ResolveProfileConflict(keepCloudCopy: true);

    public void OnOffersChanged() => OnOffersUpdated?.Invoke();

    public void OnDataObjectsInitialized() => OnProfilesUpdated?.Invoke();

    public void OnUserProfilesLoaded() => OnProfilesLoaded?.Invoke();

    public void OnAbTestStarted(AbTest test)
    {
        // A test that starts before the profile is ready is not tracked or queued here.
        if (LiveOpsManager.Instance.IsProfileReady)
            LiveOpsManager.Instance.TrackAbTestData(test);
    }
}
