namespace Tovik.Game.Rewards.Piggy;

/// <summary>The bank's mission reports: started from a button, a step as it fills, completed by a purchase, abandoned.</summary>
public static class PiggyReports
{
    private const string Mission = "piggy_bank";

    private static PiggyBankData Bank => Saves.PiggyBank;

    /// <summary>The attempt is counted here and written with the bank's next save.</summary>
    public static void Started()
    {
        Bank.Data.Missionattempt++;
        Report(PlayEvent.Start, Bank.Data.lastUIStep, score: null, Bank.Data.level + 1);
    }

    /// <summary>When the popup shows a fill step that was not reported yet.</summary>
    public static void StepIfNew()
    {
        int step = PiggyBankRules.Step;
        if (step == Bank.Data.lastUIStep)
            return;
        Report(PlayEvent.Step, step, Score, Bank.Data.level + 1);
        Bank.Data.lastUIStep = step;
        Bank.SaveData();
    }

    public static void Completed(PiggyPayout payout) =>
        Report(PlayEvent.Complete, payout.Step, Score, payout.MissionLevel);

    public static void Abandoned() => Report(PlayEvent.Abandon, PiggyBankRules.Step, Score, Bank.Data.level + 1);

    private static int Score => Saves.Score.Data.score;

    private static void Report(PlayEvent what, int step, int? score, int level) =>
        Outside.Analytics.Mission(
            what,
            new PlayReport(Mission, Mission)
            {
                MissionId = $"{level}",
                Attempt = Bank.Data.Missionattempt,
                Score = score,
                Extra = new EventData { ["live_ops_data"] = new Dictionary<string, object> { ["step"] = step } },
            }
        );
}
