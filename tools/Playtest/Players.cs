using Tovik.Game.Modes.DailyChallenge;

namespace Tovik.Playtest;

/// <summary>Changes to the saves that make a certain kind of player, for the time before a launch.</summary>
public static class Players
{
    /// <summary>Has won these daily challenges of the current month.</summary>
    public static void WinDays(IEnumerable<int> days, int openedChests = 0)
    {
        DailyChallengeMonth month = DailyChallengeSO.Instance.MonthOf(Clock.Today)
            ?? throw new PlaytestException("This month has no challenges.");
        foreach (int day in days)
            month.Data.isLevelsComplete[day - 1] = true;
        Array.Fill(month.Data.isRewardsCollected, true, 0, openedChests);
        month.SaveData();
    }

    /// <summary>No level-up, review, turbo offer or ad break comes in the next few hundred points.</summary>
    public static void KeepUninterrupted()
    {
        Core core = Saves.Core.Data;
        (core.ExpeirencePoint, core.showedNativeRequest, core.NoAds) = (56000, true, true);
        Saves.TurboMode.Data.IsLock = false;
        Saves.TurboMode.SaveData();
    }
}
