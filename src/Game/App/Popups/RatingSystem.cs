namespace Tovik.Game.App.Popups;

public static class RatingSystem
{
    private const string RATING_SAVE_KEY = "rating_last_version";

    /// <summary>The player likes the game: ask the store, and never ask the player again.</summary>
    public static void Accepted()
    {
        RatingRequested();
        Saves.Core.Data.showedNativeRequest = true;
        Saves.Core.SaveData();
    }

    /// <summary>Not now: ask again once the player has come as far again.</summary>
    public static void PutOff()
    {
        Saves.Core.Data.NextReviewRequest += Saves.Core.Data.NextReviewRequestRange;
        Saves.Core.SaveData();
    }

    /// <summary>Asks the store for its review prompt, at most once for each version of the game.</summary>
    private static void RatingRequested()
    {
        if (StoredSettings.Has(RATING_SAVE_KEY) && StoredSettings.GetString(RATING_SAVE_KEY) == Outside.App.Version)
            return;
        StoredSettings.Set(RATING_SAVE_KEY, Outside.App.Version);
        Outside.Review.Request();
    }
}
