using Tovik.Game.Modes.DailyChallenge.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Modes.DailyChallenge;

// Fills a month's chest track and opens its chests.
public sealed partial class DailyChallengeSystemManager
{
    private const float AfterWinDelay = 1.1f;

    /// <summary>The month whose chest routine is running.</summary>
    private DailyChallengeMonth? animatedMonth;

    public bool isAnimActive => animatedMonth is not null;

    private static ChestSliderManager Track => ChallengeUi.Track;

    private void CheckChestsStat(DailyChallengeMonth month)
    {
        foreach ((ChestSlot slot, bool isOpened) in Track.Slots.Zip(month.Data.isRewardsCollected))
            slot.ShowOpened(isOpened);
        if (isAnimActive)
            Track.SetCompleteCount(month.CompletedDaysBy(Clock.Today));
        else
            StartRoutine(SetCompletedDayCount(month));
    }

    /// <summary>Opens one chest at most; another that is due waits for the next redraw.</summary>
    private IEnumerator<Wait> SetCompletedDayCount(DailyChallengeMonth month)
    {
        animatedMonth = month;
        int completed = month.CompletedDaysBy(Clock.Today);
        if (isPlayChallengeLevel)
            yield return Wait.Seconds(AfterWinDelay);
        if (IsOnDisplay(month))
            Track.SetCompleteCount(completed);

        bool[] opened = month.Data.isRewardsCollected;
        if (Track.Slots.Find(slot => slot.doneCount <= completed && !opened[slot.Id]) is { } due)
        {
            yield return Wait.For(
                ChallengeUi.Gift.ChestOpen(due, () => due.ShowOpened(IsOnDisplay(month) || due.IsOpened))
            );
            // The chest is marked as given in the frame that books it, and its screens pay from the booking.
            ChestManager.Instance.OpenChest(
                due.chestSO,
                "DailyChallenge",
                EconomyTop.DailyChallengeDayComplete,
                rvWatched: true,
                owed: OwedChest.Book(due.chestSO.ChestName, EconomyTop.DailyChallengeDayComplete)
            );
            opened[due.Id] = true;
            month.SaveData();
        }
        animatedMonth = null;
    }

    /// <summary>A chest that was on its way stays unopened, and opens on a later redraw.</summary>
    private void StopChestRoutine()
    {
        StopRoutines();
        animatedMonth = null;
        ChallengeUi.Gift.Dismiss();
    }

    private static bool IsOnDisplay(DailyChallengeMonth month) => Calendar.SelectedMonth == month.FirstDay;
}
