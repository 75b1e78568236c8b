namespace Tovik.Game.Data.Models.Gifts;

/// <summary>The daily goal and the weekly streak.</summary>
public sealed class WeeklyReward
{
    public int dailyGoalOpenExperience = 800;
    public bool weeklyReward;
    public bool isDailyGoalChoose;
    public bool isWeekCompleted;
    public bool isRewardCollected;
    public long firstStartOfWeek = -1;
    public int currentDay;
    public bool[] dayCompleteData = new bool[7];
    public bool[] chestCollectData = new bool[3];
    public int weekDiffAmount = -1;
    public int dayProgress;
    public int firstStartExperienceOfDay;
    public int experienceNeeded = 500;
    public bool isRewardReady;
}
