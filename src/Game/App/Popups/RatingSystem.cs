namespace Tovik.Game.App.Popups;

public static class RatingSystem
{
    private const string RATING_SAVE_KEY = "rating_last_version";

    /// <summary>Asks the store for its review prompt, at most once for each version of the game.</summary>
    public static void RatingRequested()
    {
        if (StoredSettings.Has(RATING_SAVE_KEY) && StoredSettings.GetString(RATING_SAVE_KEY) == Outside.App.Version)
            return;
        StoredSettings.Set(RATING_SAVE_KEY, Outside.App.Version);
        Outside.Review.Request();
    }
}
