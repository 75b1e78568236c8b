using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.Meta.Bakery;

/// <summary>What the bakery keeps in the main save: that it is open, that its free save is used, and its tutorial.</summary>
public static class BakeryProgress
{
    private static Core Core => Saves.Core.Data;

    /// <summary>Enough kinds unlocked: one more than the board deals at a time.</summary>
    public static int Needed => Saves.Difficulty.Data.MaxDifferentCakeCount + 1;

    public static bool CanOpen => CakeManager.Instance.GetUnlockedCakeCount() >= Needed;

    /// <summary>Opens the bakery once for good.</summary>
    /// <returns>Whether this was the first time.</returns>
    public static bool Open()
    {
        if (Core.bakeryUnlocked || !CanOpen)
            return false;
        Core.bakeryUnlocked = true;
        Outside.Analytics.FeatureUnlocked("Bakery", FeatureType.Feature);
        Saves.Core.SaveData();
        return true;
    }

    /// <summary>The first special cake from a chest is shown once, on the special tab.</summary>
    public static bool TakeFirstSpecialUnlocked()
    {
        if (!Core.FirstSpecialUnlocked)
            return false;
        Core.FirstSpecialUnlocked = false;
        Saves.Core.SaveData();
        return true;
    }

    /// <summary>Saves the visit's swaps; <paramref name="free"/> spends the one save that costs no video.</summary>
    public static void Save(BakeryEdit edit, bool free)
    {
        edit.Save();
        Core.freeSaveBakery |= free;
        Saves.Core.SaveData();
    }
}
