using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>Counts today's experience towards the goal, from the total at which today's counting began.</summary>
public sealed class DailyGoalExperience
{
    private int neededExperienceAmount;
    private bool isListening;

    private static WeeklyReward Week => Saves.WeeklyReward.Data;

    /// <summary>The same for every step of the choice: the choice only tells how ambitious the player feels.</summary>
    public static int GetNeededExperience(int diffAmount) => Week.experienceNeeded;

    public void ActivateExperience()
    {
        if (Week.currentDay >= DailyGoalManager.Days || Week.dayCompleteData[Week.currentDay])
            return;
        SetCurrentExperience();
        Listen(true);
    }

    public void DisableExperience() => Listen(false);

    public void NextDay()
    {
        Week.dayProgress = Week.firstStartExperienceOfDay = 0;
        Saves.WeeklyReward.SaveData();
    }

    /// <summary>Saved with the goal's start.</summary>
    public static void ConfirmDailyDiff() => Week.isDailyGoalChoose = true;

    /// <summary>Saved with the goal's start.</summary>
    public static void SelectExperience(int diffAmount) => Week.weekDiffAmount = diffAmount;

    private void SetCurrentExperience()
    {
        if (Week.firstStartExperienceOfDay < 1 && Week.dayProgress == 0)
            Week.firstStartExperienceOfDay = ExperienceSystem.Instance.experiencePoint;
        neededExperienceAmount = GetNeededExperience(Week.weekDiffAmount);
        ExperienceChanged();
    }

    private void ExperienceChanged()
    {
        long gained = (long)ExperienceSystem.Instance.experiencePoint - Week.firstStartExperienceOfDay;
        Week.dayProgress = (int)Math.Clamp(gained, 0, neededExperienceAmount);
        Saves.WeeklyReward.SaveData();
        DailyGoalEvents.Current.OnProgressUpdated(Week.dayProgress, neededExperienceAmount);
        if (Week.dayProgress < neededExperienceAmount)
            return;
        Listen(false);
        Log.Info("Daily Experience Completed!");
        DailyGoalManager.Instance.DayCompleteWithExperience();
    }

    /// <summary>One subscription at most, so one gain counts once.</summary>
    private void Listen(bool on)
    {
        if (on == isListening || ExperienceSystem.Existing is not { } xp)
            return;
        isListening = on;
        if (on)
            xp.OnExperienceChanged += ExperienceChanged;
        else
            xp.OnExperienceChanged -= ExperienceChanged;
    }
}
