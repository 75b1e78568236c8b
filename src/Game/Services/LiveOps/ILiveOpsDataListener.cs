namespace Tovik.Game.Services.LiveOps;

public interface ILiveOpsDataListener
{
    void OnProfileConflict();

    /// <summary>An offer or an offer group was activated or deactivated.</summary>
    void OnOffersChanged();

    void OnDataObjectsInitialized();

    void OnUserProfilesLoaded();

    void OnAbTestStarted(AbTest test);
}
