namespace Tovik.Game.Data.Holders;

/// <summary>When to remind of the daily challenge: experience thresholds, and delays in seconds.</summary>
public sealed class DailyChallengeRemainingData : BaseGameData<DailyChallengeRemaining>
{
    public int newPlayerFirstTriggerExp = 760;
    public int newPlayerTriggerExp = 600;
    public int oldPlayerFirstTriggerExp = 560;
    public int oldPlayerTriggerExp = 400;
    public int reminderTime = 1800;
    public int afterPlayReminderTime = 1200;
    public int playerExpCondition = 600;
}
