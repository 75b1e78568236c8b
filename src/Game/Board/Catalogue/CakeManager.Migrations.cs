/*
 * Repairs saved cake orders and the score at which the current unlock interval starts. Each repair
 * is guarded by a saved flag and so is done once. The score repairs must keep their order, as the
 * second reads the start that the first has stored.
 */
using Tovik.Game.Data.Legacy;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Catalogue;

public sealed partial class CakeManager : ICakeMigrations
{
    public int NormalCakeCount => NormalCakes.Count;

    public IEnumerable<CakeItemData> CakeSaves => AllCakes.Select(cake => cake.SaveData);

    public IEnumerable<CakeItemData> SpecialCakeSaves => SpecialCakes.Select(special => special.SaveData);

    /// <summary>Brings old saves up to date. Start-up runs this before the configuration hands out the first cakes.</summary>
    public void RunMigrations()
    {
        MigrateUserOrderCakes();
        SetLastUnlockedCakeScore();
        FixLastUnlockedCakeScore();
    }

    private void MigrateUserOrderCakes()
    {
        if (Saves.SpecialCakes.Data.MigratedUseOrder)
            return;
        // Only cakes whose two orders differ are written, so a run broken off before the flag is
        // saved can be repeated without harm.
        foreach (CakeScriptableObject cake in AllCakes.Where(cake => UseOrder(cake) != UnlockOrder(cake)))
            SetUseOrder(cake, UnlockOrder(cake));
        Saves.SpecialCakes.Data.MigratedUseOrder = true;
        Saves.SpecialCakes.SaveData();
    }

    private void SetLastUnlockedCakeScore()
    {
        if (Score.lastcakeUnlockScoreMigrated)
            return;
        int reached = GetCakeUnlockScore(UnlockSteps - 1);
        // Set first, because SetIntervalStart saves it together with the score.
        Score.lastcakeUnlockScoreMigrated = true;
        if (!AllCakes[0].IsUnlocked || reached >= Score.score)
            SetIntervalStart(0);
        else
            SetIntervalStart(reached == GetCakeUnlockScore(UnlockSteps) ? ScoreRoundedDownTo(reached) : reached);
    }

    private static void FixLastUnlockedCakeScore()
    {
        if (Score.lastcakeUnlockScoreFixed)
            return;
        int start = Score.lastCakeUnlockedScore;
        int step = Difficulty.LastCakeUnlockScore;
        Score.lastcakeUnlockScoreFixed = true;
        // With start 1000, step 500 and score 2300, the start lags and becomes 2000.
        SetIntervalStart(start + step < Score.score ? ScoreRoundedDownTo(step) : start);
    }

    private static int ScoreRoundedDownTo(int step) => step == 0 ? 0 : Score.score / step * step;
}
