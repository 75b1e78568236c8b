/*
 * Gives testers quick ways to move the cake collection forward, using the same unlocking and
 * locking methods as the game, so that orders, score steps and saves change as they do in play.
 */
using Tovik.Game.Look.Cakes;
using static Tovik.Game.Look.Cakes.CakeScriptableObject;

namespace Tovik.Game.Board.Catalogue;

// Short cuts for testers.
public sealed partial class CakeManager
{
    private const int FewLocked = 3;

    /// <summary>
    /// The value is an index into AllCakes and must lie within it. No unlock step is counted,
    /// unlike in UnlockAndUseCake.
    /// </summary>
    public void DebugUnlockCake(int value)
    {
        // Set before UnlockWhole, which saves the cake's data.
        AllCakes[value].SaveData.Data.levelUpUnlock = false;
        UnlockWhole(AllCakes[value]);
        Saves.Core.SaveData();
    }

    /// <summary>Unlocks about half of the locked kinds, one at a time, each with its score; with few locked it does nothing.</summary>
    public void DebugOpenHalfCake()
    {
        int locked = GetLockedNormalCakes().Count;
        if (locked <= FewLocked)
            return;
        // A list of 9 gives 9 / 2 - 1 = 3 unlocks; one of 5 gives 2, below FewLocked, so 1. The
        // loop fetches the list anew because each unlock changes it.
        int unlocks = locked / 2 < FewLocked ? 1 : locked / 2 - 1;
        for (int i = 0; i < unlocks; i++)
            UnlockCakeWithScriptableObject(GetLockedNormalCakes()[0], addScore: true);
    }

    /// <summary>
    /// Needs at least three cakes in AllCakes; the very last is left untouched.
    /// </summary>
    public void DebugMoveToLastCake()
    {
        foreach (
            CakeScriptableObject cake in AllCakes
                .SkipLast(3)
                .Where(cake => cake is { cakeType: CakeType.Normal, IsUnlocked: false })
        )
            UnlockCakeWithScriptableObject(cake, addScore: true);
        LockCakeWithScriptableObject(AllCakes[^3], reset: true);
        LockCakeWithScriptableObject(AllCakes[^2], reset: true);
    }

    /// <summary>
    /// Cakes with some pieces already are passed over.
    /// </summary>
    public void UnlockAllSpecialCakes()
    {
        foreach (
            CakeScriptableObject cake in SpecialCakes
                .SkipLast(1)
                .Where(cake => cake.SaveData.Data.currentCakeCount == 0)
        )
            CompleteSpecialCake(cake);
    }
}
