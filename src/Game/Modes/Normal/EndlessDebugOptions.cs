using Tovik.Game.App.Testing;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Modes.Normal.Scoring;

namespace Tovik.Game.Modes.Normal;

/// <summary>
/// The endless game's options on the testers' panel: the cakes to unlock, the score and its periods, and the
/// surprise bubble brought back soon.
/// </summary>
internal static class EndlessDebugOptions
{
    private const string Unlock = "UnlockCakes";
    private const string Periods = "ScoreSystem";
    private const int AddedScore = 10;

    /// <summary>The surprise bubble shows only below this many coins under its condition.</summary>
    private const int CoinsUnderCondition = 5;

    /// <summary>How soon the surprise bubble comes back, in seconds.</summary>
    private const float SurpriseSoon = 5;

    private static WantedScore Wanted => World.Current.Shared<WantedScore>();

    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(Unlock, "UnlockAllSpecialCakes", () => Cakes.UnlockAllSpecialCakes(), DebugThen.Close),
            new DebugOperation(Unlock, "OpenHalf", OpenHalf, DebugThen.Close),
            new DebugOperation(Unlock, "MoveToLastCake", () => Cakes.DebugMoveToLastCake(), DebugThen.Close),
            .. DebugCakes.Normal.Select(cake => UnlockCake(Unlock, cake)),
            .. DebugCakes.Special.Select(cake => UnlockCake("SpecialUnlockCakes", cake)),
            new DebugOperation(Periods, "PassDayScore", ScoreManager.PassDay),
            new DebugOperation(Periods, "PassWeekScore", ScoreManager.PassWeek),
            new DebugOperation(Periods, "PassMonthScore", ScoreManager.PassMonth),
            new DebugValue("Set Score", "Score", () => Wanted.Score, value => Wanted.Score = value),
            new DebugOperation("Set Score", "SetScore", SetScore),
            new DebugOperation("Add Score", "AddScore", () =>
                GameManager.Existing?.Delivery.realEndlessScored(AddedScore)
            ),
            new DebugOperation("SupriseBuble", "SupriseBubleNormalGameMode", SurpriseSoonAgain, DebugThen.DiscardFirst),
        ];

    public static IEnumerable<TestKey> Keys =>
        [
            new(Key.V, "Endless game", "scores 25 points"),
            new(Key.R, "Endless game", "starts the game again on an empty board"),
            new(Key.T, "Endless game", "lays out the test board of a long chain"),
            new(Key.P, "Endless game", "moves the camera closer"),
            new(Key.Y, "Endless game", "retires a cake kind"),
            new(Key.C, "Endless game", "shows an interstitial"),
        ];

    private static CakeManager Cakes => CakeManager.Instance;

    private static DebugOperation UnlockCake(string category, (string Name, int Index) cake) =>
        new(category, cake.Name, () => Cakes.DebugUnlockCake(cake.Index));

    /// <summary>The kinds that are now past the window retire in the running game.</summary>
    private static void OpenHalf()
    {
        Cakes.DebugOpenHalfCake();
        GameManager.Existing?.Elimination.ElimimateCakes();
    }

    /// <summary>
    /// The score lands on the wanted one, with the high scores and milestones checked as ever, and a running game's
    /// header shows it at once.
    /// </summary>
    private static void SetScore()
    {
        ScoreManager.Instance.SetScore(Wanted.Score - Saves.Score.Data.score);
        GameManager.Existing?.ShowScore();
    }

    /// <summary>Nothing is saved: the bubble comes back soon in this run only.</summary>
    private static void SurpriseSoonAgain()
    {
        Suprise surprise = Saves.Suprise.Data;
        if (Saves.Core.Data.TotalCoin > surprise.coinCondition)
            Saves.Core.Data.TotalCoin = surprise.coinCondition - CoinsUnderCondition;
        GameManager.Existing?.Surprise.StopFlight();
        if (surprise.givedGift < surprise.frequency)
            surprise.localtimefrequency = SurpriseSoon;
        else
            surprise.localresetFrequency = SurpriseSoon;
    }

    /// <summary>The score that the tester wants, until the game ends.</summary>
    private sealed class WantedScore
    {
        public int Score { get; set; }
    }
}
