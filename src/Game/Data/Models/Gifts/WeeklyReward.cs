namespace Tovik.Game.Data.Models.Gifts;

/// <summary>The daily goal and the weekly streak.</summary>
public sealed class WeeklyReward
{
    public const int Days = 7;

    public int dailyGoalOpenExperience = 800;
    public bool weeklyReward;
    public bool isDailyGoalChoose;
    public bool isWeekCompleted;
    public bool isRewardCollected;
    public long firstStartOfWeek = -1;

    /// <summary>Indexes the week's marks; one past the last is a week done.</summary>
    [Within(0, Days)]
    public int currentDay;
    public bool[] dayCompleteData = new bool[Days];
    public bool[] chestCollectData = new bool[3];
    public int weekDiffAmount = -1;

    [Within(0)]
    public int dayProgress;

    [Within(0)]
    public int firstStartExperienceOfDay;

    /// <summary>A day's goal is at least one point: the day's progress is held between none and it.</summary>
    [Within(1)]
    public int experienceNeeded = 500;
    public bool isRewardReady;
}
