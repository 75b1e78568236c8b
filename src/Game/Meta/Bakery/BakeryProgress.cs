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

    /// <summary>The last step of the tutorial: its completion panel, after which it never starts again.</summary>
    public const int LastTutorialStep = 4;

    public static bool TutorialActive => Core.bakeryTutorialActive;
    public static int TutorialStep => Core.bakeryTutorialStep;

    public static void StartTutorial()
    {
        (Core.bakeryTutorialStep, Core.bakeryTutorialActive) = (0, true);
        Saves.Core.SaveData();
    }

    /// <summary>
    /// A tutorial left before its end starts again from its first step; one left on its completion panel is over. Both
    /// stay in memory until the next save.
    /// </summary>
    public static void ResumeTutorial()
    {
        if (!Core.bakeryTutorialActive)
            return;
        if (Core.bakeryTutorialStep < LastTutorialStep)
            Core.bakeryTutorialStep = 0;
        else
            Core.bakeryTutorialActive = false;
    }

    /// <returns>The new step; none while no tutorial runs.</returns>
    public static int? AdvanceTutorial()
    {
        if (!Core.bakeryTutorialActive)
            return null;
        Core.bakeryTutorialStep++;
        Saves.Core.SaveData();
        return Core.bakeryTutorialStep;
    }

    /// <param name="skipped">Skipping jumps to the last step without the completion panel.</param>
    public static void FinishTutorial(bool skipped)
    {
        if (skipped)
            Core.bakeryTutorialStep = LastTutorialStep;
        Core.bakeryTutorialActive = false;
        Saves.Core.SaveData();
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
    /// <remarks>The tutorial's save is neither paid for nor the free one.</remarks>
    public static void Save(BakeryEdit edit, bool free)
    {
        edit.Save();
        Core.freeSaveBakery |= free && !Core.bakeryTutorialActive;
        Saves.Core.SaveData();
    }
}
