using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Screens;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Ads;

// Rewarded videos, and the skip tickets that stand in for them.
public sealed partial class adsManager
{
    public const float SKIP_ANIM_DELAY = 2;

    private const string RvCountKey = "watchedRvCount";

    private string rewardName = "";
    private Action? rewardReceivedAction;

    /// <summary>Tickets spent whose rewards have not come yet.</summary>
    private int ticketsPending;

    public int watchedRvCount { get; private set; }

    /// <summary>Raised for each video that was watched to its end; a skip ticket that stands in for one is not.</summary>
    public event Action? RewardedWatched;

    public bool isRewardedReady() => loaders[AdUnits.Rewarded].IsReady;

    /// <summary>
    /// Runs the action once the video was watched to its end or a skip ticket has paid for it, and never otherwise.
    /// A ticket pays the action it was spent for, whatever is asked for after it.
    /// </summary>
    /// <returns>Whether a skip ticket was spent.</returns>
    public bool showRewarded(string placement, int amount, Action? rewardReceivedAction)
    {
        adOpened = true;
        rewardName = placement;
        if (!SkipTicketChangeScript.Instance.CanUseSkipTicket())
        {
            // Only a video pays from here; a ticket carries its own action, so no later video can pay it again.
            this.rewardReceivedAction = rewardReceivedAction;
            Mediation.Show(AdUnits.Rewarded, placement);
            return false;
        }
        SkipTicketChangeScript.Instance.UseSkipTicket();
        ticketsPending++;
        InputLock.For(SKIP_ANIM_DELAY, () => PayTicket(rewardReceivedAction));
        return true;
    }

    /// <summary>A ticket whose reward has not come yet goes back to the player.</summary>
    protected override void OnAppQuit()
    {
        for (; ticketsPending > 0; ticketsPending--)
            SkipTicketChangeScript.Instance.RefundSkipTicket();
    }

    /// <summary>A ticket spent for the reward reaches the disk in the reward's frame, whatever the reward saves.</summary>
    private void PayTicket(Action? pay)
    {
        ticketsPending--;
        Log.Guard(pay);
        Saves.Core.SaveData();
    }

    /// <summary>Once paid, a video's action waits for the next request, so that a repeated confirmation pays nothing.</summary>
    private void PayVideo()
    {
        Action? pay = rewardReceivedAction;
        rewardReceivedAction = null;
        Log.Guard(pay);
    }

    private void OnRewardedDisplayed()
    {
        watchedRvCount = CountWatched(RvCountKey, watchedRvCount);
        AdReports.RewardedShown(rewardName, watchedRvCount);
        SetInterstitialTimer();
    }

    private void OnRewardedAdReceivedRewardEvent(AdInfo ad)
    {
        PayVideo();
        RewardedWatched?.Invoke();
        AdReports.RewardCollected(ad, rewardName, watchedRvCount);
        SetInterstitialTimer();
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.AfterRewarded);
    }
}
